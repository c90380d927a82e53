/*
 * Reads the CactusPotionFactoryCapacity upgrade at the player's level and publishes it unchanged,
 * with no boost involved.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="CactusPotionFactory"/>.</summary>
    public sealed class CactusPotionFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.CactusPotionFactoryCapacity);
    }
}
