/*
 * Raises the SawmillCapacity upgrade's value by SawmillBonus, while WoodFactory is a separate
 * number without a boost.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Sawmill"/>.</summary>
    public sealed class SawmillValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.SawmillCapacity, BoostType.SawmillBonus);
    }
}
