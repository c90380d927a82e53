namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A flat outline raised into a slab, its top edge optionally bevelled: land cells, paths, signs.</summary>
public static class ExtrusionShape
{
    /// <param name="outline">A convex polygon in the xz plane, in either turning.</param>
    /// <param name="bottom">The height of the underside; the slab rises from there.</param>
    /// <param name="bevel">How far the top edge is drawn in, and how far down the cut reaches.</param>
    public static Part Extrusion(this ShapeBuilder builder, IReadOnlyList<Vector2> outline, float bottom,
        float height, Color color, float bevel = 0, bool capBottom = true, bool capTop = true)
    {
        var start = builder.VertexCount;
        var corners = Rings.TurnsTowardsZ(outline) ? outline : [.. outline.Reverse()];
        bevel = Math.Clamp(bevel, 0, MathF.Abs(height));
        var top = bottom + height;
        var rings = new List<Vector3[]>
        {
            Level(corners, bottom),
            Level(corners, top - bevel),
        };
        if (bevel > 0)
        {
            rings.Add(Level(Outlines.Offset(corners, -bevel), top));
        }

        Rings.Skin(builder, rings, color, capBottom, capTop);
        return builder.Finish(start);
    }

    private static Vector3[] Level(IReadOnlyList<Vector2> corners, float height) =>
        [.. corners.Select(corner => new Vector3(corner.X, height, corner.Y))];
}
