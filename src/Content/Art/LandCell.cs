using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// One square of island, its grass top level with the ground at height 0: a grass lip over a band of earth over a
/// sloping skirt of sand that runs down into the sea. Corners between two coasts are rounded; inner sides meet
/// their neighbours flush. A beach cell is sand all through, a step lower.
/// </summary>
public static class LandCell
{
    /// <summary>The width of a cell in world units.</summary>
    public const float Size = 6;

    /// <summary>How far the rounded corners are drawn in.</summary>
    public const float CornerRadius = 1.6f;

    /// <summary>How far the sand reaches out beyond the grass at the waterline.</summary>
    public const float SandReach = 0.45f;

    /// <summary>The height of a beach cell's top.</summary>
    public const float BeachLevel = -0.2f;

    private const float LipDepth = 0.3f;
    private const float EarthDepth = 0.5f;
    private const float SandBottom = -1.35f;

    /// <param name="walls">The sides whose walls can be seen; by default those on the coast. A wall against
    /// another cell of the same height hides behind it and is left out.</param>
    public static Mesh Mesh(CoastSides coast, bool checker, bool beach = false, CoastSides? walls = null)
    {
        var shown = walls ?? coast;
        return Sculpt.Mesh($"Land {(int)coast} {(int)shown} {checker} {beach}", builder =>
        {
            var outline = Outline(coast);
            var open = Open(outline, shown);
            var sandTop = -LipDepth - EarthDepth + 0.05f;
            if (beach)
            {
                builder.Grading = new Grading(Foot: 0.9f, Top: 1);
                // The top is bevelled in on the open sides only, so that two beach cells meet with no gap.
                Band(builder, open, checker ? Palette.Sand.Shaded(0.98f) : Palette.Sand, capTop: true,
                    (outline, sandTop), (outline, BeachLevel - 0.1f), (OffsetOpen(outline, open, -0.1f), BeachLevel));
            }
            else
            {
                builder.Grading = new Grading(Foot: 0.8f, Top: 1);
                Band(builder, open, checker ? Palette.GrassChecker : Palette.Grass, capTop: true,
                    (outline, -LipDepth), (outline, 0));
                builder.Grading = Grading.Standard;
                var earth = Outlines.Offset(outline, -0.1f);
                Band(builder, open, Palette.Earth, capTop: false, (earth, -LipDepth - EarthDepth), (earth, -LipDepth));
            }

            builder.Grading = new Grading(Foot: 0.9f, Top: 1.02f);
            var skirt = Outlines.Offset(outline, SandReach);
            Band(builder, open, Palette.Sand, capTop: false, (skirt, SandBottom), (skirt, sandTop - SandReach - 0.1f),
                (Outlines.Offset(outline, -0.1f), sandTop));
        });
    }

    /// <summary>The cell's outline around its centre, with its coastal corners rounded.</summary>
    public static Vector2[] Outline(CoastSides coast) => Outlines.RoundedRectangle(new Vector2(Size),
        Radii(coast), cornerSegments: 3);

    /// <summary>The corner radii in the order that rounded rectangles take them.</summary>
    public static Vector4 Radii(CoastSides coast)
    {
        float Corner(CoastSides sides) => (coast & sides) == sides ? CornerRadius : 0;
        return new Vector4(Corner(CoastSides.South | CoastSides.West), Corner(CoastSides.South | CoastSides.East),
            Corner(CoastSides.North | CoastSides.East), Corner(CoastSides.North | CoastSides.West));
    }

    /// <summary>For each edge of the outline, whether it lies on a side whose wall shows; rounded corners always do.</summary>
    private static bool[] Open(IReadOnlyList<Vector2> outline, CoastSides walls)
    {
        const float half = Size / 2;
        var open = new bool[outline.Count];
        for (var edge = 0; edge < outline.Count; edge++)
        {
            var middle = (outline[edge] + outline[(edge + 1) % outline.Count]) / 2;
            var side = MathF.Abs(middle.X - half) < Maths.Epsilon ? CoastSides.East
                : MathF.Abs(middle.X + half) < Maths.Epsilon ? CoastSides.West
                : MathF.Abs(middle.Y - half) < Maths.Epsilon ? CoastSides.North
                : MathF.Abs(middle.Y + half) < Maths.Epsilon ? CoastSides.South
                : CoastSides.All;
            open[edge] = (walls & side) != 0;
        }

        return open;
    }

    /// <summary>
    /// The outline with only its open edges moved out by a distance (in, if negative); a corner between an open and
    /// a closed edge slides along the closed one, so that the closed side stays where it was.
    /// </summary>
    private static Vector2[] OffsetOpen(Vector2[] outline, bool[] open, float distance)
    {
        var count = outline.Length;
        var moved = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (previous, here, next) = (outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]);
            var (openBefore, openAfter) = (open[(i + count - 1) % count], open[i]);
            var (before, after) = (Outward(previous, here), Outward(here, next));
            moved[i] = (openBefore, openAfter) switch
            {
                (true, true) => here + (before + after).Normalized * (distance / MathF.Max(0.1f,
                    Vector2.Dot((before + after).Normalized, after))),
                (true, false) => here + Slide((next - here).Normalized, before, distance),
                (false, true) => here + Slide((previous - here).Normalized, after, distance),
                _ => here,
            };
        }

        return moved;
    }

    /// <summary>How far along a closed edge a corner moves for the open edge beside it to move by a distance.</summary>
    private static Vector2 Slide(Vector2 along, Vector2 openNormal, float distance)
    {
        var cosine = Vector2.Dot(along, openNormal);
        return MathF.Abs(cosine) > 0.1f ? along * (distance / cosine) : openNormal * distance;
    }

    /// <summary>The normal of an edge pointing away from the cell's middle, which every outline goes round.</summary>
    private static Vector2 Outward(Vector2 from, Vector2 to)
    {
        var normal = new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
        return Vector2.Dot(normal, (from + to) / 2) < 0 ? -normal : normal;
    }

    /// <summary>
    /// Walls up through rings of the same outline, each moved in or out and at its height, on the open edges only,
    /// and a flat top if asked.
    /// </summary>
    private static void Band(ShapeBuilder builder, bool[] open, Color color, bool capTop,
        params (Vector2[] Outline, float Height)[] rings)
    {
        var start = builder.VertexCount;
        var corners = rings[0].Outline.Length;
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        {
            var (low, high) = (rings[ring], rings[ring + 1]);
            for (var edge = 0; edge < corners; edge++)
            {
                if (!open[edge])
                {
                    continue;
                }

                var next = (edge + 1) % corners;
                var outward = ((low.Outline[edge] + low.Outline[next]) / 2).OnGround;
                builder.QuadFacing(low.Outline[edge].At(low.Height), low.Outline[next].At(low.Height),
                    high.Outline[next].At(high.Height), high.Outline[edge].At(high.Height), outward, color);
            }
        }

        if (capTop)
        {
            var (cap, height) = rings[^1];
            for (var corner = 1; corner + 1 < cap.Length; corner++)
            {
                builder.TriangleFacing(cap[0].At(height), cap[corner].At(height), cap[corner + 1].At(height), Vector3.Up,
                    color);
            }
        }

        // Graded over the band's own heights, so that a lone top, which has no height of its own, is lit as a top.
        var (foot, top) = (rings[0].Height, rings[^1].Height);
        for (var vertex = start; vertex < builder.VertexCount; vertex++)
        {
            var fraction = Maths.Fraction(foot, top, builder.PositionAt(vertex).Y);
            builder.SetColor(vertex, builder.ColorAt(vertex).Shaded(builder.Grading.FactorAt(fraction)));
        }
    }

    private static Vector3 At(this Vector2 corner, float height) => new(corner.X, height, corner.Y);
}
