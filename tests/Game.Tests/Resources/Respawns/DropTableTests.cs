/*
 * Checks how the hole drop table is built from its settings and drawn from. A row of kind None
 * stands for an item and a shell row for a second draw, each from its own table. Tests call Start,
 * make a Controller, then judge drops by Describe or read Rows directly.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Resources.Respawns;

public sealed class DropTableTests : DropRun
{
    [Fact]
    public void A_table_of_wood_alone_drops_a_wood_set_of_the_amount_each_time_with_the_caller_s_placement()
    {
        // With a single row, and 3 as both least and most amount, neither draw leaves anything to
        // chance.
        Start(Table([new(ResourceType.Wood, 1)]));
        var drops = Controller();

        for (var draw = 0; draw < 5; draw++)
        {
            var drop = drops.DropContents(Vector3.Zero, "here");
            Assert.Equal(("Wood", 3), Describe(drop));
            Assert.All(drop, pile => Assert.Equal("here", pile.Placement));
        }
    }

    [Fact]
    public void An_item_row_weighed_three_to_one_gives_an_item_about_three_drops_in_four_drawn_by_item()
    {
        Start(Table([new(ResourceType.Wood, 1), new(ResourceType.None, 3)]));
        var drops = Controller();

        var kinds = Enumerable.Range(0, 800).Select(_ => Describe(drops.DropContents(Vector3.Zero, "here")).Kind)
            .ToList();

        // Of 800 draws a quarter, about 200, should be wood. The other 600 split evenly over two
        // items of equal weight, about 300 each, and the ranges allow 40 and 50 either way.
        Assert.InRange(kinds.Count(kind => kind == "Wood"), 160, 240);
        Assert.InRange(kinds.Count(kind => kind == "cap"), 250, 350);
        Assert.InRange(kinds.Count(kind => kind == "sword"), 250, 350);
    }

    [Fact]
    public void Later_shell_and_item_entries_give_their_weight_to_the_row_in_its_first_place()
    {
        Start(Table(
            [new(ResourceType.Shell, 2), new(ResourceType.Wood, 1), new(ResourceType.Shell, 5),
                new(ResourceType.Wood, 1), new(ResourceType.None, 1), new(ResourceType.None, 4)],
            shells: [new(ResourceType.ShellStar, 1)]));
        var drops = Controller();

        // The later weight replaces the earlier one and is not added: shells go from 2 to 5, items
        // from 1 to 4. Wood keeps both its rows.
        Assert.Equal([("Shell", 5f), ("Wood", 1f), ("Wood", 1f), ("None", 4f)],
            drops.Rows.Select(row => (row.Kind, row.Chance.Chance)));
        var shells = Enumerable.Range(0, 50).Select(_ => drops.DropContents(Vector3.Zero, "here"))
            .Where(drop => Describe(drop).Kind.StartsWith("Shell", StringComparison.Ordinal));
        // The row says Shell, but the shell table holds only ShellStar, so that is the kind that
        // drops.
        Assert.All(shells, drop => Assert.Equal(("ShellStar", 3), Describe(drop)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_table_or_an_empty_table_behind_a_row_drops_nothing(bool itemRow)
    {
        // With itemRow a row can be drawn but its item table is empty; without it there is no row
        // at all.
        Start(Table(itemRow ? [new(ResourceType.None, 1)] : [], noItems: true));
        var drops = Controller();

        Assert.Empty(drops.DropContents(Vector3.Zero, "here"));
    }
}
