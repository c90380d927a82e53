using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A flat, pale, many-sided paving stone set just proud of the grass, for paths between buildings.</summary>
public static class SteppingStone
{
    public static SceneObject Build(int variant = 0) => Sculpt.Object("Stepping stone", Mesh(variant), material: ArtMaterials.Ground);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Stepping stone {variant}", builder =>
    {
        // So low a stone shows its side and its bevel as one sliver: one sloping band from a little under the grass
        // up to its top draws both, and its floor lies under the grass.
        var stone = builder.Loft(Sculpt.Round(sides: 6, startAngle: variant * 17),
            [new LoftRing(-0.02f, 0.42f), new LoftRing(0.05f, 0.38f)], Palette.Path);
        stone = Carving.Bury(builder, stone, ground: -0.02f);
        Jitter.Apply(builder, stone, new Vector3(0.05f, 0, 0.05f), seed: 51 + variant);
    });
}
