/*
 * Checks how bought cells become land, both while the island runs and when it loads. A purchase
 * saved before Load stands at once, while Raise after Load lifts the cell over RiseSeconds, then
 * announces it through CellRisen and opens it to walking. The zones that sell cells follow the
 * land: one with no land beside it waits at its cell's centre, and moves to the shore when a
 * neighbour is up. The tests advance the host's clock to look at the land before, during and after
 * a rise.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Tests.Locations.Level;

public sealed class LevelLandTests : LevelRun
{
    private static readonly PlannedCell Forest = HomeIslandPlan.Find("Cell_Forest_1")!;

    /// <summary>
    /// Registers the builder without loading the scene, so a test can still put purchases in the
    /// save before it calls Load.
    /// </summary>
    public LevelLandTests() =>
        Stage.Register(LevelScene.Name, scene => LevelScene.Build(scene, HomeIsland.Location, growing: true));

    private static LevelLand Land => Stage.Find<LevelLand>()!;

    private static bool IsWalkable(Vector3 point) => NavGround.Grid!.AreaAt(point) != NavAreas.NotWalkable;

    [Fact]
    public void A_bought_cell_rises_out_of_the_sea_and_can_be_walked_once_it_is_up()
    {
        Load();
        PlannedCell? risen = null;
        // Subscribed before Raise, so that an announcement made too early would be caught by the
        // null check below.
        Land.CellRisen += cell => risen = cell;
        Assert.False(IsWalkable(Forest.Centre));

        Assert.True(Land.Raise(Forest.ProductId));
        Host.Run(seconds: 0.1f);
        var rising = Stage.ActiveScene.Roots.Single(root => root.Name == "Land").Transform.Children
            .Single(child => child.SceneObject.Name == $"Cell {Forest.Column},{Forest.Row}");
        // A tenth of a second in, the cell is still more than 1 below its final height, and it has
        // not been announced.
        Assert.True(rising.Position.Y < -1, $"at {rising.Position.Y}");
        Assert.Null(risen);

        // Comes on top of the 0.1 seconds already run, so the clock is past the end of the rise.
        Host.Run(seconds: LevelLand.RiseSeconds);
        Assert.Same(Forest, risen);
        Assert.True(Land.Map.IsLand(Forest.Column, Forest.Row));
        Assert.True(IsWalkable(Forest.Centre));
        // The wood's cell beside it now runs on into the new one.
        Assert.True(IsWalkable(Forest.Centre + new Vector3(LandCell.Size / 2, 0, 0)));
        // What stands on the cell hangs under an object of its own beside the ground, with one
        // child for each piece in the plot's dressing.
        var things = Stage.ActiveScene.Roots.Single(root => root.Name == "Land").Transform.Children
            .Single(child => child.SceneObject.Name == $"Things {Forest.Column},{Forest.Row}");
        Assert.Equal(LevelWorkshopPlots.Dressing(Forest).Count, things.Children.Count);
        // Raise answers true when it starts a rise; it refuses a cell that is already up and an id
        // that belongs to no cell.
        Assert.False(Land.Raise(Forest.ProductId));
        Assert.False(Land.Raise("Cell_Nowhere"));
    }

    [Fact]
    public void A_cell_bought_while_its_neighbour_is_still_rising_leaves_both_standing_and_announced()
    {
        var first = HomeIslandPlan.Find("Cell_Farm_1")!;
        var second = HomeIslandPlan.Find("Cell_Farm_2")!;
        Load();
        // A list, not a single value, so the comparison below checks the order and also that
        // neither cell is announced twice.
        var risen = new List<PlannedCell>();
        Land.CellRisen += risen.Add;

        Land.Raise(first.ProductId);
        // The second rise starts a third of the way through the first, so the two overlap. The
        // next wait gives the second its full time and half a second more.
        Host.Run(seconds: LevelLand.RiseSeconds / 3);
        Land.Raise(second.ProductId);
        Host.Run(seconds: LevelLand.RiseSeconds + 0.5f);

        Assert.Equal([first, second], risen);
        Assert.True(Land.Map.IsLand(first.Column, first.Row) && Land.Map.IsLand(second.Column, second.Row));
        // The neighbour's rise must not cost the first cell what grows on it.
        Assert.Equal(FarmPatch.First.Count, EmittersOn(first));
    }

    [Fact]
    public void Cells_bought_in_the_save_stand_from_the_start_with_what_grows_on_them()
    {
        var farm = HomeIslandPlan.Find("Cell_Farm_1")!;
        Save.PurchaseProduct(Forest.ProductId);
        Save.PurchaseProduct(farm.ProductId);
        Load();

        Assert.True(Land.HasRisen(Forest));
        // Fifteen cells in all, the two bought above among them.
        Assert.Equal(15, Land.Map.Cells().Count());
        Assert.True(IsWalkable(Forest.Centre + new Vector3(0.8f, 0, 0.9f)));
        Assert.Equal(FarmPatch.First.Count, EmittersOn(farm));
        // The wood's first cell is the smelter's plot, where nothing grows and nothing blocks the ways round it.
        Assert.Equal(0, EmittersOn(Forest));
        Assert.DoesNotContain(LevelWorkshopPlots.Dressing(Forest), thing => LevelObstacles.Blocks(thing.Model));
        // The district's own things for this cell do include some that block, so the check above
        // shows that the plot's dressing leaves them out, not that there were none.
        Assert.Contains(HomeIslandDistricts.Things(Forest), thing => LevelObstacles.Blocks(thing.Model));
    }

    [Fact]
    public void A_cells_zone_that_no_land_touches_waits_switched_off_and_comes_to_the_shore_once_land_reaches_it()
    {
        Load();
        var cliffs = HomeIslandPlan.Find("Cell_Quarry_2")!;
        // Inactive objects have to be included: the zone is switched off, and Single would throw
        // without it.
        var zone = Stage.FindAll<LimitedResourceReceiver>(includeInactive: true)
            .Single(zone => zone.ProductId == cliffs.ProductId);
        Assert.False(zone.SceneObject.Active);
        Assert.Equal(cliffs.Centre, zone.Transform.Position);

        Assert.True(Land.Raise("Cell_Quarry_1"));
        Host.Run(seconds: LevelLand.RiseSeconds + 0.1f);

        // On the edge between the two cells, a little out over the water of the one still under the sea.
        var edge = cliffs.Centre + new Vector3(0, 0, -LandCell.Size / 2);
        // The distance lets the zone stand up to half a cell from the middle of the edge. The Z
        // range then holds it to the edge itself, at most 1 towards the centre of the cell still
        // under water.
        Assert.InRange(Vector2.Distance(zone.Transform.Position.XZ, edge.XZ), 0, LandCell.Size / 2);
        Assert.InRange(zone.Transform.Position.Z, edge.Z, edge.Z + 1);
        // Its quest step brings it up when the step starts.
        Assert.False(zone.SceneObject.Active);
    }

    [Fact]
    public void A_cells_zone_whose_land_was_bought_before_stands_on_the_shore_from_the_start()
    {
        // Raise is not called here, so the zone's place on the shore has to come from loading the
        // save.
        Save.PurchaseProduct("Cell_Quarry_1");
        Load();

        var cliffs = HomeIslandPlan.Find("Cell_Quarry_2")!;
        var zone = Stage.FindAll<LimitedResourceReceiver>(includeInactive: true)
            .Single(zone => zone.ProductId == cliffs.ProductId);
        var edge = cliffs.Centre + new Vector3(0, 0, -LandCell.Size / 2);
        Assert.InRange(Vector2.Distance(zone.Transform.Position.XZ, edge.XZ), 0, LandCell.Size / 2);
        Assert.InRange(zone.Transform.Position.Z, edge.Z, edge.Z + 1);
    }

    /// <summary>
    /// Goes by where an emitter stands, turning its position back into a column and row, so its
    /// parent in the scene does not matter.
    /// </summary>
    private static int EmittersOn(PlannedCell cell) => Stage.ActiveScene.FindAll<ResourceEmitter>().Count(emitter =>
        LevelGround.CellOf(emitter.Transform.Position) == (cell.Column, cell.Row));
}
