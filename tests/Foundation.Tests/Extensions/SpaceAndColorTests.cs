/*
 * Checks geometry, random range, colour and rectangle helpers against values that can be worked
 * out by hand. Most calls are pure, so the order of the checks does not matter. The draw test is
 * the exception: it seeds the shared Rng first so that its samples repeat from run to run.
 */
using Mivek.Extensions;

namespace Quillmoor.Foundation.Tests.Extensions;

public sealed class SpaceAndColorTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];

    /// <summary>
    /// A polygon with no points or one point counts as containing the point. The row with z = 9
    /// shows that depth is ignored. For (2, 0.5) the bottom and right edges disagree about the
    /// side, so it is outside.
    /// </summary>
    public static TheoryData<Vector3[], Vector3, bool> Polygons => new()
    {
        { [], new Vector3(5, 5, 0), true },
        { [new Vector3(3, 3, 0)], new Vector3(5, 5, 0), true },
        { Square, new Vector3(0.5f, 0.5f, 9), true },
        { Square, new Vector3(2, 0.5f, 0), false },
        { Square, new Vector3(2, 0, 0), true },
        { Square, new Vector3(0.5f, -0.5f, 0), false },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void A_point_is_in_a_polygon_when_it_is_on_the_same_side_of_every_edge(
        Vector3[] polygon, Vector3 point, bool inside) =>
        Assert.Equal(inside, point.IsInPolygon(polygon));

    [Fact]
    public void Segment_points_projections_and_averages()
    {
        var (a, b) = (new Vector3(0, 0, 0), new Vector3(10, 0, 0));

        // The result is held to the segment: x = -3 gives the start and x = 13 the end, not a
        // point further along the line.
        Assert.Equal(a, new Vector3(-3, 1, 0).ClosestPointOnLine(a, b));
        Assert.Equal(b, new Vector3(13, 1, 0).ClosestPointOnLine(a, b));
        Assert.Equal(new Vector3(4, 0, 0), new Vector3(4, 7, 0).ClosestPointOnLine(a, b));
        // A segment of no length gives its one point, which avoids a division by zero.
        Assert.Equal(a, new Vector3(4, 7, 0).ClosestPointOnLine(a, a));
        Assert.Equal(Vector2.Zero, new Vector2(3, 4).Project(Vector2.Zero));
        // Only the direction of the target counts: (3 * 2) / (2 * 2) = 1.5, and 1.5 * (2, 0) is
        // (3, 0).
        Assert.Equal(new Vector2(3, 0), new Vector2(3, 4).Project(new Vector2(2, 0)));
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().Average());
        Assert.Equal(new Vector2(2, 3), new[] { new Vector2(1, 2), new Vector2(3, 4) }.Average());
        Assert.Equal(new Vector3(0, 1, 0.5f), new Vector3(-1, 5, 0.5f).Clamp(0, 1));
        Assert.Equal(new Vector3(1, 2, 9), new Vector2(0, 0).Translate(1, 2, 9));
        Assert.Equal(new Vector3(1, 5, 3), new Vector3(1, 2, 3).SetY(5));
    }

    [Fact]
    public void Whole_number_draws_reach_the_maximum_only_when_it_is_included()
    {
        Rng.Seed(3);
        // Two hundred draws from three or four values leave hardly any chance of missing one, and
        // the fixed seed makes the outcome the same each run.
        var excluded = Enumerable.Range(0, 200).Select(_ => (0, 3).RandomBetween()).ToHashSet();
        var included = Enumerable.Range(0, 200).Select(_ => (0, 3).RandomBetween(inclusiveMax: true)).ToHashSet();

        Assert.Equal([0, 1, 2], excluded.Order());
        Assert.Equal([0, 1, 2, 3], included.Order());
    }

    /// <summary>
    /// Brightness is the mean of the largest and smallest channel: (0.5 + 0.25) / 2 = 0.375, and
    /// saturation there is 0.25 / 0.75. Hue is in degrees and wraps, so red with some blue gives
    /// 330, not -30. Greys have no hue and give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 120f, 1f, 0.5f)]
    [InlineData(1f, 1f, 0f, 60f, 1f, 0.5f)]
    [InlineData(1f, 0f, 0.5f, 330f, 1f, 0.5f)]
    [InlineData(0.2f, 0.2f, 0.2f, 0f, 0f, 0.2f)]
    [InlineData(1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(1f, 0.5f, 0f, 30f, 1f, 0.5f)]
    [InlineData(0.5f, 0.25f, 0.25f, 0f, 1f / 3, 0.375f)]
    public void Hue_saturation_and_brightness(float r, float g, float b, float hue, float saturation, float brightness)
    {
        var color = new Color(r, g, b);

        Assert.Equal(hue, color.GetHue(), tolerance: 1e-4f);
        Assert.Equal(saturation, color.GetSaturation(), tolerance: 1e-4f);
        Assert.Equal(brightness, color.GetBrightness(), tolerance: 1e-4f);
    }

    [Fact]
    public void Byte_colours_pack_print_and_shift()
    {
        var orange = new Color32(255, 128, 0, 255);

        Assert.Equal("#FF8000FF", orange.ToHex());
        // Half of 255 is 127.5, which must round up to 128, hex 80, to match the byte colour.
        Assert.Equal("#FF8000FF", new Color(1, 0.5f, 0).ToHex());
        // The number puts blue in the lowest byte and green above it, unlike the text, which ends
        // with alpha.
        Assert.Equal(0xFFFF8000u, orange.ToUInt());
        Assert.Equal(orange, 0xFFFF8000u.ToColor32());
        // Red stops at 255, green becomes 228 and blue 100, while alpha stays 7.
        Assert.Equal(new Color32(255, 228, 100, 7), orange.SetA(7).Shift(100));
        // Float channels stop at both ends: 1.1 becomes 1 and -0.1 becomes 0.
        Assert.Equal(new Color(1, 0.7f, 0, 0.5f), new Color(0.9f, 0.5f, -0.3f, 0.5f).Shift(0.2f));
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), new Color(1, 0.5f, 0).SetA(0.25f));
    }

    [Fact]
    public void Rectangles_scale_about_a_pivot()
    {
        var rect = new Rect(0, 0, 10, 10);

        // With no pivot given the centre (5, 5) stays put, so edges 5 away move to 10 away.
        Assert.Equal(new Rect(-5, -5, 20, 20), rect.ScaleSizeBy(2));
        Assert.Equal(new Rect(0, 0, 20, 20), rect.ScaleSizeBy(2, Vector2.Zero));
        // The near corner is 10 from the pivot; halving that puts it at 5, while the far corner
        // stays on the pivot.
        Assert.Equal(new Rect(5, 5, 5, 5), rect.ScaleSizeBy(0.5f, new Vector2(10, 10)));
    }
}
