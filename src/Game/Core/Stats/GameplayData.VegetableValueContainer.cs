/*
 * Applies VegetableBonus boosts to a fixed base of 1, just as the fruit number uses FruitBonus.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Vegetable"/>.</summary>
    public sealed class VegetableValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.VegetableBonus, initialValue: 1);
    }
}
