/*
 * Checks the easing curves through Eases.Evaluate alone, with no host or tween running. One theory
 * walks the whole Ease enum for rules the curves share, a second pins single points, and a fact
 * looks for overshoot, so a new enum member falls under the first at once.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class EaseTests
{
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_0_to_1_and_mirrors_its_partner(Ease ease)
    {
        Assert.Equal(0, Eases.Evaluate(ease, 0), tolerance: 1e-5);
        Assert.Equal(1, Eases.Evaluate(ease, 1), tolerance: 1e-5);

        var name = ease.ToString();
        // InOut must be tested before In, since those names start with In too. Such a curve is its
        // own mirror: f(0.3) = 1 - f(0.7).
        if (name.StartsWith("InOut", StringComparison.Ordinal))
        {
            Assert.Equal(0.5, Eases.Evaluate(ease, 0.5f), tolerance: 1e-4);
            Assert.Equal(1 - Eases.Evaluate(ease, 0.7f), Eases.Evaluate(ease, 0.3f), tolerance: 1e-4);
        }
        else if (name.StartsWith("In", StringComparison.Ordinal))
        {
            // InBack looks up OutBack, so an In member with no Out twin fails in the parse.
            var partner = Enum.Parse<Ease>("Out" + name[2..]);
            Assert.Equal(1 - Eases.Evaluate(ease, 0.7f), Eases.Evaluate(partner, 0.3f), tolerance: 1e-4);
        }
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    public void Eases_follow_their_formulas(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), tolerance: 1e-4);

    [Fact]
    public void Back_and_elastic_overshoot()
    {
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0);
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.8f) > 1);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1);
    }
}
