/*
 * Describes one building as a list of named pieces, each given a callback that draws its shapes
 * into a ShapeBuilder. Hall supplies the plinth, the main walls and the roof, while the private
 * methods and the shared kits draw the rest, placed mostly from Front and PlinthHeight. The
 * flywheel and roller are separate moving pieces, so that Motions can turn them by name while
 * their stand and bench stay still. Their centres are shared fields, because both the moving parts
 * and their supports are placed from them.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The plank workshop, front forward: a cream hall under a green shingled roof, its wide barn doors open on a
/// planing bench that feeds planks out to the front; a big flywheel on its left turns the bench's rollers while it
/// works, logs wait in a pile at its back and sawn planks stand stacked at its right.
/// </summary>
public static class WoodFactory
{
    public const string Name = "Wood factory";

    private const float PlinthHeight = 0.25f;
    private const float Width = 2.6f;
    private const float Depth = 2.3f;
    private const float Back = -0.45f;
    /// <summary>
    /// The plane of the front wall: -0.45 + 2.3 / 2 = 0.7. Doors, bench, roller and flywheel are
    /// all offset from it, so a change to Back or Depth carries them along.
    /// </summary>
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.9f;
    private const float Rise = 1.0f;
    private const float DoorWidth = 1.3f;
    private const float DoorHeight = 1.45f;
    private const float BenchTop = 0.75f;
    private const string FlywheelName = "flywheel";
    private const string RollerName = "roller";

    private static readonly Color RoofGreen = Color.Hex(0x5DAA4F);
    /// <summary>
    /// With a radius of 0.72 the wheel's rim comes down to 0.33 above the ground and out to x =
    /// -2.22, just within half the footprint's width of 4.6.
    /// </summary>
    private static readonly Vector3 FlywheelCentre = new(-1.5f, 1.05f, Front + 0.4f);
    private static readonly Vector3 RollerCentre = new(0, PlinthHeight + BenchTop + 0.14f, Front + 0.35f);
    /// <summary>
    /// Static initialisers run in the order they are written, and Model calls Hall straight away,
    /// so this field and the ones above must stay before Model; otherwise Hall would still be null
    /// there.
    /// </summary>
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.6f, 4.0f),
    [
        Hall.Plinth(Name, margin: 0.4f),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.35f, RoofGreen, rows: 4, perRow: 5, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "barn doors", Doors),
        BuildingPiece.Of(Name, "planing bench", Bench),
        BuildingPiece.Moving(Name, RollerName, RollerCentre, builder => Roller(builder, RollerCentre)),
        BuildingPiece.Of(Name, "flywheel stand", Stand),
        BuildingPiece.Moving(Name, FlywheelName, FlywheelCentre, builder => MachineKit.Wheel(builder,
            FlywheelCentre, MachineKit.AxleAlongZ, radius: 0.72f, width: 0.18f, spokes: 3, Palette.Roof)),
        BuildingPiece.Of(Name, "log pile", builder => BuildingKit.LogPile(builder, new Vector3(-1.5f, 0, -1.4f),
            bottomRow: 3, rows: 2, length: 1.1f, radius: 0.19f)),
        BuildingPiece.Of(Name, "plank stacks", Planks),
    ])
    {
        // Each motion finds its piece by the same name constant the piece was made with. The
        // roller makes two turns for each one of the flywheel.
        Motions =
        [
            PieceMotion.Spin(FlywheelName, Vector3.UnitZ, turns: 2),
            PieceMotion.Spin(RollerName, -Vector3.UnitX, turns: 4),
        ],
    };

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Palette.Wall, Palette.Wall.Shaded(0.96f));
        BuildingKit.Window(builder, new Vector3(Width / 2 + 0.02f, PlinthHeight + 1.2f, Back), Sculpt.Turn(y: 90),
            size: 0.65f);
        // A round vent high in the gable.
        builder.Push(new Vector3(0, Hall.Eaves.Y + Rise * 0.4f, Front + 0.03f), MachineKit.AxleAlongZ);
        // The profile starts and ends at radius 0, which closes the disc on both faces.
        builder.Lathe([new(0, -0.03f), new(0.24f, -0.03f), new(0.24f, 0.05f), new(0, 0.05f)], segments: 8,
            Palette.Bark.Shaded(1.1f));
        builder.Pop();
    }

    /// <summary>The dark inside seen through the open doorway, the two doors swung out flat against the front.</summary>
    private static void Doors(ShapeBuilder builder)
    {
        var middle = PlinthHeight + DoorHeight / 2;
        builder.BevelledBox(new Vector3(0, middle, Front + 0.01f), new Vector3(DoorWidth, DoorHeight, 0.04f), bevel: 0,
            Palette.Outline.Shaded(1.6f));
        builder.BevelledBox(new Vector3(0, PlinthHeight + DoorHeight + 0.06f, Front + 0.05f),
            new Vector3(DoorWidth + 0.3f, 0.16f, 0.1f), bevel: 0.03f, Palette.Bark);
        foreach (var side in new[] { -1f, 1f })
        {
            // Sets each leaf beside the doorway: 0.65 + 0.325 + 0.05 = 1.025 from the middle. At
            // 0.59 wide it spans 0.73 to 1.32, clear of the opening's edge at 0.65.
            var x = side * (DoorWidth / 2 + DoorWidth / 4 + 0.05f);
            builder.BevelledBox(new Vector3(x, middle, Front + 0.06f), new Vector3(DoorWidth / 2 - 0.06f, DoorHeight,
                0.08f), bevel: 0.03f, Palette.Door.Shaded(1.1f));
            // The brace rises from left to right on both leaves, since its ends are not mirrored
            // by side.
            MachineKit.Beam(builder, new Vector3(x - DoorWidth / 4 + 0.08f, middle - DoorHeight / 2 + 0.12f,
                Front + 0.11f), new Vector3(x + DoorWidth / 4 - 0.08f, middle + DoorHeight / 2 - 0.12f, Front + 0.11f),
                thickness: 0.07f, Palette.White);
        }
    }

    /// <summary>A bench out of the doorway, a plank half through it.</summary>
    private static void Bench(ShapeBuilder builder)
    {
        var top = PlinthHeight + BenchTop;
        builder.BevelledBox(new Vector3(0, top - 0.06f, Front + 0.3f), new Vector3(0.95f, 0.12f, 1.2f), bevel: 0.03f,
            Palette.Plank.Shaded(1.05f));
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // The legs stand on y = 0, not on the plinth, and end at top - 0.12, the underside of
            // the bench's 0.12 thick bed.
            MachineKit.Post(builder, new Vector3(x * 0.38f, 0, Front + 0.3f + z * 0.48f), top - 0.12f,
                thickness: 0.1f, Palette.Bark);
        }

        // The plank reaches 1.2 beyond Front and the bench only 0.9, so its last 0.3 hangs free.
        builder.BevelledBox(new Vector3(0, top + 0.04f, Front + 0.75f), new Vector3(0.4f, 0.07f, 0.9f), bevel: 0.02f,
            Palette.Plank.Shaded(1.15f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The brackets' inner faces are at 0.39, leaving 0.01 beside the roller's ends at
            // 0.38. Their height repeats the 0.14 in RollerCentre, so change both together.
            builder.BevelledBox(new Vector3(side * 0.42f, top + 0.14f, RollerCentre.Z), new Vector3(0.06f, 0.3f,
                0.12f), bevel: 0, Palette.Iron);
        }
    }

    private static void Roller(ShapeBuilder builder, Vector3 centre)
    {
        builder.Push(centre, MachineKit.AxleAlongX);
        builder.Lathe([new(0.11f, -0.38f), new(0.11f, 0.38f)], segments: 6, Palette.Metal);
        // The ridges below are placed from centre in the building's own space, so the roller's
        // frame must be popped first or they would be shifted and turned twice.
        builder.Pop();
        // Ridges along the roller, so that its turning shows.
        foreach (var angle in new[] { 0f, 120f, 240f })
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            builder.BevelledBox(centre + new Vector3(0, sin * 0.1f, cos * 0.1f), new Vector3(0.74f, 0.05f, 0.05f),
                bevel: 0, Palette.Iron);
        }
    }

    /// <summary>Two posts holding the flywheel's axle out from the wall, a belt running from it into the hall.</summary>
    private static void Stand(ShapeBuilder builder)
    {
        // The posts straddle the wheel: their inner faces lie 0.12 from its centre, and the
        // wheel's half width is 0.09.
        foreach (var z in new[] { FlywheelCentre.Z - 0.2f, FlywheelCentre.Z + 0.2f })
        {
            MachineKit.Post(builder, new Vector3(FlywheelCentre.X, 0, z), FlywheelCentre.Y + 0.1f, thickness: 0.16f,
                Palette.Bark);
        }

        // The two strands start just inside the rim, 1.4 apart, and close to 0.2 apart at their
        // far ends. They belong to the still stand, so they do not turn with the wheel.
        MachineKit.Beam(builder, FlywheelCentre + new Vector3(0.1f, 0.7f, 0.02f), new Vector3(-Width / 2 + 0.05f,
            PlinthHeight + 1.45f, FlywheelCentre.Z + 0.02f), thickness: 0.06f, Palette.LeatherDark);
        MachineKit.Beam(builder, FlywheelCentre + new Vector3(0.1f, -0.7f, 0.02f), new Vector3(-Width / 2 + 0.05f,
            PlinthHeight + 1.25f, FlywheelCentre.Z + 0.02f), thickness: 0.06f, Palette.LeatherDark);
    }

    private static void Planks(ShapeBuilder builder)
    {
        BuildingKit.PlankStack(builder, new Vector3(1.75f, 0, 0.55f), planks: 4, new Vector3(0.4f, 0.14f, 1.5f));
        BuildingKit.PlankStack(builder, new Vector3(1.85f, 0, -1.25f), planks: 3, new Vector3(0.4f, 0.14f, 1.3f),
            yaw: 8);
    }
}
