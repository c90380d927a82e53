/*
 * Applies StoneMineBonus boosts to the StoneMineCapacity upgrade's current value, and recomputes
 * when either of them changes.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="StoneMine"/>.</summary>
    public sealed class StoneMineValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.StoneMineCapacity, BoostType.StoneMineBonus);
    }
}
