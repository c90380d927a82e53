using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>
/// The plot a purchase zone is marked out with on the ground: a low rounded slab of pale path with a sunken sandy
/// middle, held at its corners by four wooden pegs.
/// </summary>
public static class ZonePad
{
    /// <summary>The pad's width in world units.</summary>
    public const float Size = 3.6f;

    /// <summary>The height of the pad's rim; what lies on the pad lies just above it.</summary>
    public const float Height = 0.1f;

    private const float CornerRadius = 0.7f;
    private const float Rim = 0.32f;

    public static Mesh Mesh() => Sculpt.Mesh("Zone pad", builder =>
    {
        builder.Grading = new Grading(Foot: 0.85f, Top: 1);
        builder.Extrusion(Outline(Size, CornerRadius), bottom: -0.05f, height: Height + 0.05f, Palette.Path,
            bevel: 0.04f, capBottom: false);
        builder.Extrusion(Outline(Size - (2 * Rim), CornerRadius - Rim), bottom: Height - 0.04f, height: 0.05f,
            Palette.Sand.Shaded(0.97f), capBottom: false);
        builder.Grading = Grading.Standard;
        // The pad lies on the ground and the posts' caps on the posts: nothing under them is ever seen. The caps are
        // too thin for a bevel to show.
        var reach = (Size / 2) - 0.12f;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.BevelledBox(new Vector3(x * reach, 0.22f, z * reach), new Vector3(0.2f, 0.44f, 0.2f),
                bevel: 0.05f, Palette.Plank, openBelow: true);
            builder.BevelledBox(new Vector3(x * reach, 0.47f, z * reach), new Vector3(0.26f, 0.07f, 0.26f),
                bevel: 0, Palette.Bark, openBelow: true);
        }
    });

    private static Vector2[] Outline(float size, float radius) =>
        Outlines.RoundedRectangle(new Vector2(size), new Vector4(radius), cornerSegments: 4);
}
