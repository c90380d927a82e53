using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The cone works of the snowy isle, front forward: a steep A-frame cabin whose snow-laden roof comes down nearly
/// to the ground, its stone chimney smoking while it works; before it a drum that tumbles pine cones clean turns on
/// its frame, and a crate of cones waits beside it.
/// </summary>
public static class ConeFactory
{
    public const string Name = "Cone factory";

    private const float PlinthHeight = 0.2f;
    private const float Width = 2.6f;
    private const float Depth = 2.0f;
    private const float Back = -0.4f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 0.5f;
    private const float Rise = 2.5f;
    private const float ChimneyHeight = 1.4f;
    private const string DrumName = "tumbler";

    private static readonly Color Snow = Color.Hex(0xEEF6FF);
    private static readonly Color Logs = Color.Hex(0x8B5A3C);
    private static readonly Vector3 ChimneyFoot = new(0.7f, 1.6f, Back - 0.3f);
    private static readonly Vector3 DrumCentre = new(-1.25f, 0.75f, Front + 0.55f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        BuildingPiece.Of(Name, "chimney", builder => MachineKit.Chimney(builder, ChimneyFoot, ChimneyHeight,
            width: 0.45f, Palette.Stone.Shaded(0.85f))),
        Hall.ShingledRoof(Name, overhang: 0.25f, Snow, rows: 5, perRow: 4),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, PlinthHeight, Front),
            new Vector2(0.7f, 1.2f), Palette.Roof.Shaded(0.85f), step: 0)),
        BuildingPiece.Of(Name, "drum frame", Frame),
        BuildingPiece.Moving(Name, DrumName, DrumCentre, Drum),
        BuildingPiece.Of(Name, "cone crate", builder =>
        {
            Crate.Add(builder, new Vector3(1.45f, 0, 0.95f), size: 0.7f);
            foreach (var (x, z, yaw) in new[] { (-0.15f, -0.1f, 0f), (0.15f, 0.1f, 120f), (0f, 0.05f, 60f) })
            {
                MachineKit.Goods(builder, Timber.Cone, new Vector3(1.45f + x, 0.7f, 0.95f + z), scale: 0.5f, yaw);
            }
        }),
    ])
    {
        Motions = [PieceMotion.Spin(DrumName, Vector3.UnitX, turns: 2)],
        Chimneys = [MachineKit.ChimneyTop(ChimneyFoot, ChimneyHeight)],
    };

    /// <summary>Low log walls and a tall gable of logs, a round window high in it.</summary>
    private static void Walls(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, PlinthHeight + WallHeight / 2, Back), new Vector3(Width, WallHeight, Depth),
            bevel: 0.05f, Logs);
        BuildingKit.Gables(builder, Hall.Eaves, Width - 0.1f, Depth, Rise - 0.05f, Logs.Shaded(1.08f));
        for (var course = 1; course < 6; course++)
        {
            var y = Hall.Eaves.Y + course * 0.38f;
            var half = (Width / 2 - 0.05f) * (1 - course * 0.38f / Rise);
            builder.BevelledBox(new Vector3(0, y, Front + 0.01f), new Vector3(half * 2 - 0.1f, 0.05f, 0.03f), bevel: 0,
                Logs.Shaded(0.85f));
        }

        builder.Push(new Vector3(0, Hall.Eaves.Y + Rise * 0.58f, Front + 0.02f), MachineKit.AxleAlongZ);
        builder.Lathe([new(0, -0.03f), new(0.26f, -0.03f), new(0.26f, 0.05f), new(0, 0.05f)], segments: 8,
            Palette.White);
        builder.Lathe([new(0, 0.05f), new(0.19f, 0.05f), new(0.19f, 0.07f), new(0, 0.07f)], segments: 8,
            Palette.PetalYellow);
        builder.Pop();
    }

    /// <summary>Two trestles holding the drum's axle, a crank on its end.</summary>
    private static void Frame(ShapeBuilder builder)
    {
        foreach (var x in new[] { DrumCentre.X - 0.55f, DrumCentre.X + 0.55f })
        {
            foreach (var lean in new[] { -1f, 1f })
            {
                MachineKit.Beam(builder, new Vector3(x, 0.04f, DrumCentre.Z + lean * 0.32f),
                    new Vector3(x, DrumCentre.Y + 0.05f, DrumCentre.Z), thickness: 0.07f, Palette.Bark);
            }
        }
    }

    /// <summary>A slatted barrel lying across the trestles.</summary>
    private static void Drum(ShapeBuilder builder)
    {
        builder.Push(DrumCentre, MachineKit.AxleAlongX);
        builder.Lathe([new(0.05f, -0.62f), new(0.05f, 0.62f)], segments: 6, Palette.Iron);
        builder.Lathe([new(0.32f, -0.45f), new(0.38f, 0), new(0.32f, 0.45f)], segments: 8, Palette.Plank);
        foreach (var y in new[] { -0.35f, 0.35f })
        {
            builder.Lathe([new(0.37f, y - 0.04f), new(0.37f, y + 0.04f)], segments: 8, Palette.Iron, capEnds: false);
        }

        builder.Pop();
        // A hatch on the drum's side, so that its turning shows.
        builder.BevelledBox(DrumCentre + new Vector3(0, 0.36f, 0), new Vector3(0.34f, 0.06f, 0.22f), bevel: 0,
            Palette.Bark);
    }
}
