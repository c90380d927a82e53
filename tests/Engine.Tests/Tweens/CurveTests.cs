/*
 * Checks a curve at its keys, between and outside them, and as the ease of a tween.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_meets_its_keys_and_their_slopes()
    {
        // The keys are given out of order, so the curve has to sort them by time.
        var curve = new Curve(new Keyframe(2, 5, OutSlope: 0), new Keyframe(0, 1, OutSlope: 4), new Keyframe(1, 3));

        Assert.Equal([1f, 3f, 5f], [curve.Evaluate(0), curve.Evaluate(1), curve.Evaluate(2)]);
        // The slope is measured over a short stretch instead of at the key itself, hence the wider
        // tolerance.
        var slope = (curve.Evaluate(0.001f) - curve.Evaluate(0)) / 0.001f;
        Assert.Equal(4, slope, tolerance: 0.05);
        Assert.Equal(2, Curve.Linear(0, 4, duration: 2).Evaluate(1), tolerance: 1e-5);
        Assert.Equal(0.5f, Curve.Smooth().Evaluate(0.5f), tolerance: 1e-5);
    }

    /// <summary>
    /// The curve is the straight line from 0 to 1, so the result equals the wrapped time: 1.25 runs
    /// back to 0.75 in ping-pong, and -0.25 loops to 0.75.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 2.5f, 1f)]
    [InlineData(CurveWrap.Clamp, -1f, 0f)]
    [InlineData(CurveWrap.Loop, 2.25f, 0.25f)]
    [InlineData(CurveWrap.Loop, -0.25f, 0.75f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 0.75f)]
    [InlineData(CurveWrap.PingPong, 2.25f, 0.25f)]
    public void Outside_its_keys_a_curve_clamps_loops_or_ping_pongs(CurveWrap wrap, float time, float expected)
    {
        var curve = new Curve(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1)) { Wrap = wrap };

        Assert.Equal(expected, curve.Evaluate(time), tolerance: 1e-5);
    }

    [Fact]
    public void A_curve_can_ease_a_tween()
    {
        using var host = new HeadlessHost();
        var box = new Box();
        var steps = new Curve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 1));
        Tween.To(() => box.Value, value => box.Value = value, 8f, 1f).WithEase(steps);

        host.Run(0.5f);

        // The ease already reaches 1 at half time, so the box holds the full 8, where a linear
        // ease would give 4.
        Assert.Equal(8, box.Value, tolerance: 1e-3);
    }
}
