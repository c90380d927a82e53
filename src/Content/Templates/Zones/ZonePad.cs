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
    private const float PostHeight = 0.505f;
    private const float CapHalf = 0.13f;

    public static Mesh Mesh() => Sculpt.Mesh("Zone pad", builder =>
    {
        builder.Grading = new Grading(Foot: 0.85f, Top: 1);
        Slab(builder, Outline(Size, CornerRadius), Palette.Path);
        // The sand lies a centimetre over the rim: a flat lid, as an edge that thin never shows. Its corners lie under
        // the zone's ring, which covers the pad out to its sides, so they are cut straight.
        Lid(builder, Outline(Size - (2 * Rim), CornerRadius - Rim, cornerSegments: 1), Height + 0.01f,
            Palette.Sand.Shaded(0.97f));
        builder.Grading = Grading.Standard;
        // The pad lies on the ground, and the posts are a few pixels across, too small for a bevel to show. A cap a
        // few centimetres thick shows its side as a sliver under its top, so only the top is drawn, over the post.
        var reach = (Size / 2) - 0.12f;
        var cap = Palette.Bark.Shaded(Grading.Standard.Top);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var post = builder.BevelledBox(new Vector3(x * reach, PostHeight / 2, z * reach),
                new Vector3(0.2f, PostHeight, 0.2f), bevel: 0, Palette.Plank, openBelow: true);
            builder.Drop(post, point => point.Y > PostHeight - 0.01f);
            var top = new Vector3(x * reach, PostHeight, z * reach);
            builder.QuadFacing(top + new Vector3(-CapHalf, 0, -CapHalf), top + new Vector3(CapHalf, 0, -CapHalf),
                top + new Vector3(CapHalf, 0, CapHalf), top + new Vector3(-CapHalf, 0, CapHalf), Vector3.Up, cap);
        }
    });

    /// <summary>
    /// The pad's low slab: one sloping band from the outline a little under the ground up to the outline drawn in at
    /// the top, and the top. A rim this low shows its side and its bevel as one sliver, so one band draws both.
    /// </summary>
    private static void Slab(ShapeBuilder builder, Vector2[] outline, Color color)
    {
        const float Foot = -0.02f;
        const float Slope = 0.05f;
        var start = builder.VertexCount;
        var inner = Outlines.Offset(outline, -Slope);
        Vector3 At(Vector2 corner, float height) => new(corner.X, height, corner.Y);
        for (var corner = 0; corner < outline.Length; corner++)
        {
            var next = (corner + 1) % outline.Length;
            var outward = At((outline[corner] + outline[next]) / 2, 0);
            builder.QuadFacing(At(outline[corner], Foot), At(outline[next], Foot), At(inner[next], Height),
                At(inner[corner], Height), outward, color);
        }

        for (var corner = 1; corner + 1 < inner.Length; corner++)
        {
            builder.TriangleFacing(At(inner[0], Height), At(inner[corner], Height), At(inner[corner + 1], Height),
                Vector3.Up, color);
        }

        builder.Finish(start);
    }

    private static void Lid(ShapeBuilder builder, Vector2[] outline, float height, Color color)
    {
        // Flat, it is left ungraded: it shows as the top of a slab would.
        Vector3 Place(Vector2 corner) => new(corner.X, height, corner.Y);
        for (var corner = 1; corner + 1 < outline.Length; corner++)
        {
            builder.TriangleFacing(Place(outline[0]), Place(outline[corner]), Place(outline[corner + 1]), Vector3.Up,
                color);
        }
    }

    private static Vector2[] Outline(float size, float radius, int cornerSegments = 2) =>
        Outlines.RoundedRectangle(new Vector2(size), new Vector4(radius), cornerSegments);
}
