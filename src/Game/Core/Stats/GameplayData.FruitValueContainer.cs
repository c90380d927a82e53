/*
 * Applies FruitBonus boosts to a fixed base of 1, with no upgrade taking part in it.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Fruit"/>.</summary>
    public sealed class FruitValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.FruitBonus, initialValue: 1);
    }
}
