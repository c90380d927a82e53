using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A flat, pale, many-sided paving stone set just proud of the grass, for paths between buildings.</summary>
public static class SteppingStone
{
    public static SceneObject Build(int variant = 0) => Sculpt.Object("Stepping stone", Mesh(variant), material: ArtMaterials.Ground);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Stepping stone {variant}", builder =>
    {
        var stone = builder.Extrusion(Outlines.Regular(sides: 6, radius: 0.42f, startAngle: variant * 17),
            bottom: -0.05f, height: 0.1f, Palette.Path, bevel: 0.04f, capBottom: false);
        Jitter.Apply(builder, stone, new Vector3(0.05f, 0, 0.05f), seed: 51 + variant);
    });
}
