/*
 * Checks what HomeIslandDistricts plants on the rising cells, straight from the plan and without
 * loading a scene. Plots are held as offsets from their cell's centre, and each recipe's
 * ObstacleRadius serves as the plot's footprint. The tests compare those circles with the cell's
 * edge, with each other, with the dressing and with the ground kept for buildings, then compare
 * the kinds grown with what each district must supply.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Locations.Home;

public sealed class HomeIslandPlantingsTests
{
    /// <summary>
    /// Distance from a cell's centre to its edge along either axis.
    /// </summary>
    private const float CellHalf = 3;

    // The ground a mine or a workshop needs round a cell's centre, as a radius.
    private const float BuildingPlot = 0.75f;

    [Fact]
    public void What_grows_on_a_cell_stays_on_it_apart_from_each_other_and_from_the_dressing()
    {
        foreach (var cell in HomeIslandPlan.RisingCells)
        {
            var plots = HomeIslandDistricts.Plantings(cell);
            foreach (var plot in plots)
            {
                var reach = plot.Recipe.ObstacleRadius;
                // The whole footprint must fit, not just its centre: with a radius of 0.5 a plot
                // may sit at most 2.5 from the centre on either axis.
                Assert.InRange(MathF.Max(MathF.Abs(plot.Offset.X), MathF.Abs(plot.Offset.Z)) + reach, 0, CellHalf);
                // Circles that merely touch fail too: radii of 0.5 and 0.4 need more than 0.9
                // between centres.
                Assert.All(plots.Where(other => other != plot), other =>
                    Assert.True((other.Offset - plot.Offset).Flat.Length() > reach + other.Recipe.ObstacleRadius,
                        $"{plot.Recipe.Model.Name} and {other.Recipe.Model.Name} of {cell.ProductId} overlap"));
                // Dressing has world positions while plots have offsets, so the cell's centre is
                // subtracted first. A thing counts as a point here, with no width of its own.
                Assert.All(HomeIslandDistricts.Things(cell), thing =>
                    Assert.True((thing.Position - cell.Centre - plot.Offset).Flat.Length() > reach,
                        $"{thing.Model} stands in {plot.Recipe.Model.Name} of {cell.ProductId}"));
            }
        }
    }

    [Theory]
    [InlineData("Quarry")]
    [InlineData("Mines")]
    public void The_rocks_of_the_quarry_and_the_mines_leave_every_cells_middle_free_for_a_building(string district)
    {
        foreach (var cell in HomeIslandPlan.RisingCells.Where(cell => cell.District == district))
        {
            // Measures from the cell's centre to the rock's near side: a rock of radius 0.5 must
            // have its centre more than 1.25 away.
            Assert.All(HomeIslandDistricts.Plantings(cell), plot =>
                Assert.True(plot.Offset.Flat.Length() - plot.Recipe.ObstacleRadius > BuildingPlot, cell.ProductId));
        }
    }

    [Theory]
    [InlineData("Mines", new[] { ResourceType.IronOre, ResourceType.Gold, ResourceType.Diamond })]
    [InlineData("Quarry", new[] { ResourceType.Stone, ResourceType.IronOre, ResourceType.Gold })]
    [InlineData("Farm", new[] { ResourceType.Vegetable, ResourceType.Fruit, ResourceType.Carrot, ResourceType.Tomato,
        ResourceType.Cabbage, ResourceType.Turnip, ResourceType.Watermelon, ResourceType.Banana, ResourceType.Cherry,
        ResourceType.Orange })]
    public void Each_district_grows_every_kind_its_steps_and_workshops_ask_for(string district, ResourceType[] kinds)
    {
        var grown = HomeIslandPlan.RisingCells.Where(cell => cell.District == district)
            .SelectMany(HomeIslandDistricts.Plantings).Select(plot => plot.Recipe.Type).Distinct();

        // Sorting both sides leaves only the content to compare, so an extra kind fails as surely
        // as a missing one.
        Assert.Equal(kinds.Order(), grown.Order());
    }

    [Fact]
    public void The_first_hill_of_the_mines_is_all_iron_for_the_ore_its_step_asks_for_right_after_it_rises()
    {
        var plots = HomeIslandDistricts.Plantings(HomeIslandPlan.Find("Cell_Mines_1")!);

        // The count also guards the next check, which would pass on an empty list.
        Assert.Equal(2, plots.Count);
        Assert.All(plots, plot => Assert.Same(OreTemplates.IronVein, plot.Recipe));
    }
}
