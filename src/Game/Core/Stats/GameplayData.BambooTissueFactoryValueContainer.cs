/*
 * Follows the BambooTissueFactoryCapacity upgrade alone, so the number moves with its level and
 * ignores boosts.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="BambooTissueFactory"/>.</summary>
    public sealed class BambooTissueFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.BambooTissueFactoryCapacity);
    }
}
