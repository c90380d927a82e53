using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Inventory;

public sealed partial class InventoryScreen
{
    /// <summary>What the bag screen is opened with; it shows the bag whatever is given.</summary>
    public sealed record Parameters
    {
        public IReadOnlyList<UpgradeType> Upgrades { get; init; } = [];
    }
}
