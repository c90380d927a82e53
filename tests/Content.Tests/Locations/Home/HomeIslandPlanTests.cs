/*
 * Checks the plan of the home island as plain data, with no host or loaded scene.
 * HomeIslandPlan.Map takes a predicate telling which rising cells are already up, so the tests can
 * build the full island or any stage of its growth. The rest looks cells up by id and by place,
 * and inspects the dressing that HomeIslandDistricts gives each rising cell.
 */
using Quillmoor.Content.Locations.Home;

namespace Quillmoor.Content.Tests.Locations.Home;

public sealed class HomeIslandPlanTests
{
    [Fact]
    public void The_plan_holds_sixty_six_cells_of_which_thirteen_are_the_start_and_the_rest_have_land_products()
    {
        var full = HomeIslandPlan.Map(hasRisen: _ => true);

        Assert.Equal(66, full.Cells().Count());
        Assert.Equal(13, HomeIsland.Map.Cells().Count());
        Assert.Equal(53, HomeIslandPlan.RisingCells.Count);
        // As many distinct ids as cells means no two cells share a product, so a purchase raises
        // exactly one.
        Assert.Equal(53, HomeIslandPlan.RisingCells.Select(cell => cell.ProductId).Distinct().Count());
        Assert.All(HomeIslandPlan.RisingCells, cell => Assert.Contains("Cell", cell.ProductId));
        Assert.All(HomeIslandPlan.RisingCells, cell => Assert.False(HomeIsland.Map.IsLand(cell.Column, cell.Row)));
    }

    [Theory]
    [InlineData("Cell_Forest_1", 3, 4)]
    [InlineData("Cell_Forest_2", 3, 5)]
    [InlineData("Cell_Quarry_1", 7, 3)]
    [InlineData("Cell_Farm_1", 8, 4)]
    [InlineData("Cell_Farm_2", 8, 5)]
    [InlineData("Cell_Village_1", 4, 3)]
    public void The_quest_lines_cells_are_where_its_plan_says(string id, int column, int row)
    {
        var cell = HomeIslandPlan.Find(id)!;

        Assert.Equal((column, row), (cell.Column, cell.Row));
        // Both lookups must yield the same instance, not just an equal one.
        Assert.Same(cell, HomeIslandPlan.CellAt(column, row));
    }

    [Fact]
    public void Cells_that_rise_nearest_first_always_rise_beside_land()
    {
        var risen = new HashSet<PlannedCell>();
        // The map is built before the cell joins the set, so its neighbour must be starting land
        // or a cell that rose earlier. Cells with equal Steps keep their list order, because
        // OrderBy is stable.
        foreach (var cell in HomeIslandPlan.RisingCells.OrderBy(cell => cell.Steps))
        {
            var land = HomeIslandPlan.Map(risen.Contains);
            Assert.True(land.IsLand(cell.Column + 1, cell.Row) || land.IsLand(cell.Column - 1, cell.Row)
                || land.IsLand(cell.Column, cell.Row + 1) || land.IsLand(cell.Column, cell.Row - 1),
                $"{cell.ProductId} stands alone");
            risen.Add(cell);
        }
    }

    [Fact]
    public void A_risen_cells_dressing_stays_on_the_cell_and_leaves_its_middle_open_the_same_each_time()
    {
        foreach (var cell in HomeIslandPlan.RisingCells)
        {
            var things = HomeIslandDistricts.Things(cell);
            Assert.InRange(things.Count, 5, 20);
            // A second call must give an equal list, so the layout may not depend on unseeded
            // chance.
            Assert.Equal(things, HomeIslandDistricts.Things(cell));
            foreach (var thing in things)
            {
                var offset = thing.Position - cell.Centre;
                Assert.InRange(MathF.Abs(offset.X), 0, 2.7f);
                Assert.InRange(MathF.Abs(offset.Z), 0, 2.7f);
                // The larger of the two offsets measures a square, not a circle: a thing at (0, 2)
                // counts as 2 from the middle, however small its X.
                Assert.True(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) > HomeIslandDistricts.OpenRadius,
                    $"{thing.Model} of {cell.ProductId} stands in the middle at {offset}");
            }
        }
    }
}
