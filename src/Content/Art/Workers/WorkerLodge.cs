using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// The workers' lodge, door forward: a long log house under a green shingled roof, where the hired hands live and
/// shelter, with a rack of their tools by the door and a woodpile against the side.
/// </summary>
public static class WorkerLodge
{
    public const string Name = "Workers lodge";

    private const float Width = 4.0f;
    private const float Depth = 2.6f;
    private const float Back = -0.4f;
    private const float PlinthHeight = 0.25f;
    private const float WallHeight = 2.0f;
    private const float Rise = 1.3f;
    private const float LogThickness = 0.26f;
    private const float LogBevel = 0.1f;

    // How far the logs' crossing ends stand out past the walls, both ends together.
    private const float LogOverhang = 0.3f;

    // The size of the tools in the rack, as the workers carry them.
    private const float ToolScale = 0.6f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    private static readonly Color Logs = Color.Hex(0xC98A52);
    private static readonly Color Roof = Color.Hex(0x4FA860);

    public static Vector2 Footprint => new(5.4f, 4.0f);

    public static BuildingModel Model { get; } = new(Name, Footprint,
    [
        Hall.Plinth(Name, margin: 0.4f),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.4f, Roof, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, PlinthHeight,
            Back + (Depth / 2)), new Vector2(0.9f, 1.4f), Palette.Door)),
        BuildingPiece.Of(Name, "windows", Windows),
        BuildingPiece.Of(Name, "tool rack", ToolRack),
        BuildingPiece.Of(Name, "woodpile", builder => BuildingKit.LogPile(builder,
            new Vector3((Width / 2) + 0.45f, 0, Back), bottomRow: 3, rows: 2, length: 1.6f, radius: 0.16f, yaw: 90)),
    ]);

    private static void Walls(ShapeBuilder builder)
    {
        // Walls of logs laid one over another, their ends crossing at the corners; each rests on the one below, so
        // only its upper edges are rounded off. A log's inner side and its top lie inside the lodge, under the log
        // above, the gable or the eaves, and are never drawn; its outer side, the bevel over it and its ends are
        // what shows.
        var front = Back + (Depth / 2);
        for (var course = 0; course < 6; course++)
        {
            var height = PlinthHeight + 0.17f + (course * (WallHeight / 6));
            var shade = course % 2 == 0 ? 1f : 0.92f;
            // Only the front wall's ends are rounded off: they stand out at its corners against the sky and the
            // grass, where a flat end would square off the wall's outline. The side walls' ends face the camera, a
            // few pixels each, and their rounding would not show.
            foreach (var (z, outward) in new[] { (front - 0.12f, 1f), (Back - (Depth / 2) + 0.12f, -1f) })
            {
                Log(builder, new Vector3(0, height, z), Vector3.UnitX, new Vector3(0, 0, outward),
                    Width + LogOverhang, Logs.Shaded(shade), rounded: outward > 0);
            }

            foreach (var (x, outward) in new[] { (-(Width / 2) + 0.12f, -1f), ((Width / 2) - 0.12f, 1f) })
            {
                Log(builder, new Vector3(x, height, Back), Vector3.UnitZ, new Vector3(outward, 0, 0),
                    Depth + LogOverhang, Logs.Shaded(shade * 0.96f), rounded: false);
            }
        }

        BuildingKit.Gables(builder, Hall.Eaves, Width, Depth, Rise, Logs.Shaded(1.06f));
    }

    // One log, its length along one axis and its outer side towards the outside: that side and the bevel over it
    // run its length, and each end is its section, either flat or rounded off as a low point over it whose faces take
    // the light as the bevels of a box would. Its inner upper corner lies against the log above and needs no bevel.
    // The face under an end rests on the log below.
    private static void Log(ShapeBuilder builder, Vector3 centre, Vector3 along, Vector3 outward, float length,
        Color color, bool rounded)
    {
        var start = builder.VertexCount;
        // A flat end stands where a rounded one's faces reach halfway out to its point.
        var reach = (length / 2) - (rounded ? LogBevel : LogBevel / 2);
        var (half, rise, side) = (along * reach, WallHeight / 12, LogThickness / 2);
        Vector3 At(float outwards, float up) => centre + (outward * outwards) + new Vector3(0, up, 0);
        Vector3[] section =
        [
            At(-side, -rise), At(side, -rise), At(side, rise - LogBevel), At(side - LogBevel, rise), At(-side, rise),
        ];
        builder.QuadFacing(section[1] - half, section[1] + half, section[2] + half, section[2] - half, outward, color);
        builder.QuadFacing(section[2] - half, section[2] + half, section[3] + half, section[3] - half,
            outward + Vector3.UnitY, color);
        foreach (var end in new[] { half, -half })
        {
            var point = centre + (end * (length / 2) / reach);
            for (var corner = 1; corner < section.Length - (rounded ? 0 : 1); corner++)
            {
                var next = (corner + 1) % section.Length;
                var tip = rounded ? point : section[0] + end;
                builder.TriangleFacing(section[corner] + end, section[next] + end, tip, point - centre, color);
            }
        }

        builder.Finish(start);
    }

    private static void Windows(ShapeBuilder builder)
    {
        var front = Back + (Depth / 2);
        foreach (var x in new[] { -1.3f, 1.3f })
        {
            BuildingKit.Window(builder, new Vector3(x, PlinthHeight + 1.1f, front), Quaternion.Identity, size: 0.7f,
                painted: true);
        }
    }

    // An axe and a pickaxe leaning in a rack by the door.
    private static void ToolRack(ShapeBuilder builder)
    {
        var foot = new Vector3(-0.85f, 0, Back + (Depth / 2) + 0.35f);
        // Laths this thin show no bevel at the camera's distance.
        builder.BevelledBox(foot + new Vector3(0, 0.55f, 0), new Vector3(0.7f, 0.08f, 0.12f), bevel: 0,
            Palette.Bark);
        foreach (var x in new[] { -0.32f, 0.32f })
        {
            builder.BevelledBox(foot + new Vector3(x, 0.3f, 0), new Vector3(0.08f, 0.6f, 0.1f), bevel: 0,
                Palette.Bark, openBelow: true);
        }

        foreach (var (x, tool) in new (float, Action<ShapeBuilder>)[] { (-0.15f, RackedAxe), (0.15f, RackedPickaxe) })
        {
            builder.Push(foot + new Vector3(x, 0, -0.05f), Sculpt.Turn(x: -12, z: x * 30), new Vector3(ToolScale));
            tool(builder);
            builder.Pop();
        }
    }

    // The workers' axe and pickaxe as they stand in the rack, a few pixels across: their outlines in unbevelled
    // heads and flat handles facing out, whose sides would be slivers, at a fraction of the faces of the tools in a
    // worker's hands.
    private static void RackedAxe(ShapeBuilder builder)
    {
        Handle(builder, Axe.Length, width: 0.16f);
        Axe.Head(builder, plain: true);
    }

    private static void RackedPickaxe(ShapeBuilder builder)
    {
        Handle(builder, Pickaxe.Length, width: 0.15f);
        Pickaxe.Head(builder, plain: true);
    }

    private static void Handle(ShapeBuilder builder, float length, float width) =>
        Sculpt.Patch(builder, new Vector3(0, length / 2, width / 2), new Vector2(width, length), Palette.Plank);
}
