/*
 * Checks through a headless host that tweens outgrow their capacity setting and follow the clock's
 * scale unless told otherwise.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Rules;

public sealed class TweenRules : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Capacity_is_only_a_hint_and_more_tweens_than_it_all_play_out()
    {
        Tween.Capacity = 2;
        var values = new float[50];
        for (var i = 0; i < values.Length; i++)
        {
            // Each pair of closures needs its own copy, as a for loop's variable is shared by its
            // rounds and would be 50 once the tweens play.
            var index = i;
            Tween.To(() => values[index], value => values[index] = value, end: 1, seconds: 0.5f);
        }

        Assert.Equal(50, Tween.Count);
        _host.Run(1);

        Assert.All(values, value => Assert.Equal(1, value));
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_tween_runs_on_scaled_time_unless_told_otherwise()
    {
        var (scaled, unscaled) = (0f, 0f);
        Tween.To(() => scaled, value => scaled = value, end: 1, seconds: 1);
        Tween.To(() => unscaled, value => unscaled = value, end: 1, seconds: 1).Unscaled();
        Clock.Scale = 0;

        // Two seconds outlast both tweens, but at scale 0 the scaled one gets no time and stays at
        // 0.
        _host.Run(2);

        Assert.Equal((0f, 1f), (scaled, unscaled));
    }
}
