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
        // The cut face closes the drum, so it needs no floor.
        builder.Lathe([new(0.36f, 0.5f), new(0.33f, 0.55f), new(0, 0.55f)], segments: 7, Palette.Plank,
            capEnds: false);
        // The heartwood is a darker disc laid just over the cut; a rim so low would never show.
        builder.Lathe([new(0.2f, 0.555f), new(0, 0.555f)], segments: 7, Palette.Plank.Shaded(0.85f), capEnds: false);
    });
}
