/*
 * Takes the attack power upgrade's value at the current level and has the save apply the
 * AttackPowerBonus boosts.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="AttackPower"/>.</summary>
    public sealed class AttackPowerValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerAttackPower, BoostType.AttackPowerBonus);
    }
}
