/*
 * Keeps the turret attack number at a base of 1 and lets only TurrelAttackBonus boosts alter it.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="TurrelAttack"/>.</summary>
    public sealed class TurrelAttackValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.TurrelAttackBonus, initialValue: 1);
    }
}
