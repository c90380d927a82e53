/*
 * Derives health from the PlayerHealth upgrade's current value and HealthBonus boosts, recomputing
 * when either source reports a change.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Health"/>.</summary>
    public sealed class HealthValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerHealth, BoostType.HealthBonus);
    }
}
