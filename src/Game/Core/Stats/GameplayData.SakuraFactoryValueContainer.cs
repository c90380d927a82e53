/*
 * Follows the SakuraFactoryCapacity upgrade and republishes its current value when a new level is
 * applied.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="SakuraFactory"/>.</summary>
    public sealed class SakuraFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.SakuraFactoryCapacity);
    }
}
