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

    public static Mesh Mesh(CoastSides coast, bool checker, bool beach = false) =>
        Sculpt.Mesh($"Land {(int)coast} {checker} {beach}", builder =>
        {
            var outline = Outline(coast);
            var sandTop = -LipDepth - EarthDepth + 0.05f;
            if (beach)
            {
                builder.Grading = new Grading(Foot: 0.9f, Top: 1);
                builder.Extrusion(outline, bottom: sandTop, height: BeachLevel - sandTop,
                    checker ? Palette.Sand.Shaded(0.98f) : Palette.Sand, bevel: 0.1f, capBottom: false);
            }
            else
            {
                builder.Grading = new Grading(Foot: 0.8f, Top: 1);
                builder.Extrusion(outline, bottom: -LipDepth, height: LipDepth,
                    checker ? Palette.GrassChecker : Palette.Grass, capBottom: false);
                builder.Grading = Grading.Standard;
                builder.Extrusion(Outlines.Offset(outline, -0.1f), bottom: -LipDepth - EarthDepth,
                    height: EarthDepth, Palette.Earth, capBottom: false, capTop: false);
            }

            builder.Grading = new Grading(Foot: 0.9f, Top: 1.02f);
            builder.Extrusion(Outlines.Offset(outline, SandReach), bottom: SandBottom, height: sandTop - SandBottom,
                Palette.Sand, bevel: SandReach + 0.1f, capBottom: false, capTop: false);
        });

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
}
