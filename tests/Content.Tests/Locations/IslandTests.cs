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
        foreach (var renderer in MeshRenderer.All)
        {
            triangles += renderer.Mesh.TriangleCount;
        }

        var camera = Stage.Find<Camera>()!;
        var hero = Stage.ActiveScene.Roots.Single(root => root.Name == "Hero").Transform.Position;
        var view = camera.Transform;

        Assert.InRange(island.Land.Cells().Count(), 12, 20);
        Assert.InRange(triangles, 10_000, 16_000);
        Assert.Equal(52, view.Angles.X, precision: 2);
        Assert.Equal(24, view.Position.DistanceTo(hero + Vector3.Up), precision: 3);
        Assert.True(Vector3.Dot(view.Forward, Vector3.Normalize(hero + Vector3.Up - view.Position)) > 0.9999f);
        Assert.All(island.Things, thing => Assert.NotNull(Models.Named(thing.Model)));
    }

    [Fact]
    public void Coasts_round_only_outer_corners_and_the_sea_grows_deeper_away_from_them()
    {
        var map = new LandMap("##", "#.");
        Assert.Equal(CoastSides.North | CoastSides.West, map.CoastOf(0, 0));
        Assert.Equal(new Vector4(0, 0, 0, LandCell.CornerRadius), LandCell.Radii(map.CoastOf(0, 0)));
        Assert.Equal(CoastSides.All & ~CoastSides.West, new LandMap("##").CoastOf(1, 0));

        (int, int, CoastSides)[] cells = [(0, 0, CoastSides.All)];
        var coast = LandCell.Size / 2 + LandCell.SandReach;
        Assert.Equal(0, SeaSurface.DistanceToCoast(new Vector2(coast, 0), cells), precision: 4);
        Assert.True(SeaSurface.DistanceToCoast(Vector2.Zero, cells) < 0);
        var alphas = new[] { 0f, 2, 6, 20 }.Select(reach => SeaSurface.ColorAt(reach).A).ToList();
        Assert.Equal([0, 2 / SeaSurface.FarDistance, 6 / SeaSurface.FarDistance, 1], alphas);

        var sea = SeaSurface.Mesh(cells, margin: 6);
        Assert.All(sea.Normals.Chunk(3).Select((_, face) => face * 3), vertex => Assert.True(ShapeFacesUp(sea, vertex)));
    }

    private static bool ShapeFacesUp(Mesh mesh, int vertex) =>
        Engine.Graphics.Shapes.ShapeBuilder.FaceNormal(mesh.Positions[vertex], mesh.Positions[vertex + 1],
            mesh.Positions[vertex + 2]).Y > 0.99f;
}
