/*
 * Checks the sample island's look and the sea mesh around it. One test loads the island in a
 * headless host and measures its camera and triangle count; the rest call LandMap, LandCell and
 * SeaSurface directly. The sea tests turn land cells into column, row and coast tuples, build the
 * mesh from them and walk its index buffer through Corner, three indices to a triangle.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Locations;

public sealed class IslandTests
{
    [Fact]
    public void The_sample_island_loads_with_its_camera_on_the_hero_and_about_the_look_s_triangles()
    {
        using var host = new HeadlessHost();
        var island = SampleIsland.Location;
        Stage.Register(island.Name, LocationBuilder.Scene(island));

        Stage.Load(island.Name);
        host.RunUntil(() => Stage.Find<Camera>() is not null);

        var triangles = 0;
        foreach (var renderer in ModelRenderer.All)
        {
            triangles += renderer.Mesh.TriangleCount;
        }

        var camera = Stage.Find<Camera>()!;
        var hero = Stage.ActiveScene.Roots.Single(root => root.Name == "Hero").Transform.Position;
        var view = camera.Transform;

        Assert.InRange(island.Land.Cells().Count(), 12, 20);
        Assert.InRange(triangles, 9_000, 11_000);
        Assert.Equal(52, view.Angles.X, precision: 2);
        Assert.Equal(24, view.Position.DistanceTo(hero + Vector3.Up), precision: 3);
        // Both vectors have unit length, so the dot product is the cosine of the angle between
        // them; above 0.9999 the camera aims within about 0.8 degrees of the point.
        Assert.True(Vector3.Dot(view.Forward, Vector3.Normalize(hero + Vector3.Up - view.Position)) > 0.9999f);
        Assert.All(island.Things, thing => Assert.NotNull(Models.Named(thing.Model)));
    }

    [Fact]
    public void Coasts_round_only_outer_corners_and_the_sea_grows_deeper_away_from_them()
    {
        // Cell (0, 0) has land to the east and, in the second string, to the south. That leaves
        // north and west as coast, and only the corner where those two meet is rounded.
        var map = new LandMap("##", "#.");
        Assert.Equal(CoastSides.North | CoastSides.West, map.CoastOf(0, 0));
        Assert.Equal(new Vector4(0, 0, 0, LandCell.CornerRadius), LandCell.Radii(map.CoastOf(0, 0)));
        Assert.Equal(CoastSides.All & ~CoastSides.West, new LandMap("##").CoastOf(1, 0));

        (int, int, CoastSides)[] cells = [(0, 0, CoastSides.All)];
        // From a cell's centre to its waterline. The distance is zero there, negative over land
        // and positive out at sea.
        var coast = LandCell.Size / 2 + LandCell.SandReach;
        Assert.Equal(0, SeaSurface.DistanceToCoast(new Vector2(coast, 0), cells), precision: 4);
        Assert.True(SeaSurface.DistanceToCoast(Vector2.Zero, cells) < 0);
        // Alpha grows linearly with the distance from the coast and stops at 1, so a reach of 20
        // must already be at or past FarDistance.
        var alphas = new[] { 0f, 2, 6, 20 }.Select(reach => SeaSurface.ColorAt(reach).A).ToList();
        Assert.Equal([0, 2 / SeaSurface.FarDistance, 6 / SeaSurface.FarDistance, 1], alphas);

        var sea = SeaSurface.Mesh(cells, margin: 6);
        Assert.All(Enumerable.Range(0, sea.TriangleCount), face => Assert.True(ShapeFacesUp(sea, face * 3)));
    }

    [Fact]
    public void The_sea_is_watertight_out_to_its_rim_and_open_only_under_the_land()
    {
        // Map rows count southwards while Z grows northwards, so the row is negated to put each
        // cell on its side of the sea.
        var cells = SampleIsland.Location.Land.Cells().Select(cell => (cell.Column, -cell.Row, cell.Coast)).ToList();
        var sea = SeaSurface.Mesh(cells, margin: 3);
        var rim = sea.Bounds;

        var edges = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i < sea.IndexCount; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (Flat(Corner(sea, i + corner)), Flat(Corner(sea, i + (corner + 1) % 3)));
                // Orders the two ends by X, then by Y, so that neighbouring triangles running
                // along an edge in opposite directions share one key: (2, 0) to (1, 0) is stored
                // as (1, 0), (2, 0).
                var key = from.X < to.X || (from.X == to.X && from.Y < to.Y) ? (from, to) : (to, from);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        // An edge used by a single triangle is a border. Its middle must lie under the land or on
        // the outer rim; anywhere else it would be a crack in the water.
        var open = edges.Where(edge => edge.Value == 1).Select(edge => (edge.Key.Item1 + edge.Key.Item2) / 2);
        Assert.All(open, middle => Assert.True(
            SeaSurface.DistanceToCoast(middle, cells) < 0 || MathF.Abs(middle.X) >= rim.Max.X - 0.01f
            || middle.X <= rim.Min.X + 0.01f || middle.Y >= rim.Max.Z - 0.01f || middle.Y <= rim.Min.Z + 0.01f,
            $"open edge at {middle}"));
        // Three or more triangles on one edge would mean that parts of the sea overlap.
        Assert.All(edges, edge => Assert.InRange(edge.Value, 1, 2));
    }

    [Fact]
    public void The_sea_is_cut_into_blocks_that_hold_each_triangle_once_inside_its_box()
    {
        var cells = SampleIsland.Location.Land.Cells().Select(cell => (cell.Column, -cell.Row, cell.Coast)).ToList();
        var sea = SeaSurface.Mesh(cells, margin: 3);

        Assert.InRange(sea.Sections.Length, 2, Mesh.MaxSections);
        // Each section must begin where the last one ended: after a first section of 300 indices,
        // the second starts at 300. With the total checked at the end, no triangle is skipped or
        // drawn twice.
        var next = 0;
        foreach (var section in sea.Sections)
        {
            Assert.Equal(next, section.FirstIndex);
            next += section.IndexCount;
            Assert.All(Enumerable.Range(section.FirstIndex, section.IndexCount), index =>
                Assert.True(section.Bounds.Contains(Corner(sea, index)), $"{Corner(sea, index)} out of its block"));
        }

        Assert.Equal(sea.IndexCount, next);
    }

    /// <summary>
    /// Drops the height and rounds to a thousandth, so corners that differ only by float error
    /// become equal dictionary keys.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Z, 3));

    private static Vector3 Corner(Mesh mesh, int index) => mesh.Positions[mesh.Indices[index]];

    /// <summary>
    /// Depends on winding order as well as slope: a flat triangle wound the other way has a normal
    /// pointing down and fails.
    /// </summary>
    private static bool ShapeFacesUp(Mesh mesh, int firstIndex) =>
        Engine.Graphics.Shapes.ShapeBuilder.FaceNormal(Corner(mesh, firstIndex), Corner(mesh, firstIndex + 1),
            Corner(mesh, firstIndex + 2)).Y > 0.99f;
}
