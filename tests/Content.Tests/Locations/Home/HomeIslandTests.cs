/*
 * Checks the starting island, both as data and as a loaded scene. The first test builds the scene
 * through LocationBuilder, runs a headless host until the camera exists and inspects what is
 * drawn. The others read the land map, the placed things and the free spots directly, or build a
 * single beach cell's mesh. OnLand is the shared measure of whether something stands on the island
 * or in the sea.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Locations.Home;

public sealed class HomeIslandTests
{
    private static readonly Location Island = HomeIsland.Location;

    [Fact]
    public void The_start_loads_as_level_with_its_camera_on_the_hero_at_the_spawn_and_the_trees_swaying()
    {
        using var host = new HeadlessHost();
        Stage.Register(Island.Name, LocationBuilder.Scene(Island));

        Stage.Load(Island.Name);
        // The scene is queried only once its camera can be found, so the host has to step after
        // Load.
        host.RunUntil(() => Stage.Find<Camera>() is not null);

        var renderers = new List<ModelRenderer>();
        foreach (var renderer in ModelRenderer.All)
        {
            renderers.Add(renderer);
        }

        // Adds up per renderer, so a mesh drawn by ten renderers counts ten times.
        var triangles = renderers.Sum(renderer => renderer.Mesh.TriangleCount);
        var hero = Stage.ActiveScene.Roots.Single(root => root.Name == "Hero").Transform.Position;
        var camera = Stage.Find<Camera>()!.Transform;
        var swaying = renderers.Where(renderer => renderer.Values.Wave > 0).ToList();

        Assert.Equal("Level", Island.Name);
        Assert.InRange(Island.Land.Cells().Count(), 9, 14);
        Assert.InRange(triangles, 8_000, 16_000);
        Assert.Equal(HomeIslandSpots.Spawn.Position, hero);
        Assert.Equal(52, camera.Angles.X, precision: 2);
        // The camera's distance is taken from a point one unit above the hero's position, not from
        // the ground.
        Assert.Equal(24, camera.Position.DistanceTo(hero + Vector3.Up), precision: 3);
        Assert.Contains(swaying, renderer => renderer.SceneObject.Name == "Round tree");
        Assert.Contains(swaying, renderer => renderer.SceneObject.Name == "Palm tree");
        Assert.Contains(swaying, renderer => renderer.SceneObject.Name == "Grass tuft");
        Assert.DoesNotContain(swaying, renderer => renderer.SceneObject.Name is "Stepping stone" or "Pier"
            || renderer.SceneObject.Name.StartsWith("Cell", StringComparison.Ordinal));
    }

    [Fact]
    public void The_land_is_one_piece_with_a_beach_and_everything_stands_on_it_or_on_the_pier()
    {
        // Flood fill from an arbitrary cell through its four side neighbours; cells touching only
        // at a corner do not connect. Add returns false for a cell already reached, which keeps it
        // from being queued twice and lets the loop end.
        var cells = Island.Land.Cells().Select(cell => (cell.Column, cell.Row)).ToHashSet();
        var reached = new HashSet<(int, int)> { cells.First() };
        var frontier = new Queue<(int Column, int Row)>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in new[] { (cell.Column + 1, cell.Row), (cell.Column - 1, cell.Row),
                (cell.Column, cell.Row + 1), (cell.Column, cell.Row - 1) })
            {
                if (cells.Contains(next) && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        // Only land cells enter the reached set, so equal counts mean that none was left out.
        Assert.Equal(cells.Count, reached.Count);
        Assert.Contains(cells, cell => Island.Land.IsBeach(cell.Column, cell.Row));
        Assert.All(Island.Things.Where(thing => thing.Model != "Pier"), thing =>
            Assert.True(OnLand(thing.Position), $"{thing.Model} at {thing.Position} stands in the sea"));
        Assert.All(Island.Things, thing => Assert.NotNull(Models.Named(thing.Model)));
    }

    [Fact]
    public void The_free_spots_lie_apart_on_open_ground_that_nothing_but_the_hero_takes()
    {
        var spots = HomeIslandSpots.All.ToList();
        Assert.All(spots.Where(spot => spot != HomeIslandSpots.PierHead), spot =>
            Assert.True(OnLand(spot.Position), $"{spot.Name} lies in the sea"));
        // The pier head is the one spot that has to lie off the land, which is why the check above
        // skips it.
        Assert.False(OnLand(HomeIslandSpots.PierHead.Position));
        Assert.Contains(Island.Things, thing => thing.Model == "Pier" && HomeIslandSpots.PierHead.Holds(thing.Position,
            room: PierSection.Length));
        for (var i = 0; i < spots.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never a spot with itself. Spots may
            // touch: radii of 1 and 1.5 need 2.5 between centres.
            for (var j = i + 1; j < spots.Count; j++)
            {
                var apart = (spots[i].Position - spots[j].Position).Flat.Length();
                Assert.True(apart >= spots[i].Radius + spots[j].Radius, $"{spots[i].Name} overlaps {spots[j].Name}");
            }
        }

        // The hero starts on the spawn spot and the pier belongs to the pier head, so these two
        // may stand where other things may not.
        var standing = Island.Things.Where(thing => thing.Model is not ("Hero" or "Pier"));
        Assert.All(standing, thing => Assert.DoesNotContain(spots, spot => spot.Holds(thing.Position)));
    }

    /// <summary>
    /// In each case the south is coast and the north is inland, so the Z checks are fixed while the
    /// X checks follow the flags. With South and West, the top reaches the east edge but stops
    /// short of the west one.
    /// </summary>
    [Theory]
    [InlineData(CoastSides.South)]
    [InlineData(CoastSides.South | CoastSides.West)]
    [InlineData(CoastSides.All & ~CoastSides.North)]
    public void A_beach_top_reaches_the_edge_on_its_inland_sides_so_that_beaches_meet_without_a_gap(CoastSides coast)
    {
        var mesh = LandCell.Mesh(coast, checker: false, beach: true);
        // Picks the flat top out of the mesh by height, with a small tolerance for float error.
        var top = mesh.Positions.Where(point => MathF.Abs(point.Y - LandCell.BeachLevel) < 1e-4f).ToList();
        const float edge = LandCell.Size / 2;

        Assert.Equal(edge, top.Max(point => point.Z), precision: 4);
        Assert.Equal((coast & CoastSides.East) == 0, MathF.Abs(top.Max(point => point.X) - edge) < 1e-4f);
        Assert.Equal((coast & CoastSides.West) == 0, MathF.Abs(top.Min(point => point.X) + edge) < 1e-4f);
        Assert.True(top.Min(point => point.Z) > -edge + 0.05f);
    }

    /// <summary>Whether a point lies over a land cell or the sand round its edge.</summary>
    private static bool OnLand(Vector3 point)
    {
        // Each cell counts as a square widened by the sand on all sides. Height is ignored, and so
        // is the rounding of corners.
        const float half = LandCell.Size / 2 + LandCell.SandReach;
        return Island.Land.Cells().Any(cell =>
        {
            var local = point - LandMap.Centre(cell.Column, cell.Row);
            return MathF.Abs(local.X) <= half && MathF.Abs(local.Z) <= half;
        });
    }
}
