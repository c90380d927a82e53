/*
 * Starts the critical chance at 0 and recomputes it whenever the save reports a change in its
 * boost type.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="AttackCriticalChance"/>.</summary>
    public sealed class AttackCriticalChanceContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.AttackCriticalChance, initialValue: 0);
    }
}
