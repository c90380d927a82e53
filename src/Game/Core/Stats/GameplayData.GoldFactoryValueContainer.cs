/*
 * Copies the GoldFactoryCapacity upgrade's value at the current level, and again after each newly
 * applied level.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="GoldFactory"/>.</summary>
    public sealed class GoldFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.GoldFactoryCapacity);
    }
}
