/*
 * Turns a tween's linear progress into eased progress through one switch, with the longer formulas
 * in private helpers. Some eases are mirrored from their opposite, as f(t) becomes 1 - f(1 - t).
 * Apart from the sine, the in-out forms change formula at t = 0.5, where both halves give 0.5. No
 * state is kept, so calls need no order.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>The formulas behind <see cref="Ease"/>: each maps 0..1 to 0..1, though some overshoot between.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticTurn = MathF.Tau / 3;
    private const float InOutElasticTurn = MathF.Tau / 4.5f;
    private const float BounceScale = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>
    /// The circular eases clamp t because a value outside 0..1 could put a negative number under
    /// the square root and give NaN. An ease that is not listed is treated as linear.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => InOutPower(t, power: 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOutPower(t, power: 3),
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutQuart => InOutPower(t, power: 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutQuint => InOutPower(t, power: 5),
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - Squared(Maths.Clamp01(t))),
        Ease.OutCirc => MathF.Sqrt(1 - Squared(Maths.Clamp01(t) - 1)),
        Ease.InOutCirc => InOutCirc(Maths.Clamp01(t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 + Squared(t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.InOutBack => InOutBack(t),
        Ease.InElastic => InElastic(t),
        Ease.OutElastic => 1 - InElastic(1 - t),
        Ease.InOutElastic => InOutElastic(t),
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
        _ => t,
    };

    private static float Squared(float value) => value * value;

    /// <summary>
    /// The factor 2^(power - 1) brings the first half to 0.5 at the middle. With power 2, t = 0.25
    /// gives 2 * 0.0625 = 0.125 and t = 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float InOutExpo(float t)
    {
        // The formula alone would give about 0.0005 at t = 0 and fall as far short of 1 at the
        // end.
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }

        return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
    }

    private static float InOutCirc(float t) => t < 0.5f
        ? (1 - MathF.Sqrt(1 - Squared(2 * t))) / 2
        : (MathF.Sqrt(1 - Squared(2 - 2 * t)) + 1) / 2;

    private static float InOutBack(float t) => t < 0.5f
        ? Squared(2 * t) * ((InOutOvershoot + 1) * 2 * t - InOutOvershoot) / 2
        : (Squared(2 * t - 2) * ((InOutOvershoot + 1) * (2 * t - 2) + InOutOvershoot) + 2) / 2;

    private static float InElastic(float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }

        // The swing doubles with each 0.1 of t. At t = 1 the angle is -0.75 of a third of a turn,
        // whose sine is -1, so the curve meets 1.
        return -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticTurn);
    }

    private static float InOutElastic(float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }

        var wave = MathF.Sin((20 * t - 11.125f) * InOutElasticTurn);
        return t < 0.5f ? -MathF.Pow(2, 20 * t - 10) * wave / 2 : MathF.Pow(2, -20 * t + 10) * wave / 2 + 1;
    }

    /// <summary>
    /// Four arcs of one parabola, each shifted and lifted. BounceScale is BounceSpan squared, so
    /// the arcs meet at 1: at t = 1 / 2.75 the first gives 1 and the second 0.25 + 0.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        if (t < 1 / BounceSpan)
        {
            return BounceScale * t * t;
        }

        if (t < 2 / BounceSpan)
        {
            t -= 1.5f / BounceSpan;
            return BounceScale * t * t + 0.75f;
        }

        if (t < 2.5f / BounceSpan)
        {
            t -= 2.25f / BounceSpan;
            return BounceScale * t * t + 0.9375f;
        }

        t -= 2.625f / BounceSpan;
        return BounceScale * t * t + 0.984375f;
    }
}
