/*
 * Follows the workers' bag upgrade alone; WorkerBonus affects the Worker number but not this one.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="WorkerBagCapacity"/>.</summary>
    public sealed class WorkerBagCapacityValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.WorkerBagCapacity);
    }
}
