/*
 * Applies WorkerBonus to the WorkerPower upgrade's value; Farmer follows the same boost but starts
 * from 0.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Worker"/>.</summary>
    public sealed class WorkerValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.WorkerPower, BoostType.WorkerBonus);
    }
}
