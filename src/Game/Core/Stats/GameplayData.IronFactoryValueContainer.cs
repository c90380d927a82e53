/*
 * Ties the iron factory's number to its capacity upgrade only, so it changes when a level is
 * applied.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="IronFactory"/>.</summary>
    public sealed class IronFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.IronFactoryCapacity);
    }
}
