using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Upgrades;

public sealed partial class UpgradeScreen
{
    /// <summary>The upgrades to list, in the order in which they are considered.</summary>
    public sealed record Parameters
    {
        public IReadOnlyList<UpgradeType> Upgrades { get; init; } = [];
    }
}
