namespace Mivek.Extensions;

// Projections, closest points and polygons.
public static partial class VectorExtensions
{
    /// <summary>The vector projected onto the normal; zero when the normal is zero.</summary>
    public static Vector2 Project(this Vector2 v, Vector2 onNormal)
    {
        var square = Vector2.Dot(onNormal, onNormal);
        return square < float.Epsilon ? Vector2.Zero : onNormal * Vector2.Dot(v, onNormal) / square;
    }

    /// <summary>The point of the segment from <paramref name="vA"/> to <paramref name="vB"/> nearest it.</summary>
    public static Vector3 ClosestPointOnLine(this Vector3 vPoint, Vector3 vA, Vector3 vB)
    {
        var direction = (vB - vA).Normalized;
        var length = Vector3.Distance(vA, vB);
        var t = Vector3.Dot(direction, vPoint - vA);
        return t <= 0 ? vA : t >= length ? vB : vA + direction * t;
    }

    /// <summary>
    /// Whether the point lies on the same side of every edge, in the x-y plane. That is right for convex polygons
    /// only; a point on the line through an edge counts as inside.
    /// </summary>
    public static bool IsInPolygon(this Vector3 point, Vector3[] poly)
    {
        for (var i = 0; i < poly.Length; i++)
        {
            if (Side(point, poly, i) == 0)
            {
                return true;
            }
        }

        for (var i = 0; i + 1 < poly.Length; i++)
        {
            if (Side(point, poly, i) * Side(point, poly, i + 1) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The side of the edge ending at vertex i that the point is on, signed; 0 on its line.</summary>
    private static float Side(Vector3 point, Vector3[] poly, int i)
    {
        var vertex = poly[i];
        var previous = poly[i == 0 ? poly.Length - 1 : i - 1];
        return (previous.X - vertex.X) * (point.Y - vertex.Y) - (point.X - vertex.X) * (previous.Y - vertex.Y);
    }
}
