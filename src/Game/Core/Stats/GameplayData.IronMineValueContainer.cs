/*
 * Starts from the IronMineCapacity upgrade's value and applies IronMineBonus, so either one can
 * trigger a recomputation.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="IronMine"/>.</summary>
    public sealed class IronMineValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.IronMineCapacity, BoostType.IronMineBonus);
    }
}
