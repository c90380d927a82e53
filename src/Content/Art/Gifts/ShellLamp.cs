using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Gifts;

/// <summary>
/// The first gift, a shell lamp: a round wooden foot and a brass stem holding a pink spiral shell for a shade, a
/// warm glowing bulb peeping from its mouth, about two units tall.
/// </summary>
public static class ShellLamp
{
    public const string Name = "Shell lamp";

    public static SceneObject Build() => Sculpt.Object(Name, Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh(Name, builder =>
    {
        builder.Lathe([new(0, 0), new(0.55f, 0), new(0.6f, 0.12f), new(0.45f, 0.22f), new(0, 0.22f)], segments: 12,
            Palette.Bark.Shaded(1.1f));
        builder.Lathe([new(0.07f, 0.22f), new(0.07f, 1.0f), new(0, 1.0f)], segments: 8, Palette.Gold.Shaded(0.9f));
        builder.Ball(new Vector3(0, 1.08f, 0.18f), 0.2f, Color.Hex(0xFFF2A8));

        // The shell: rings that shrink and climb as they wind round.
        const int turns = 9;
        for (var ring = 0; ring < turns; ring++)
        {
            var share = ring / (float)turns;
            var radius = 0.62f * (1 - share * 0.8f);
            var angle = share * 540;
            var at = new Vector3(MathF.Sin(angle * Maths.ToRadians) * 0.12f, 1.15f + share * 0.85f,
                MathF.Cos(angle * Maths.ToRadians) * 0.12f - 0.05f);
            var colour = ring % 2 == 0 ? Palette.PetalPink : Palette.Shell;
            builder.Ball(at, new Vector3(radius, radius * 0.55f, radius), colour);
        }
    });
}
