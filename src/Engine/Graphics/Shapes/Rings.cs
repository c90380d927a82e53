namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>
/// The skin that lofts, lathes and extrusions share: rings of corners from bottom to top, each turning from x
/// towards z, joined side by side and closed by flat caps. A ring whose corners all meet is a point, and the
/// faces that would have no area there are left out.
/// </summary>
internal static class Rings
{
    public static void Skin(ShapeBuilder builder, IReadOnlyList<Vector3[]> rings, Color color, bool capBottom,
        bool capTop)
    {
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        {
            Join(builder, rings[ring], rings[ring + 1], color);
        }

        if (rings.Count == 0)
        {
            return;
        }

        if (capBottom && !IsPoint(rings[0]))
        {
            Cap(builder, rings[0], color, facingUp: false);
        }

        if (capTop && !IsPoint(rings[^1]))
        {
            Cap(builder, rings[^1], color, facingUp: true);
        }
    }

    /// <summary>Whether corners in the xz plane turn from x towards z, the way rings must.</summary>
    public static bool TurnsTowardsZ(IReadOnlyList<Vector2> corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Count; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Count]);
            area += here.X * next.Y - next.X * here.Y;
        }

        return area >= 0;
    }

    public static bool IsPoint(Vector3[] ring) => ring.All(corner => corner.IsNear(ring[0]));

    private static void Join(ShapeBuilder builder, Vector3[] low, Vector3[] high, Color color)
    {
        var (lowIsPoint, highIsPoint) = (IsPoint(low), IsPoint(high));
        if (lowIsPoint && highIsPoint)
        {
            return;
        }

        for (var corner = 0; corner < low.Length; corner++)
        {
            var next = (corner + 1) % low.Length;
            if (!lowIsPoint)
            {
                builder.Triangle(low[corner], low[next], high[next], color);
            }

            if (!highIsPoint)
            {
                builder.Triangle(low[corner], high[next], high[corner], color);
            }
        }
    }

    private static void Cap(ShapeBuilder builder, Vector3[] ring, Color color, bool facingUp)
    {
        for (var corner = 1; corner + 1 < ring.Length; corner++)
        {
            if (facingUp)
            {
                builder.Triangle(ring[0], ring[corner], ring[corner + 1], color);
            }
            else
            {
                builder.Triangle(ring[0], ring[corner + 1], ring[corner], color);
            }
        }
    }
}
