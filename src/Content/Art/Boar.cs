using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A cross little boar, facing forward: a chunky body on four stubby legs, a bristling dark mane, a pink snout
/// between white tusks, and small glaring eyes under heavy brows. It is built on the pets' four-legged skeleton.
/// </summary>
public static class Boar
{
    public const float Height = 1.35f;

    private static readonly Color Hide = Color.Hex(0x9A5F3C);
    private static readonly Color Bristle = Color.Hex(0x4A2E22);
    private static readonly Color Snout = Color.Hex(0xFFA3A0);

    /// <summary>The measures its clips move it by: the pets' four-legged frame, a stocky trot.</summary>
    public static PetFrame Frame { get; } = new(PetGait.Trot, BodyHeight: 0.72f, SleepDrop: 0.3f,
        HeadAt: new Vector3(0, 0.1f, 0.68f), PetFrame.Quadruped, Cycle: 0.44f, Stride: 30, Pace: 1.6f);

    /// <summary>A new boar of parts on the pets' skeleton, so that an animator can trot, run and fell it.</summary>
    public static SceneObject Build() => PetKit.Quadruped("Boar", Frame, new PetKit.Parts(
        BodyMesh(), HeadMesh(), PetKit.Mesh("Boar leg", Frame.Size,
            builder => PetKit.Leg(builder, length: 0.42f, thickness: 0.22f, Hide.Shaded(0.85f), Bristle)),
        TailMesh(), LegSpread: new Vector2(0.28f, 0.42f), TailAt: new Vector3(0, 0.13f, -0.67f),
        SeatAt: new Vector3(0, 0.36f, 0)));

    /// <summary>The boar whole, in one mesh, standing: for icons and stills.</summary>
    public static Mesh Mesh() => Sculpt.Mesh("Boar", builder =>
    {
        var rest = Frame.Rest;
        builder.Push(rest);
        Sculpt.Stamp(builder, BodyMesh());
        builder.Pop();
        builder.Push(rest + Frame.HeadPlace);
        Sculpt.Stamp(builder, HeadMesh());
        builder.Pop();
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.Push(new Vector3(x * 0.28f, 0.42f, z * 0.42f));
            Sculpt.Stamp(builder, PetKit.Mesh("Boar leg", Frame.Size,
                leg => PetKit.Leg(leg, length: 0.42f, thickness: 0.22f, Hide.Shaded(0.85f), Bristle)));
            builder.Pop();
        }
    });

    private static Mesh BodyMesh() => Sculpt.Mesh("Boar body", builder =>
    {
        var body = builder.BevelledBox(new Vector3(0, 0, -0.05f), new Vector3(0.9f, 0.72f, 1.25f), bevel: 0.2f, Hide);
        Grading.Blend(builder, body, Hide.Shaded(0.85f), Hide.Shaded(1.05f));
        Mane(builder);
    });

    private static Mesh HeadMesh() => Sculpt.Mesh("Boar head", builder => Head(builder, Vector3.Zero));

    private static Mesh TailMesh() => Sculpt.Mesh("Boar tail", builder =>
    {
        builder.BevelledBox(new Vector3(0, -0.06f, -0.04f), new Vector3(0.08f, 0.2f, 0.08f), bevel: 0, Bristle);
        builder.Ball(new Vector3(0, -0.18f, -0.06f), 0.06f, Bristle, detail: 0);
    });

    private static void Mane(ShapeBuilder builder)
    {
        for (var spike = 0; spike < 5; spike++)
        {
            var z = 0.55f - spike * 0.22f;
            var height = 0.38f - spike * 0.05f;
            builder.Push(new Vector3(0, 0.3f, z), Sculpt.Turn(x: -20));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [new LoftRing(0, 0.12f), new LoftRing(height, 0)],
                Bristle, capEnds: false);
            builder.Pop();
        }
    }

    private static void Head(ShapeBuilder builder, Vector3 at)
    {
        builder.Push(at, Sculpt.Turn(x: 12));
        builder.BevelledBox(new Vector3(0, 0.05f, 0.12f), new Vector3(0.76f, 0.64f, 0.56f), bevel: 0.16f, Hide);

        builder.Push(new Vector3(0, -0.08f, 0.38f), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.22f, 0), new(0.2f, 0.16f), new(0, 0.17f)], segments: 8, Snout, startAngle: 22.5f);
        builder.Pop();
        // The nostrils, the eyes and their glints are a few pixels on the faces they sit on: painted there.
        foreach (var side in new[] { -1f, 1f })
        {
            Sculpt.Patch(builder, new Vector3(side * 0.07f, -0.06f, 0.551f), new Vector2(0.05f, 0.08f),
                Palette.Outline);
            builder.Push(new Vector3(side * 0.24f, -0.2f, 0.42f), Sculpt.Turn(z: side * -25));
            builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.05f), new LoftRing(0.2f, 0)], Palette.White,
                capEnds: false);
            builder.Pop();
            Sculpt.Patch(builder, new Vector3(side * 0.2f, 0.15f, 0.402f), new Vector2(0.12f, 0.14f), Palette.Outline);
            Sculpt.Patch(builder, new Vector3(side * 0.2f + 0.025f, 0.17f, 0.404f), new Vector2(0.04f, 0.04f),
                Palette.White);
            builder.Push(new Vector3(side * 0.2f, 0.27f, 0.4f), Sculpt.Turn(z: side * 25));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.2f, 0.05f, 0.05f), bevel: 0, Palette.Outline);
            builder.Pop();
            builder.Push(new Vector3(side * 0.3f, 0.36f, 0.0f), Sculpt.Turn(z: side * -30, x: -15));
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [new LoftRing(0, 0.14f), new LoftRing(0.26f, 0)],
                Hide.Shaded(0.9f), capEnds: false);
            builder.Pop();
        }

        builder.Pop();
    }
}
