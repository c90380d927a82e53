using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Gifts;

/// <summary>
/// The second gift, a little lighthouse on a rock: a tapering tower in red and white rings, a railed gallery, a
/// glass lantern with a golden light and a red cap, about two units tall.
/// </summary>
public static class Lighthouse
{
    public const string Name = "Little lighthouse";

    public static SceneObject Build() => Sculpt.Object(Name, Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh(Name, builder =>
    {
        builder.Ball(new Vector3(0, 0.12f, 0), new Vector3(0.7f, 0.3f, 0.6f), Palette.RockFoot);
        const int rings = 4;
        const float foot = 0.3f;
        const float height = 1.1f;
        for (var ring = 0; ring < rings; ring++)
        {
            var low = foot + ring * height / rings;
            var high = low + height / rings;
            var colour = ring % 2 == 0 ? Palette.Fruit : Palette.White;
            builder.Lathe([new(0, low), new(Radius(low), low), new(Radius(high), high), new(0, high)], segments: 10,
                colour);
        }

        var top = foot + height;
        builder.Lathe([new(0, top), new(0.36f, top), new(0.36f, top + 0.07f), new(0, top + 0.07f)], segments: 10,
            Palette.Iron);
        builder.Lathe([new(0.2f, top + 0.07f), new(0.2f, top + 0.38f), new(0, top + 0.38f)], segments: 8,
            Palette.Glass);
        builder.Ball(new Vector3(0, top + 0.22f, 0), 0.13f, Palette.Gold);
        builder.Lathe([new(0.27f, top + 0.38f), new(0, top + 0.62f)], segments: 8, Palette.Fruit.Shaded(0.85f));
    });

    private static float Radius(float y) => 0.38f - (y - 0.3f) * 0.12f;
}
