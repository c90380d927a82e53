namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A cross-section swept up through rings: trunks, crowns, pillars and tiers of a pine.</summary>
public static class LoftShape
{
    /// <param name="section">A convex polygon in the xz plane, in either turning.</param>
    /// <param name="rings">From bottom to top.</param>
    public static Part Loft(this ShapeBuilder builder, IReadOnlyList<Vector2> section, IReadOnlyList<LoftRing> rings,
        Color color, bool capEnds = true)
    {
        var start = builder.VertexCount;
        var corners = Rings.TurnsTowardsZ(section) ? section : [.. section.Reverse()];
        var placed = new List<Vector3[]>(rings.Count);
        foreach (var ring in rings)
        {
            var turn = Quaternion.FromYaw(ring.Twist);
            placed.Add([.. corners.Select(corner => ring.Centre + turn * (corner * ring.Scale).OnGround)]);
        }

        Rings.Skin(builder, placed, color, capEnds, capEnds);
        return builder.Finish(start);
    }
}
