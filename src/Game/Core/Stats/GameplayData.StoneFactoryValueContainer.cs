/*
 * Reads the StoneFactoryCapacity upgrade only; StoneMine is a separate number with its own upgrade
 * and boost.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="StoneFactory"/>.</summary>
    public sealed class StoneFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.StoneFactoryCapacity);
    }
}
