using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A round pink pig, facing forward: a plump body on four stubby legs with dark trotters, a big head with a flat
/// snout and floppy ears, a curly tail, and a red saddle cloth on its back.
/// </summary>
public static class Pig
{
    public const string Name = "Pig";

    private const float LegLength = 0.44f;
    private const float LegThickness = 0.24f;

    private static readonly Color Coat = Color.Hex(0xFFB3BE);
    private static readonly Color Snout = Color.Hex(0xFF8FA3);
    private static readonly Color Trotter = Color.Hex(0x9E5A62);
    private static readonly Color Cloth = Color.Hex(0xE8493F);

    public static PetFrame Frame { get; } = new(PetGait.Trot, BodyHeight: 0.74f, SleepDrop: LegLength - 0.13f,
        HeadAt: new Vector3(0, 0.14f, 0.6f), PetFrame.Quadruped, Cycle: 0.42f, Stride: 34, Pace: 6,
        Size: 1.4f);

    public static SceneObject Build() => PetKit.Quadruped(Name, Frame, new PetKit.Parts(
        Body(), Head(), PetKit.Mesh("Pig leg", Frame.Size, builder => PetKit.Leg(builder, LegLength, LegThickness, Coat, Trotter)),
        Tail(), LegSpread: new Vector2(0.28f, 0.36f), TailAt: new Vector3(0, 0.16f, -0.7f),
        SeatAt: new Vector3(0, 0.5f, -0.08f)));

    private static Mesh Body() => PetKit.Mesh("Pig body", Frame.Size, builder =>
    {
        var body = builder.Ball(Vector3.Zero, new Vector3(0.54f, 0.47f, 0.72f), Coat, detail: 1);
        Grading.Blend(builder, body, Coat.Shaded(0.86f), Coat.Shaded(1.06f));
        PetKit.Saddle(builder, new Vector3(0, 0.5f, -0.08f), halfWidth: 0.22f, Cloth, slope: 42, flap: 0.34f);
    });

    private static Mesh Head() => PetKit.Mesh("Pig head", Frame.Size, builder =>
    {
        builder.Ball(new Vector3(0, 0.04f, 0.1f), new Vector3(0.44f, 0.4f, 0.38f), Coat, detail: 1);
        builder.Push(new Vector3(0, -0.04f, 0.42f), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.2f, 0), new(0.21f, 0.1f), new(0.18f, 0.16f), new(0, 0.17f)], segments: 10, Snout);
        builder.Pop();
        foreach (var side in new[] { -1f, 1f })
        {
            Sculpt.Patch(builder, new Vector3(side * 0.07f, -0.04f, 0.595f), new Vector2(0.07f, 0.1f), Trotter);

            // The ears flop forward over the brow.
            builder.Push(new Vector3(side * 0.26f, 0.34f, 0.08f), Sculpt.Turn(x: 55, z: -side * 30));
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [new LoftRing(0, 0.15f), new LoftRing(0.26f, 0)],
                Coat.Shaded(0.94f));
            builder.Pop();
        }

        PetKit.Face(builder, new Vector3(0, 0.16f, 0), spacing: 0.17f, size: 0.15f, front: 0.43f);
    });

    private static Mesh Tail() => PetKit.Mesh("Pig tail", Frame.Size, builder =>
    {
        // A corkscrew of small beads, coiling up and out behind. Each is a four-sided double point, as round as a
        // ball of the coarsest kind at the two or three pixels across that it is, at two fifths of its faces.
        for (var bead = 0; bead < 4; bead++)
        {
            var (sin, cos) = MathF.SinCos(bead * 1.8f);
            var at = new Vector3(sin * 0.07f, 0.02f + cos * 0.07f + bead * 0.022f, -bead * 0.052f);
            var radius = 0.055f - bead * 0.004f;
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45 + bead * 30), [
                new LoftRing(at - new Vector3(0, radius, 0), Vector2.Zero),
                new LoftRing(at, new Vector2(radius)),
                new LoftRing(at + new Vector3(0, radius, 0), Vector2.Zero),
            ], Coat.Shaded(0.95f));
        }
    });
}
