using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="FishingMine"/>.</summary>
    public sealed class FishingMineValueContainer : BoostValueContainer
    {
        // The fishing mine shares the fishing huts' bonus.
        public override void Initialize() =>
            Initialize(BoostType.FishingHutBonus, initialValue: 0);
    }
}
