/*
 * Checks the experience tables of the settings: from totals to levels and back, and the experience
 * that prices and products give. Most tests read one shared settings object with small tables, so
 * expected values can be summed by hand. Cases with broken or missing tables build their own
 * settings.
 */
using Quillmoor.Game.Core.Settings;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class ExperienceTests
{
    private static readonly GameSettings Settings = new()
    {
        LevelProgress = [0, 10, 20],
        HomeProgress = [5, 0],
        XpForUpgrade = [3, 6, 9],
        HomeXpConverters =
        [
            new HomeUpgradeConverter { Price = 0, Xp = 1 },
            new HomeUpgradeConverter { Price = 100, Xp = 4 },
            new HomeUpgradeConverter { Price = 1000, Xp = 12 },
        ],
        PriceDescriptors = [new ProductEconomyDescriptor { Id = "Cell_4", XP = 30 }, new() { Id = "House", XP = 25 }],
        OverrideXpForCellsEnable = true,
        OverridedXpForCell = 7,
    };

    /// <summary>
    /// With entries 0, 10 and 20 the levels start at 0, 10, 30 and, as the last entry repeats, 50.
    /// A total of 29 is thus level 2, and a negative total covers nothing and gives level 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    [InlineData(69, 4)]
    public void The_level_counts_the_entries_after_the_first_that_the_total_covers_the_last_repeating(
        int xp, int level) =>
        Assert.Equal(level, Settings.GetLevelForXP(xp));

    [Fact]
    public void The_total_of_a_level_sums_the_entries_down_to_the_first()
    {
        // The sum includes the entry at the given index, so level 1 gives 0 + 10 = 10, the total
        // at which GetLevelForXP moves on to 2. Index 3 lies past the table and adds 20 again.
        Assert.Equal([0, 0, 10, 30, 50], new[] { -1, 0, 1, 2, 3 }.Select(Settings.GetXPForLevel));
        // Tool levels are looked up and not summed; an index outside the table takes the nearest
        // end, 3 or 9.
        Assert.Equal(
            (3, 9, 9),
            (Settings.GetXPForToolLevel(-4), Settings.GetXPForToolLevel(2), Settings.GetXPForToolLevel(8)));
    }

    [Fact]
    public void A_last_entry_of_zero_ends_the_count_instead_of_running_forever_and_is_reported_once()
    {
        using var host = new HeadlessHost();
        // A repeating last entry of 0 or less never raises the sum, so a count up to int.MaxValue
        // would not end without a stop.
        var settings = new GameSettings { LevelProgress = [0, 10, -5], HomeProgress = [5, 0] };

        Assert.Equal((1, 1), (settings.GetLevelForHomeXP(0), settings.GetLevelForHomeXP(int.MaxValue)));
        Assert.Equal((1, 2), (settings.GetLevelForXP(9), settings.GetLevelForXP(int.MaxValue)));
        Assert.Equal(5, settings.GetHomeXPForLevel(4));
        // Both tables are asked more than once, yet each warns a single time, in the order they
        // were first used.
        Assert.Collection(
            host.Entries.Where(entry => entry.Level == LogLevel.Warning),
            home => Assert.Contains("home experience table is 0;", home.Message, StringComparison.Ordinal),
            player => Assert.Contains("player experience table is -5;", player.Message, StringComparison.Ordinal));
    }

    /// <summary>
    /// A band counts only when its price is strictly below the one asked: 100 still gives 1, and
    /// 101 gives 4. Price 0 has no band below it and still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 4)]
    [InlineData(5000, 12)]
    public void Home_experience_is_that_of_the_dearest_band_below_the_price(int price, int xp) =>
        Assert.Equal(xp, Settings.GetHomeXPValueByPrice(price));

    [Fact]
    public void Land_cells_may_give_the_overriding_experience_and_unknown_products_give_none()
    {
        // Cell_4 lists 30 but gets the override of 7, and House keeps its own 25. Cell_9 is not
        // listed, so it gives 0 even with the override on.
        Assert.Equal(
            (7, 25, 0),
            (Settings.GetXPForProduct("Cell_4"),
                Settings.GetXPForProduct("House"),
                Settings.GetXPForProduct("Cell_9")));
        Assert.Equal(10, new GameSettings().GetHomeXPValueByPrice(500));
        // A factor below 1 is raised to 1, while 3 is kept.
        Assert.Equal(
            (1f, 3f),
            (new GameSettings { HomeProgressXPFactor = 0.5f }.HomeProgressXPFactor,
                new GameSettings { HomeProgressXPFactor = 3 }.HomeProgressXPFactor));
    }
}
