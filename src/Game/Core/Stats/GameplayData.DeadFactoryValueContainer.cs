/*
 * Publishes the DeadFactoryCapacity upgrade's value for the current level; boost changes do not
 * reach this number.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="DeadFactory"/>.</summary>
    public sealed class DeadFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.DeadFactoryCapacity);
    }
}
