using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>What a felled tree leaves: a short bark drum with a pale, ringed cut face and a root flare.</summary>
public static class Stump
{
    public static SceneObject Build() => Sculpt.Object("Stump", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Stump", builder =>
    {
        builder.Lathe([new(0.5f, 0), new(0.4f, 0.12f), new(0.36f, 0.5f)], segments: 7, Palette.Bark, capEnds: false);
        builder.Lathe([new(0.36f, 0.5f), new(0.33f, 0.55f), new(0, 0.55f)], segments: 7, Palette.Plank);
        builder.Lathe([new(0.2f, 0.555f), new(0.2f, 0.565f)], segments: 7, Palette.Plank.Shaded(0.85f));
    });
}
