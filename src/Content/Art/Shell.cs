using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A scallop shell lying on the sand: a fan of ribs from its hinge, the middle ones the longest and highest, the
/// ribs shaded in turn so that the fan reads from above, and two little ears at the hinge.
/// </summary>
public static class Shell
{
    private const int Ribs = 7;
    private const float Spread = 110;
    private const float Reach = 0.3f;

    public static SceneObject Build(int variant = 0) =>
        Sculpt.Object("Shell", Mesh(variant), material: ArtMaterials.Ground);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Shell {variant}", builder =>
    {
        var tint = variant % 2 == 0 ? Palette.Shell : Color.Mix(Palette.Shell, Palette.PetalPink, 0.35f);
        for (var rib = 0; rib < Ribs; rib++)
        {
            var across = rib / (float)(Ribs - 1) - 0.5f;
            var middle = 1 - across * across * 2;
            var reach = Reach * (0.8f + 0.2f * middle);
            var width = reach * MathF.Tan(Spread / Ribs * MathF.PI / 360) * 1.15f;
            builder.Push(Vector3.Zero, Quaternion.FromYaw(across * Spread));
            builder.Extrusion([new(0, 0), new(width, reach), new(0, reach + 0.03f), new(-width, reach)], bottom: 0,
                height: 0.04f + 0.05f * middle, tint.Shaded(rib % 2 == 0 ? 1 : 0.9f), bevel: 0.015f,
                capBottom: false);
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(0, 0.02f, 0.01f), new Vector3(0.14f, 0.04f, 0.06f), bevel: 0.01f,
            tint.Shaded(0.92f));
    });
}
