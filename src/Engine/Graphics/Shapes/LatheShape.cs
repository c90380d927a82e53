namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A profile turned about the y axis: pots, barrels, mushrooms, cones and round roofs.</summary>
public static class LatheShape
{
    /// <param name="profile">Radius and height pairs from bottom to top; a radius of 0 closes to a point.</param>
    /// <param name="segments">Sides around, at least 3.</param>
    /// <param name="startAngle">Turns the sides about y, in degrees.</param>
    public static Part Lathe(this ShapeBuilder builder, IReadOnlyList<Vector2> profile, int segments, Color color,
        float startAngle = 0, bool capEnds = true)
    {
        var start = builder.VertexCount;
        segments = Math.Max(segments, 3);
        var around = new Vector2[segments];
        for (var side = 0; side < segments; side++)
        {
            var (sin, cos) = MathF.SinCos((startAngle + side * 360f / segments) * Maths.ToRadians);
            around[side] = new Vector2(cos, sin);
        }

        var rings = profile.Select(step =>
            around.Select(direction => new Vector3(direction.X * step.X, step.Y, direction.Y * step.X)).ToArray());
        Rings.Skin(builder, [.. rings], color, capEnds, capEnds);
        return builder.Finish(start);
    }
}
