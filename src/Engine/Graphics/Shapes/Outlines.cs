namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>Flat polygons in the xz plane, turning from x towards z, for sections and extrusions.</summary>
public static class Outlines
{
    /// <summary>A polygon with equal sides around the origin, its first corner at <paramref name="startAngle"/>.</summary>
    public static Vector2[] Regular(int sides, float radius, float startAngle = 0)
    {
        sides = Math.Max(sides, 3);
        var corners = new Vector2[sides];
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos((startAngle + side * 360f / sides) * Maths.ToRadians);
            corners[side] = new Vector2(cos, sin) * radius;
        }

        return corners;
    }

    /// <summary>
    /// A rectangle around the origin whose corners are each rounded by their own radius, in the order
    /// (-x -z), (+x -z), (+x +z), (-x +z). A radius of 0 keeps a sharp corner.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, Vector4 radii, int cornerSegments)
    {
        var half = size / 2;
        var corners = new List<Vector2>();
        Vector2[] signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var corner = 0; corner < 4; corner++)
        {
            var radius = Math.Clamp(radii[corner], 0, MathF.Min(half.X, half.Y));
            var sign = signs[corner];
            if (radius <= 0 || cornerSegments < 1)
            {
                corners.Add(sign * half);
                continue;
            }

            var centre = sign * (half - new Vector2(radius));
            var from = 180 + corner * 90f;
            for (var step = 0; step <= cornerSegments; step++)
            {
                var (sin, cos) = MathF.SinCos((from + step * 90f / cornerSegments) * Maths.ToRadians);
                corners.Add(centre + new Vector2(cos, sin) * radius);
            }
        }

        return [.. corners];
    }

    /// <summary>Moves each edge of a convex polygon outwards by a distance, or inwards when it is negative.</summary>
    public static Vector2[] Offset(IReadOnlyList<Vector2> corners, float distance)
    {
        var inward = Rings.TurnsTowardsZ(corners) ? 1 : -1;
        var moved = new Vector2[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            var previous = corners[(i + corners.Count - 1) % corners.Count];
            var next = corners[(i + 1) % corners.Count];
            var here = corners[i];
            var before = Outward(here - previous, inward);
            var after = Outward(next - here, inward);
            var bisector = (before + after).Normalized;
            var cosine = Vector2.Dot(bisector, after);
            moved[i] = here + (cosine > 0.1f ? bisector * (distance / cosine) : after * distance);
        }

        return moved;
    }

    private static Vector2 Outward(Vector2 edge, int turning) =>
        new Vector2(edge.Y, -edge.X).Normalized * turning;
}
