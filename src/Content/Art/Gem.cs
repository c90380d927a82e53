using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A cut pink gem, a crown of facets over a pointed base: a rare find on the beach.</summary>
public static class Gem
{
    public static SceneObject Build() => Sculpt.Object("Gem", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Gem", builder =>
    {
        builder.Grading = new Grading(Foot: 0.75f, Top: 1.2f);
        builder.Lathe([new(0, 0), new(0.34f, 0.28f), new(0.24f, 0.44f), new(0, 0.44f)], segments: 6, Palette.Gem,
            startAngle: 30);
    });
}
