/*
 * Builds a ball by recursion on the unit sphere: each icosahedron face is split into four, level
 * by level, and only the last triangles are stretched by the radii, moved to the centre and handed
 * to the builder. Uneven radii therefore change the shape but not the triangle count.
 */
namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A low-poly ball made by splitting the faces of an icosahedron: heads, crowns, slimes and fruit.</summary>
public static class BallShape
{
    private static readonly float Golden = (1 + MathF.Sqrt(5)) / 2;

    /// <summary>
    /// Faces refers to these by position, so their order must hold. All lie equally far from the
    /// origin, about 1.9, until Unit scales them to length 1.
    /// </summary>
    private static readonly Vector3[] Corners =
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
        new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
        new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ];

    private static readonly int[] Faces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    /// <summary>Twenty faces at detail 0, and four times as many at each step up.</summary>
    public static int TrianglesAt(int detail) => 20 << (2 * Math.Max(detail, 0));

    /// <param name="radii">The half sizes along x, y and z; equal for a round ball.</param>
    public static Part Ball(this ShapeBuilder builder, Vector3 centre, Vector3 radii, Color color, int detail = 1)
    {
        var start = builder.VertexCount;
        for (var face = 0; face < Faces.Length; face += 3)
        {
            // Split stops only at exactly 0, so a negative detail is raised to 0 here, as in
            // TrianglesAt.
            Split(builder, Unit(Faces[face]), Unit(Faces[face + 1]), Unit(Faces[face + 2]), Math.Max(detail, 0),
                centre, radii, color);
        }

        return builder.Finish(start);
    }

    public static Part Ball(this ShapeBuilder builder, Vector3 centre, float radius, Color color, int detail = 1) =>
        builder.Ball(centre, new Vector3(radius), color, detail);

    private static Vector3 Unit(int corner) => Vector3.Normalize(Corners[corner]);

    private static void Split(ShapeBuilder builder, Vector3 a, Vector3 b, Vector3 c, int detail, Vector3 centre,
        Vector3 radii, Color color)
    {
        if (detail == 0)
        {
            // The sum of the three corners points away from the centre, which tells the builder
            // the triangle's outer side.
            builder.TriangleFacing(centre + a * radii, centre + b * radii, centre + c * radii, a + b + c, color);
            return;
        }

        // Normalizing pushes each edge's midpoint out onto the sphere; left on the flat face, more
        // detail would add triangles without rounding.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        Split(builder, a, ab, ca, detail - 1, centre, radii, color);
        Split(builder, ab, b, bc, detail - 1, centre, radii, color);
        Split(builder, ca, bc, c, detail - 1, centre, radii, color);
        Split(builder, ab, bc, ca, detail - 1, centre, radii, color);
    }
}
