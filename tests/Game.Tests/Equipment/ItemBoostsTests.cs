using System.Globalization;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Game.Tests.Equipment;

/// <summary>How a bonus reads on the cards and in the item screen.</summary>
public sealed class ItemBoostsTests
{
    [Theory]
    // Multipliers read as the percentage they add; 1.15 and 1.1 have no exact float and must not lose a point.
    [InlineData(0, 1.15f, 15, "15%")]
    [InlineData(0, 1.1f, 10, "10%")]
    [InlineData(0, 1.25f, 25, "25%")]
    [InlineData(0, 1.35f, 35, "35%")]
    // Addends are cut to a whole number, never rounded up.
    [InlineData(12.7f, 1, 12, "12")]
    [InlineData(30, 1, 30, "30")]
    [InlineData(5, 0.9f, 5, "5")]
    public void A_bonus_reads_as_its_whole_value(float add, float mul, int value, string text)
    {
        var boost = new Boost(BoostType.HealthBonus, valueToAdd: add, valueToMul: mul);

        Assert.Equal(value, ItemBoosts.Value(boost));
        Assert.Equal(text, HeroInfoScreen.ValueText(boost, CultureInfo.InvariantCulture));
    }
}
