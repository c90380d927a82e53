using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The home island through the game's camera on the hero, to stand beside the look's picture: the sample dressing
/// the look was drawn from, and the start of the real one, up close and from high above.
/// </summary>
internal sealed class IslandSheet : IGallerySheet
{
    // High and narrow, so that the whole start fits in one picture with little foreshortening.
    private static readonly CameraRig Overview = new(Pitch: 62, FieldOfView: 34, Distance: 84);

    // Higher still for the whole island grown.
    private static readonly CameraRig Whole = new(Pitch: 62, FieldOfView: 34, Distance: 150);

    public string Name => "island";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Home island", LocationBuilder.Scene(SampleIsland.Location)) { Seconds = 1 };
        yield return new Exhibit("Level, the start", LocationBuilder.Scene(HomeIsland.Location)) { Seconds = 1 };
        yield return new Exhibit("Level, from above", OverviewScene) { Seconds = 1 };
        yield return new Exhibit("Level, built on", LocationBuilder.Scene(Built())) { Seconds = 1 };
        yield return new Exhibit("Level, every cell risen", scene => OverviewScene(scene, Grown(), Whole)) { Seconds = 1 };
    }

    /// <summary>
    /// The start with what the game puts on its free spots, standing in for the game: the home, the booth and trees
    /// to chop, to show that they fit.
    /// </summary>
    private static Location Built()
    {
        var spots = HomeIslandSpots.TreesToChop.Select((spot, index) =>
            new Placement("Round tree", spot.Position, Yaw: index * 70, Variant: index));
        Placement[] buildings =
        [
            new("House", HomeIslandSpots.Home.Position, Yaw: 180),
            new("Booth", HomeIslandSpots.Booth.Position, Yaw: 180),
            new("Fence", HomeIslandSpots.Flag.Position),
        ];
        return HomeIsland.Location with { Things = [.. HomeIsland.Location.Things, .. buildings, .. spots] };
    }

    /// <summary>The whole island as it stands once every cell has been bought, each dressed after its district.</summary>
    private static Location Grown() => HomeIsland.Location with
    {
        Land = HomeIslandPlan.Map(hasRisen: _ => true),
        Things = [.. HomeIsland.Location.Things, .. HomeIslandPlan.RisingCells.SelectMany(HomeIslandDistricts.Things)],
    };

    private static void OverviewScene(Scene scene) => OverviewScene(scene, HomeIsland.Location, Overview);

    /// <summary>A location built as the game builds it, its camera moved up over the middle of its land.</summary>
    private static void OverviewScene(Scene scene, Location shown, CameraRig rig)
    {
        var location = shown with
        {
            Camera = rig,
            Fog = shown.Fog with { Start = rig.Distance + 20, End = rig.Distance + 120 },
        };
        LocationBuilder.Build(location, scene);
        var cells = location.Land.Cells().ToList();
        var middle = cells.Aggregate(Vector3.Zero, (sum, cell) => sum + LandMap.Centre(cell.Column, cell.Row))
            / cells.Count;
        var camera = scene.Find<Camera>(includeInactive: true)!;
        camera.Transform.Place(rig.PositionFor(middle), rig.Rotation);
    }
}
