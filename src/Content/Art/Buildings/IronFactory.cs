using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The smelter, front forward: a squat round furnace of red brick glowing at its mouth, its tall chimney smoking
/// while it works, a leather bellows at its side that puffs to fan it; an open shed on the right shelters an anvil
/// and the iron bricks cast so far.
/// </summary>
public static class IronFactory
{
    public const string Name = "Iron factory";

    private const float FurnaceX = -0.55f;
    private const float FurnaceZ = -0.05f;
    private const float FurnaceRadius = 1.05f;
    private const float FurnaceHeight = 1.7f;
    private const float ChimneyHeight = 2.4f;
    private const float ShedX = 1.25f;
    private const float ShedWidth = 1.6f;
    private const float ShedDepth = 2.2f;
    private const float ShedHeight = 1.9f;
    private const string BellowsName = "bellows";
    private const float BrickScale = 0.55f;

    private static readonly Color Brick = Color.Hex(0xB9573E);
    private static readonly Color Glow = Color.Hex(0xFFB13B);

    // The bright band cast along an iron brick's top, as on the pickup.
    private static readonly Color BrickBand = Color.Hex(0x9AA1B5);
    private static readonly Vector3 ChimneyFoot = new(FurnaceX, FurnaceHeight + 0.35f, FurnaceZ - 0.1f);
    private static readonly Vector3 BellowsAt = new(FurnaceX - 1.1f, 0.55f, FurnaceZ + 0.6f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.4f, 3.0f),
    [
        BuildingPiece.Of(Name, "hearth", builder => BuildingKit.Plinth(builder, new Vector3(0, 0, FurnaceZ),
            new Vector2(3.9f, 2.5f), height: 0.2f)),
        BuildingPiece.Of(Name, "furnace", Furnace),
        BuildingPiece.Of(Name, "chimney", builder => MachineKit.Chimney(builder, ChimneyFoot, ChimneyHeight,
            width: 0.55f, Brick.Shaded(0.92f))),
        BuildingPiece.Moving(Name, BellowsName, BellowsAt, Bellows),
        BuildingPiece.Of(Name, "shed", Shed),
        BuildingPiece.Of(Name, "anvil", Anvil),
        BuildingPiece.Of(Name, "iron bricks", Bricks),
    ])
    {
        Motions = [PieceMotion.Squash(BellowsName, Vector3.UnitY, share: 0.4f, cycles: 3)],
        Chimneys = [MachineKit.ChimneyTop(ChimneyFoot, ChimneyHeight)],
    };

    /// <summary>A brick dome on a drum, banded in courses, its arched mouth glowing orange.</summary>
    private static void Furnace(ShapeBuilder builder)
    {
        builder.Push(new Vector3(FurnaceX, 0.2f, FurnaceZ));
        var profile = new Vector2[]
        {
            new(FurnaceRadius, 0), new(FurnaceRadius, 0.9f), new(FurnaceRadius * 0.9f, 1.3f),
            new(FurnaceRadius * 0.6f, 1.6f), new(0.35f, FurnaceHeight - 0.05f), new(0.35f, FurnaceHeight + 0.15f),
        };
        var drum = builder.Lathe(profile, segments: 10, Brick);
        Grading.Blend(builder, drum, Brick.Shaded(0.85f), Brick.Shaded(1.1f));
        foreach (var height in new[] { 0.3f, 0.65f })
        {
            builder.Lathe([new(FurnaceRadius + 0.04f, height - 0.04f), new(FurnaceRadius + 0.04f, height + 0.04f)],
                segments: 10, Brick.Shaded(0.75f), capEnds: false);
        }

        // The fire door: a glowing arch in an iron frame, facing forward.
        var mouth = new Vector3(0, 0.55f, FurnaceRadius - 0.02f);
        // The frame is set into the drum and the glow painted on it.
        Sculpt.Inset(builder, mouth, new Vector3(0.7f, 0.62f, 0.12f), cut: 0.04f, Palette.Iron);
        Sculpt.Patch(builder, mouth + new Vector3(0, -0.02f, 0.08f), new Vector2(0.5f, 0.44f), Glow);
        builder.Ball(mouth + new Vector3(0, 0.2f, 0.05f), new Vector3(0.25f, 0.14f, 0.04f), Glow, detail: 0);
        builder.Pop();
    }

    /// <summary>A bellows of two boards and a leather bag, its nozzle pointing into the furnace.</summary>
    private static void Bellows(ShapeBuilder builder)
    {
        builder.Push(BellowsAt);
        // Boards this thin show no bevel at the camera's distance, and nobody looks up under them.
        builder.BevelledBox(new Vector3(0, -0.22f, 0), new Vector3(0.75f, 0.08f, 0.55f), bevel: 0, Palette.Bark,
            openBelow: true);
        builder.BevelledBox(new Vector3(0, 0.22f, 0), new Vector3(0.75f, 0.08f, 0.55f), bevel: 0, Palette.Bark,
            openBelow: true);
        builder.Ball(Vector3.Zero, new Vector3(0.36f, 0.2f, 0.27f), Palette.LeatherDark, detail: 0);
        // The nozzle is thin enough to go without a bevel, which would be slivers round it.
        MachineKit.Beam(builder, new Vector3(0.35f, 0, 0), new Vector3(0.62f, 0.06f, -0.05f), thickness: 0.07f,
            Palette.Iron);
        MachineKit.Beam(builder, new Vector3(-0.35f, 0.22f, 0), new Vector3(-0.5f, 0.32f, 0), thickness: 0.06f,
            Palette.Plank);
        builder.Pop();
        // The stub it stands on is ten centimetres tall, its top under the lower board: a bevel on it would be
        // slivers too.
        var stub = BellowsAt.Y - 0.45f;
        builder.BevelledBox(new Vector3(BellowsAt.X, 0.2f + (stub / 2), BellowsAt.Z), new Vector3(0.2f, stub, 0.2f),
            bevel: 0, Palette.Bark, openBelow: true);
    }

    /// <summary>An open lean-to on four posts, a shingled roof over the smithing corner.</summary>
    private static void Shed(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            MachineKit.Post(builder, new Vector3(ShedX + x * (ShedWidth / 2 - 0.1f), 0.2f, FurnaceZ + z * (ShedDepth
                / 2 - 0.1f)), ShedHeight + (z < 0 ? 0.3f : 0), thickness: 0.16f, Palette.Bark);
        }

        builder.Push(new Vector3(ShedX, ShedHeight + 0.4f, FurnaceZ), Sculpt.Turn(x: 8));
        builder.Push(new Vector3(0, 0, -ShedDepth / 2 - 0.2f));
        BuildingKit.Shingles(builder, ShedWidth + 0.3f, ShedDepth + 0.4f, rows: 4, perRow: 4, Palette.Iron.Shaded(1.1f),
            laying: ShingleLaying.SeamedStrips);
        builder.Pop();
        builder.Pop();
    }

    private static void Anvil(ShapeBuilder builder)
    {
        // Each block sits on the one below, and nobody looks up under the anvil's horn; the waist is too small for
        // a bevel to show.
        var at = new Vector3(ShedX - 0.15f, 0.2f, FurnaceZ + 0.55f);
        builder.BevelledBox(at + new Vector3(0, 0.22f, 0), new Vector3(0.4f, 0.44f, 0.4f), bevel: 0.04f,
            Palette.Bark.Shaded(1.1f), openBelow: true);
        builder.BevelledBox(at + new Vector3(0, 0.55f, 0), new Vector3(0.28f, 0.22f, 0.2f), bevel: 0, Palette.Iron,
            openBelow: true);
        builder.BevelledBox(at + new Vector3(0, 0.7f, 0), new Vector3(0.62f, 0.1f, 0.26f), bevel: 0.03f,
            Palette.Iron.Shaded(1.15f), openBelow: true);
        builder.Push(at + new Vector3(0.48f, 0.1f, 0.1f), Sculpt.Turn(y: 30));
        builder.Lathe([new(0.22f, 0), new(0.24f, 0.28f)], segments: 8, Palette.Bark, capEnds: true);
        builder.Lathe([new(0.2f, 0.26f), new(0, 0.26f)], segments: 8, Palette.SeaDeep);
        builder.Pop();
    }

    private static void Bricks(ShapeBuilder builder)
    {
        var at = new Vector3(ShedX + 0.3f, 0.2f, FurnaceZ - 0.45f);
        foreach (var (x, z, y, yaw) in new[] { (-0.18f, 0f, 0f, 0f), (0.2f, 0.05f, 0f, 0f), (0f, 0f, 0.3f, 90f) })
        {
            builder.Push(at + new Vector3(x, y, z), Sculpt.Turn(y: yaw), new Vector3(BrickScale));
            CastBrick(builder);
            builder.Pop();
        }
    }

    /// <summary>
    /// An iron brick as it lies in the stack, a few pixels across: the pickup's ingot tapering straight up to its
    /// top, and the bright band along that top painted on it.
    /// </summary>
    private static void CastBrick(ShapeBuilder builder)
    {
        var grading = builder.Grading;
        builder.Grading = new Grading(Foot: 0.8f, Top: 1.2f);
        var section = Outlines.RoundedRectangle(new Vector2(0.95f, 0.45f), new Vector4(0.06f), cornerSegments: 1);
        builder.Loft(section, [new LoftRing(0, 1), new LoftRing(0.28f, 0.84f)], Palette.Iron);
        builder.Grading = grading;
        builder.Push(new Vector3(0, 0.285f, 0), Sculpt.Turn(x: -90));
        Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.5f, 0.18f), BrickBand);
        builder.Pop();
    }
}
