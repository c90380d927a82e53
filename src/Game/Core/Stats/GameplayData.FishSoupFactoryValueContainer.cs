/*
 * Supplies the stat exposed as TavernFactory, although the upgrade it follows is named
 * FishSoupFactoryCapacity.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="TavernFactory"/>.</summary>
    public sealed class FishSoupFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.FishSoupFactoryCapacity);
    }
}
