namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A box with its edges and corners cut off, so that light catches them: planks, crates, walls, slabs.</summary>
public static class BevelledBoxShape
{
    /// <summary>Six faces, twelve edge strips and eight corners; a bevel of 0 leaves six faces.</summary>
    public static int TrianglesFor(float bevel) => bevel > 0 ? 44 : 12;

    /// <param name="bevel">How far the cut reaches in from each edge; held to below half the smallest side.</param>
    public static Part BevelledBox(this ShapeBuilder builder, Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var start = builder.VertexCount;
        var half = Vector3.Abs(size) / 2;
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.99f);
        var inner = half - new Vector3(bevel);

        // The corner of the box on one side, pushed out along one axis and drawn in along the other two.
        Vector3 Corner(Vector3 side, int axis)
        {
            var point = side * inner;
            point[axis] = side[axis] * half[axis];
            return centre + point;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var face = new Vector3[4];
                for (var corner = 0; corner < 4; corner++)
                {
                    var side = Vector3.Zero;
                    side[axis] = sign;
                    side[u] = corner is 0 or 3 ? -1 : 1;
                    side[v] = corner < 2 ? -1 : 1;
                    face[corner] = Corner(side, axis);
                }

                var outward = Vector3.Zero;
                outward[axis] = sign;
                builder.QuadFacing(face[0], face[1], face[2], face[3], outward, color);
            }
        }

        if (bevel > 0)
        {
            AddEdgesAndCorners(builder, Corner, color);
        }

        return builder.Finish(start);
    }

    private static void AddEdgesAndCorners(ShapeBuilder builder, Func<Vector3, int, Vector3> corner, Color color)
    {
        for (var along = 0; along < 3; along++)
        {
            var (u, v) = ((along + 1) % 3, (along + 2) % 3);
            for (var su = -1; su <= 1; su += 2)
            {
                for (var sv = -1; sv <= 1; sv += 2)
                {
                    var (low, high) = (Vector3.Zero, Vector3.Zero);
                    (low[u], low[v], low[along]) = (su, sv, -1);
                    (high[u], high[v], high[along]) = (su, sv, 1);
                    var outward = low with { };
                    outward[along] = 0;
                    builder.QuadFacing(corner(low, u), corner(high, u), corner(high, v), corner(low, v), outward,
                        color);
                }
            }
        }

        for (var index = 0; index < 8; index++)
        {
            var side = new Vector3((index & 1) * 2 - 1, ((index >> 1) & 1) * 2 - 1, ((index >> 2) & 1) * 2 - 1);
            builder.TriangleFacing(corner(side, 0), corner(side, 1), corner(side, 2), side, color);
        }
    }
}
