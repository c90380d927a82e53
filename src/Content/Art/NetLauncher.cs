using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The hunting tool: a stubby launcher that throws a weighted net, held like the tools with its barrel running up
/// y above the fist, a bell mouth at the front packed with the rolled net, and a rope coil at the back.
/// </summary>
public static class NetLauncher
{
    public const float Length = 1.0f;

    /// <summary>How far along the barrel its mouth opens, where the net leaves.</summary>
    public const float Muzzle = Length;

    // The barrel rides over the fist: -x is up once in the hand.
    private const float Over = -0.16f;

    private static readonly Color Barrel = Palette.Bedroll;
    private static readonly Color Band = Color.Hex(0xF7A823);
    private static readonly Color Net = Color.Hex(0xEFE2B8);

    public static SceneObject Build() => Sculpt.Object("Net launcher", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Net launcher", builder =>
    {
        builder.BevelledBox(new Vector3(0.02f, 0.22f, 0), new Vector3(0.24f, 0.16f, 0.14f), bevel: 0.05f,
            Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0.1f, 0.36f, 0), new Vector3(0.1f, 0.12f, 0.06f), bevel: 0.02f, Palette.Iron);

        builder.Push(new Vector3(Over, 0, 0));
        builder.Lathe([new(0.13f, 0.02f), new(0.15f, 0.1f), new(0.13f, 0.62f), new(0.15f, 0.74f),
            new(0.24f, Length - 0.04f), new(0.25f, Length)], segments: 10, Barrel, startAngle: 18);
        foreach (var band in (ReadOnlySpan<float>)[0.16f, 0.66f])
        {
            builder.Lathe([new(0.165f, band - 0.04f), new(0.17f, band), new(0.165f, band + 0.04f)], segments: 10,
                Band, startAngle: 18, capEnds: false);
        }

        // The rolled net fills the mouth, tied with a cross of cord.
        builder.Ball(new Vector3(0, Length - 0.02f, 0), new Vector3(0.2f, 0.12f, 0.2f), Net, detail: 1);
        builder.BevelledBox(new Vector3(0, Length + 0.08f, 0), new Vector3(0.36f, 0.03f, 0.04f), bevel: 0,
            Palette.Bark);
        builder.BevelledBox(new Vector3(0, Length + 0.08f, 0), new Vector3(0.04f, 0.03f, 0.36f), bevel: 0,
            Palette.Bark);

        // A coil of rope slung at the breech, and a sight on top.
        builder.Push(new Vector3(0, 0.02f, 0));
        builder.Lathe([new(0.17f, -0.04f), new(0.19f, 0), new(0.17f, 0.05f)], segments: 8, Palette.Cork,
            capEnds: false);
        builder.Pop();
        builder.BevelledBox(new Vector3(-0.17f, 0.5f, 0), new Vector3(0.06f, 0.14f, 0.05f), bevel: 0.02f, Band);
        builder.Pop();
    });
}
