namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A box with its edges and corners cut off, so that light catches them: planks, crates, walls, slabs.</summary>
public static class BevelledBoxShape
{
    /// <summary>
    /// Six faces, twelve edge strips and eight corners; a bevel of 0 leaves six faces. Open below, the underside,
    /// its four edges and four corners are left out.
    /// </summary>
    public static int TrianglesFor(float bevel, bool openBelow = false) =>
        (bevel > 0 ? 44 : 12) - (openBelow ? (bevel > 0 ? 14 : 2) : 0);

    /// <param name="bevel">How far the cut reaches in from each edge; held to below half the smallest side.</param>
    /// <param name="openBelow">Leaves out the underside with its edges and corners, for a box that sits on the
    /// ground or on another piece so that nobody ever sees under it: a third of its triangles.</param>
    public static Part BevelledBox(this ShapeBuilder builder, Vector3 centre, Vector3 size, float bevel, Color color,
        bool openBelow = false)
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
            if (openBelow && side.Y < 0)
            {
                // With no lower edges to carry them down, the sides and upright edges reach the foot themselves.
                point.Y = -half.Y;
            }

            return centre + point;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                if (openBelow && axis == 1 && sign < 0)
                {
                    continue;
                }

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
            AddEdgesAndCorners(builder, Corner, color, openBelow);
        }

        return builder.Finish(start);
    }

    private static void AddEdgesAndCorners(ShapeBuilder builder, Func<Vector3, int, Vector3> corner, Color color,
        bool openBelow)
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
                    if (openBelow && low.Y < 0 && high.Y < 0)
                    {
                        continue;
                    }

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
            if (openBelow && side.Y < 0)
            {
                continue;
            }

            builder.TriangleFacing(corner(side, 0), corner(side, 1), corner(side, 2), side, color);
        }
    }
}
