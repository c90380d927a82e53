using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The pieces that the hand tools share. A tool stands on the foot of its handle, which runs up the y axis; its
/// blades lie flat in the xy plane, their faces towards -z and +z, as a tool is shown side-on in its icon.
/// </summary>
internal static class ToolParts
{
    /// <summary>A six-sided wooden shaft from one height to another, a little thicker at the top.</summary>
    public static void Handle(ShapeBuilder builder, float from, float to, float radius, Color color) =>
        builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
            new LoftRing(from, radius * 0.92f),
            new LoftRing(to, radius),
        ], color);

    /// <summary>A band round a shaft where a head is fixed on.</summary>
    public static void Collar(ShapeBuilder builder, float height, float radius, float length, Color color) =>
        builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
            new LoftRing(height - length / 2, radius),
            new LoftRing(height + length / 2, radius),
        ], color);

    /// <summary>
    /// A flat plate of a convex outline given in the xy plane, <paramref name="thickness"/> through along z, its
    /// edge bevelled on the face towards -z.
    /// </summary>
    public static void Plate(ShapeBuilder builder, IReadOnlyList<Vector2> outline, float thickness, float bevel,
        Color color)
    {
        // The extrusion's outline lies in its xz plane and rises along y: turned, x stays, z becomes y, y becomes -z.
        builder.Push(Vector3.Zero, Sculpt.Turn(x: -90));
        builder.Extrusion(outline, bottom: -thickness / 2, height: thickness, color, bevel);
        builder.Pop();
    }

    /// <summary>
    /// A curved blade as a wedge in the xy plane: thick along its back, from <paramref name="back"/>, thinning to
    /// a sharp edge along <paramref name="edge"/>, the two lists walking the blade side by side. The back is as
    /// thick as given where the blade is widest.
    /// </summary>
    public static void Ribbon(ShapeBuilder builder, IReadOnlyList<Vector2> back, IReadOnlyList<Vector2> edge,
        float thickness, Color color)
    {
        var start = builder.VertexCount;

        // The back thins with the blade's width, so that where back and edge meet the blade ends in a point.
        var widest = Enumerable.Range(0, back.Count).Max(i => Vector2.Distance(back[i], edge[i]));
        Vector3 Back(int i, float side) =>
            new(back[i].X, back[i].Y, side * thickness / 2 * Vector2.Distance(back[i], edge[i]) / widest);
        Vector3 Edge(int i) => new(edge[i].X, edge[i].Y, 0);
        for (var i = 0; i + 1 < back.Count; i++)
        {
            var outward = (back[i] + back[i + 1] - edge[i] - edge[i + 1]).Normalized;
            foreach (var side in new[] { -1f, 1f })
            {
                var face = new Vector3(outward.X * 0.3f, outward.Y * 0.3f, side);
                builder.QuadFacing(Back(i, side), Back(i + 1, side), Edge(i + 1), Edge(i), face, color);
            }

            builder.QuadFacing(Back(i, -1), Back(i + 1, -1), Back(i + 1, 1), Back(i, 1), outward.OnXY(), color);
        }

        foreach (var (i, next) in new[] { (0, 1), (back.Count - 1, back.Count - 2) })
        {
            var away = new Vector3((back[i] - back[next]).X, (back[i] - back[next]).Y, 0);
            builder.TriangleFacing(Back(i, -1), Back(i, 1), Edge(i), away, color);
        }

        builder.Finish(start);
    }

    private static Vector3 OnXY(this Vector2 vector) => new(vector.X, vector.Y, 0);
}
