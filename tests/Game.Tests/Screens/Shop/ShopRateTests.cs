/*
 * Checks the arithmetic of a shop rate, both the pay for an amount and the amount that fills whole
 * batches.
 */
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Shop;

public sealed class ShopRateTests
{
    /// <summary>
    /// For 2 at 10 per 3, 20 / 3 cuts to 6, where dividing first would give 0; an empty batch pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 1f, 25, 10)]
    [InlineData(10, 30, 1f, 10, 30)]
    [InlineData(10, 30, 1.5f, 10, 20)]
    [InlineData(100, 35, 1f, 10, 3)]
    [InlineData(10, 20, 1f, 0, 0)]
    [InlineData(0, 20, 1f, 10, 0)]
    [InlineData(3, 10, 1f, 2, 6)]
    public void Pay_multiplies_before_it_divides_and_cuts_down_to_whole_coins(int count, int price, float divisor,
        int amount, int money) => Assert.Equal(money, new ShopRate(count, price, divisor).Pay(amount));

    /// <summary>
    /// 25 held in batches of 10 offers 20.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 20)]
    [InlineData(10, 9, 0)]
    [InlineData(0, 25, 0)]
    public void Only_whole_batches_are_offered(int count, int held, int offered) =>
        Assert.Equal(offered, new ShopRate(count, Price: 1).WholeBatches(held));
}
