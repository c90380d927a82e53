using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A giant garden snail, facing forward: a long soft foot, a big coiled shell in bands of orange and cream with a
/// saddle on its crown, and a head with smiling eyes on two stalks.
/// </summary>
public static class Snail
{
    public const string Name = "Snail";

    private const float ShellRadius = 0.62f;

    private static readonly Color Foot = Color.Hex(0xC9E07A);
    private static readonly Color Band = Color.Hex(0xF59A45);
    private static readonly Color Cream = Color.Hex(0xFFE0A8);

    public static PetFrame Frame { get; } = new(PetGait.Glide, BodyHeight: 0.2f, SleepDrop: 0.02f,
        HeadAt: new Vector3(0, 0.06f, 0.62f), [PetBones.Body, PetBones.Head, PetBones.Shell], Cycle: 0.8f,
        Stride: 0, Pace: 4, Size: 1.2f);

    private static Vector3 ShellAt => new(0, 0.12f + ShellRadius, -0.18f);

    public static SceneObject Build()
    {
        var snail = new SceneObject(Name);
        var body = Sculpt.Part(snail, PetBones.Body, Frame.Rest, Body());
        Sculpt.Part(body, PetBones.NameOf(PetBones.Head), Frame.HeadPlace, Head());
        var shell = Sculpt.Part(body, PetBones.NameOf(PetBones.Shell), ShellAt * Frame.Size, Shell());
        shell.AddChild(PetBones.Seat, new Vector3(0, ShellRadius + 0.1f, 0) * Frame.Size);
        return snail;
    }

    private static Mesh Body() => PetKit.Mesh("Snail foot", Frame.Size, builder =>
    {
        var foot = builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.4f), cornerSegments: 2), [
            new LoftRing(new Vector3(0, -0.2f, -0.1f), new Vector2(0.62f, 1.7f)),
            new LoftRing(new Vector3(0, 0.04f, -0.08f), new Vector2(0.56f, 1.6f)),
            new LoftRing(new Vector3(0, 0.16f, -0.04f), new Vector2(0.36f, 1.3f)),
        ], Foot);
        Grading.Blend(builder, foot, Foot.Shaded(0.82f), Foot.Shaded(1.08f));
    });

    private static Mesh Head() => PetKit.Mesh("Snail head", Frame.Size, builder =>
    {
        builder.BevelledBox(new Vector3(0, 0.24f, 0.02f), new Vector3(0.54f, 0.56f, 0.4f), bevel: 0.18f, Foot);
        PetKit.Face(builder, new Vector3(0, 0.3f, 0), spacing: 0.12f, size: 0.12f, front: 0.21f);
        foreach (var (x, y, z) in new[] { (-0.06f, 0.15f, 0.22f), (0f, 0.13f, 0.22f), (0.06f, 0.15f, 0.22f) })
        {
            Sculpt.Patch(builder, new Vector3(x, y, z + 0.015f), new Vector2(0.07f, 0.03f), Palette.Outline);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(side * 0.13f, 0.48f, 0), Sculpt.Turn(z: -side * 18, x: 12));
            // The stalk is a couple of pixels wide and four-sided; its ends are in the head and in the knob. The knob
            // is a six-sided double point, as round as the coarsest ball at its few pixels.
            builder.Lathe([new(0.045f, 0), new(0.035f, 0.32f)], segments: 4, Foot, startAngle: 45, capEnds: false);
            builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
                new LoftRing(new Vector3(0, 0.28f, 0), Vector2.Zero),
                new LoftRing(new Vector3(0, 0.36f, 0), new Vector2(0.08f)),
                new LoftRing(new Vector3(0, 0.44f, 0), Vector2.Zero),
            ], Foot.Shaded(1.05f));
            Sculpt.Patch(builder, new Vector3(0, 0.37f, 0.082f), new Vector2(0.07f, 0.09f), Palette.Outline);
            builder.Pop();
        }
    });

    private static Mesh Shell() => PetKit.Mesh("Snail shell", Frame.Size, builder =>
    {
        // The coil is a stack of discs turned about x, each band smaller and standing out further to the sides.
        // The smaller a whorl, the fewer sides it needs to look as round as the biggest.
        (float Radius, float Half, Color Colour, int Sides)[] whorls =
        [
            (ShellRadius, 0.3f, Band, 10), (ShellRadius * 0.72f, 0.36f, Cream, 8),
            (ShellRadius * 0.46f, 0.42f, Band, 7), (ShellRadius * 0.22f, 0.46f, Cream, 6),
        ];
        for (var whorl = 0; whorl < whorls.Length; whorl++)
        {
            var (radius, half, colour, sides) = whorls[whorl];
            var offset = new Vector3(0, whorl * 0.05f, -whorl * 0.05f);
            builder.Push(offset, Sculpt.Turn(z: 90));
            builder.Lathe([new(radius * 0.8f, -half), new(radius, -half * 0.6f), new(radius, half * 0.6f),
                new(radius * 0.8f, half)], segments: sides, colour, startAngle: whorl * 18);
            builder.Pop();
        }

        // The saddle sits on the shell and its rim on the saddle, so neither needs an underside; the rim is too low
        // to show a bevel.
        builder.BevelledBox(new Vector3(0, ShellRadius + 0.02f, 0), new Vector3(0.46f, 0.12f, 0.5f), bevel: 0.05f,
            PetKit.SaddleLeather, openBelow: true);
        builder.BevelledBox(new Vector3(0, ShellRadius + 0.08f, -0.2f), new Vector3(0.4f, 0.12f, 0.1f),
            bevel: 0, PetKit.SaddleLeather.Shaded(0.8f), openBelow: true);
    });
}
