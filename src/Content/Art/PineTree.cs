using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A conifer: a slim trunk under three stacked, drooping cones, the outline of a tall spike.</summary>
public static class PineTree
{
    public const float Height = 3.6f;

    /// <summary>How far it sways in the wind: a conifer is stiffer than a broad crown.</summary>
    public const float Sway = 0.7f;

    public static SceneObject Build(int variant = 0) => Sculpt.Object("Pine tree", Mesh(variant), sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Pine tree {variant}", builder =>
    {
        // The trunk's foot is in the ground and its top inside the lowest boughs, so it needs no caps.
        builder.Loft(Sculpt.Round(sides: 5), [new LoftRing(0, 0.2f), new LoftRing(1.0f, 0.13f)], Palette.Bark,
            capEnds: false);
        var (bottom, radius, height) = (0.6f, 1.1f, 1.3f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier hangs its rim a little below where it widens, like boughs weighed down. Its underside is
            // never turned up to the camera, so it is left open.
            var cone = builder.Lathe([
                new Vector2(radius * 0.75f, bottom),
                new Vector2(radius, bottom + 0.1f),
                new Vector2(radius * 0.35f, bottom + height * 0.6f),
                new Vector2(0, bottom + height),
            ], segments: 8, Palette.PineTop, startAngle: tier * 22 + variant * 9, capEnds: false);
            Jitter.Apply(builder, cone, amount: 0.06f, seed: variant * 5 + tier);
            var shade = 1 - tier * 0.04f;
            Grading.Blend(builder, cone, Palette.PineFoot.Shaded(shade), Palette.PineTop);
            if (tier < 2)
            {
                // The point above the shoulder is wholly inside the tier above, which stands on this one's
                // shoulder and is far wider there.
                var shoulder = bottom + height * 0.6f - 0.07f;
                builder.Drop(cone, corner => corner.Y > shoulder);
            }

            bottom += height * 0.5f;
            radius *= 0.76f;
            height *= 0.86f;
        }
    });
}
