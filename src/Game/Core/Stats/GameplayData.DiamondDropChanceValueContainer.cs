/*
 * Uses 1 as the base that DiamondDropChance boosts act on, so no upgrade level affects this
 * number.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="DiamondDropChance"/>.</summary>
    public sealed class DiamondDropChanceValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.DiamondDropChance, initialValue: 1);
    }
}
