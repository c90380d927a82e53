/*
 * Checks the cave countdown's text and its course: it runs in real time, calls back once at the
 * end and hides its object.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Game.Tests.Caves;

public sealed class CaveTimerTests
{
    /// <summary>
    /// Seconds are cut, not rounded, so 59.9 shows 59; 3725 is 3600 + 2 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(36000, "10:00:00")]
    public void The_countdown_writes_whole_minutes_and_seconds_with_hours_in_front_once_there_are_any(float seconds,
        string shown) => Assert.Equal(shown, CaveTimer.Format(seconds));

    [Fact]
    public void A_countdown_runs_out_in_real_time_once_and_one_started_at_nothing_calls_back_at_once_hidden()
    {
        using var host = new HeadlessHost();
        var calls = 0;
        var text = new UiText();
        var holder = new SceneObject("Countdown").With(text);
        var timer = holder.Add(new CaveTimer { Timer = text });
        Stage.ActiveScene.Add(holder);
        host.Step();

        timer.Initialize(secondsLeft: 0, () => calls++);
        // No frame has run since Initialize, so the callback came from inside it.
        Assert.Equal(1, calls);
        Assert.False(holder.Active);

        // With game time stopped, only a countdown on real time can finish.
        Clock.Scale = 0;
        timer.Initialize(secondsLeft: 2, () => calls++);
        Assert.True(holder.Active);
        Assert.Equal("00:02", text.Text);
        host.Run(seconds: 2.5f);

        Assert.Equal(2, calls);
        Assert.False(holder.Active);
    }
}
