using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Hero;

public sealed partial class HeroScreen
{
    /// <summary>What the hero screen is opened with; nothing in it is read yet.</summary>
    public sealed class Parameters
    {
        public IReadOnlyList<UpgradeType> Upgrades { get; init; } = [];
    }
}
