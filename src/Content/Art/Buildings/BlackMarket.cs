/*
 * Builds the model once, when the class is first used, as named pieces drawn by callbacks that are
 * each handed a shape builder. The pieces share one space with the ground at y = 0 and the front
 * towards +z, so the tent, its doorway and the moon line up only through the tent constants. The
 * lantern alone is a moving piece, and the motion finds it by its name.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The black market, front forward: a tall tent of deep purple cloth drawn back at its front over a dark doorway,
/// a moon sign on its peak; a lantern swings from a pole before it, and a chest of gold and covered crates stand
/// about.
/// </summary>
public static class BlackMarket
{
    public const string Name = "Black market";

    private const float TentRadius = 1.35f;
    private const float TentHeight = 2.9f;
    private const float TentZ = -0.15f;
    private const string LanternName = "lantern";

    private static readonly Color Cloth = Color.Hex(0x4B2F6E);
    private static readonly Color ClothLight = Color.Hex(0x7E55B0);
    /// <summary>
    /// Static initialisers run in the order written, so this must stay above Model, which reads it
    /// as the lantern's pivot; below it, the pivot would still be zero.
    /// </summary>
    private static readonly Vector3 LanternHook = new(1.25f, 1.95f, 1.0f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.6f, 3.0f),
    [
        BuildingPiece.Of(Name, "rug", builder =>
        {
            builder.BevelledBox(new Vector3(0, 0.02f, 0.85f), new Vector3(1.6f, 0.04f, 0.8f), bevel: 0, Palette.Roof);
            // Its top lies at 0.05, just over the red rug's 0.04, so the two faces don't coincide.
            builder.BevelledBox(new Vector3(0, 0.03f, 0.85f), new Vector3(1.3f, 0.04f, 0.55f), bevel: 0,
                Palette.PetalYellow);
        }),
        BuildingPiece.Of(Name, "tent", Tent),
        BuildingPiece.Of(Name, "moon sign", Moon),
        BuildingPiece.Of(Name, "lantern pole", builder =>
        {
            // The pole stands 0.25 to the side of the hook and is a piece of its own, so it keeps
            // still while the lantern swings.
            MachineKit.Post(builder, LanternHook with { X = LanternHook.X + 0.25f, Y = 0 }, LanternHook.Y + 0.15f,
                thickness: 0.1f, Palette.Bark.Shaded(0.8f));
            MachineKit.Beam(builder, LanternHook + new Vector3(0.25f, 0.1f, 0), LanternHook + new Vector3(0, 0.06f, 0),
                thickness: 0.07f, Palette.Bark.Shaded(0.8f));
        }),
        BuildingPiece.Moving(Name, LanternName, LanternHook, builder => MachineKit.Lantern(builder,
            LanternHook - new Vector3(0, 0.3f, 0), Palette.PetalYellow)),
        BuildingPiece.Of(Name, "chest", Chest),
        BuildingPiece.Of(Name, "crates", builder =>
        {
            Crate.Add(builder, new Vector3(-1.4f, 0, 0.2f), size: 0.55f);
            Crate.Add(builder, new Vector3(-1.35f, 0, 0.85f), size: 0.45f);
            // The cloth's underside is at 0.55, the size of the bigger crate, and it overhangs by
            // 0.035 a side.
            builder.BevelledBox(new Vector3(-1.4f, 0.58f, 0.2f), new Vector3(0.62f, 0.06f, 0.62f), bevel: 0.02f,
                ClothLight);
        }),
    ])
    {
        // Rocking about x swings the lantern forward and back, across the beam, which runs along
        // x.
        Motions = [PieceMotion.Rock(LanternName, Vector3.UnitX, degrees: 14)],
    };

    /// <summary>A six-sided tent in two tiers of cloth, with its front flaps tied back from a dark doorway.</summary>
    private static void Tent(ShapeBuilder builder)
    {
        // The sharp narrowing between 1.5 and 1.75 makes the shoulder that parts the two tiers.
        var cloth = builder.Loft(Outlines.Regular(sides: 6, radius: TentRadius, startAngle: 30), [
            new LoftRing(new Vector3(0, 0, TentZ), Vector2.One),
            new LoftRing(new Vector3(0, 1.5f, TentZ), new Vector2(0.92f)),
            new LoftRing(new Vector3(0, 1.75f, TentZ), new Vector2(0.55f)),
            new LoftRing(new Vector3(0, TentHeight, TentZ), new Vector2(0.02f)),
        ], Cloth);
        Grading.Blend(builder, cloth, Cloth.Shaded(0.9f), ClothLight);
        // A skirt of scallops round the tier's edge.
        for (var scallop = 0; scallop < 6; scallop++)
        {
            // Angles run from +z, and the half step puts the scallops at 30, 90, 150 degrees and
            // so on, leaving none straight over the doorway.
            var (sin, cos) = MathF.SinCos((scallop + 0.5f) * MathF.Tau / 6);
            builder.Ball(new Vector3(sin * TentRadius * 0.8f, 1.5f, TentZ + cos * TentRadius * 0.8f),
                new Vector3(0.3f, 0.12f, 0.3f), Palette.PetalYellow, detail: 0);
        }

        // A hexagon's flat side lies at cos 30, about 0.87, of its radius, so the doorway stands
        // at z = 1.02, where the cloth meets the ground.
        var front = TentZ + TentRadius * 0.87f;
        builder.BevelledBox(new Vector3(0, 0.65f, front), new Vector3(0.8f, 1.3f, 0.08f), bevel: 0,
            Palette.Outline.Shaded(1.3f));
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(side * 0.5f, 0.7f, front + 0.03f), Sculpt.Turn(z: side * -8));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.28f, 1.4f, 0.08f), bevel: 0.03f, ClothLight);
            builder.Pop();
        }
    }

    /// <summary>A pole out of the tent's peak with a gold crescent on it.</summary>
    private static void Moon(ShapeBuilder builder)
    {
        var top = new Vector3(0, TentHeight - 0.1f, TentZ);
        builder.Push(top);
        builder.Lathe([new(0.04f, 0), new(0.04f, 0.5f)], segments: 6, Palette.Iron);
        builder.Pop();
        builder.Push(top + new Vector3(0, 0.75f, 0.02f), MachineKit.AxleAlongZ);
        builder.Lathe([new(0, -0.04f), new(0.24f, -0.04f), new(0.24f, 0.04f), new(0, 0.04f)], segments: 10,
            Palette.Gold);
        builder.Pop();
        // Nothing is cut from the gold disc: this ball in the tent's colour sits off its centre
        // and bulges past its face, 0.09 against 0.06, leaving a crescent in view.
        builder.Ball(top + new Vector3(0.1f, 0.82f, 0.03f), new Vector3(0.19f, 0.19f, 0.06f), Cloth, detail: 0);
    }

    /// <summary>A banded chest with its lid up, heaped with coins.</summary>
    private static void Chest(ShapeBuilder builder)
    {
        var at = new Vector3(1.2f, 0, 0.05f);
        builder.BevelledBox(at + new Vector3(0, 0.22f, 0), new Vector3(0.75f, 0.44f, 0.5f), bevel: 0.04f,
            Palette.Bark.Shaded(1.15f));
        builder.BevelledBox(at + new Vector3(0, 0.22f, 0), new Vector3(0.79f, 0.08f, 0.54f), bevel: 0, Palette.Gold);
        builder.Push(at + new Vector3(0, 0.5f, -0.28f), Sculpt.Turn(x: -70));
        // The lid is set 0.24 along z from the turned origin, so it swings about its back edge and
        // not its middle.
        builder.BevelledBox(new Vector3(0, 0, 0.24f), new Vector3(0.75f, 0.08f, 0.5f), bevel: 0.03f,
            Palette.Bark.Shaded(1.05f));
        builder.Pop();
        var heap = builder.Ball(at + new Vector3(0, 0.44f, 0), new Vector3(0.3f, 0.12f, 0.2f), Palette.Gold, detail: 0);
        // The floor is a height in the building's space, equal to the chest's rim only because the
        // chest stands at y = 0.
        Carving.Flatten(builder, heap, floor: 0.44f);
        BuildingKit.Coin(builder, at + new Vector3(0.45f, 0.12f, 0.3f), radius: 0.12f, yaw: 30);
    }
}
