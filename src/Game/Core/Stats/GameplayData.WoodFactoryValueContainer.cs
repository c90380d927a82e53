/*
 * Publishes the WoodFactoryCapacity upgrade's value at the player's level, without passing it
 * through any boost.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="WoodFactory"/>.</summary>
    public sealed class WoodFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.WoodFactoryCapacity);
    }
}
