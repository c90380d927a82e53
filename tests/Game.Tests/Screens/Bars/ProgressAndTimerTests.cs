/*
 * Covers the progress bar and the three countdowns: the ring, the text timer and the pooled icon
 * that carries a ring. The helpers at the end build each widget from bare interface parts, and the
 * tests start it, run the host for part of its time and compare text, fill and callback counts.
 * Checks are placed a little before and after the moment a state should change, so altering a
 * duration in a widget can move them out of place.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Tests.Screens.Bars;

public sealed class ProgressAndTimerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Hud"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_counter_never_shows_more_than_the_target_and_only_growth_bounces()
    {
        var bar = Bar();
        bar.Initialize(currentValue: 4, targetValue: 10);
        _host.Step();
        Assert.Equal(("4 / 10", 0.4f), (bar.XpCounter!.Text, bar.Progress));

        bar.UpdateValue(2, animated: false);
        _host.Step();
        Assert.Equal(Vector3.One, bar.ProgressRoot.LocalScale);
        Assert.Equal(0.2f, bar.Progress, tolerance: 1e-6f);

        // 12 exceeds the target of 10, so both the counter and the fill stop at the target.
        bar.UpdateValue(12, animated: true);
        // Short enough to catch the bounce in mid-swing; the 0.4 s that follow let it and the
        // count finish.
        _host.Run(0.05f);
        Assert.NotEqual(Vector3.One, bar.ProgressRoot.LocalScale);
        _host.Run(0.4f);
        Assert.Equal(("10 / 10", 1f), (bar.XpCounter.Text, bar.Progress));
        Assert.Equal(Vector3.One, bar.ProgressRoot.LocalScale);
    }

    [Fact]
    public void An_animated_count_passes_through_whole_numbers_and_a_direct_fill_leaves_the_counter()
    {
        var bar = Bar();
        bar.Initialize(currentValue: 0, targetValue: 100);
        bar.UpdateValue(90, animated: true);
        _host.Run(0.15f);
        // The bounds leave out both ends, 0 and 90, so a jump straight to the new value would
        // fail.
        Assert.InRange(bar.TextProgress, 1, 89);
        Assert.InRange(bar.Progress, 0.01f, 0.89f);

        // The direct fill also ends the running fill tween, which would otherwise carry the bar on
        // to 0.9, while the counter's own tween runs on to 90.
        bar.UpdateProgress(0.25f, animated: false);
        _host.Run(0.5f);
        Assert.Equal((90, 0.25f), (bar.TextProgress, bar.Progress));
    }

    [Fact]
    public void A_ring_started_past_its_time_shows_its_time_then_counts_down_to_zero_and_calls_back()
    {
        var ring = Ring();
        var ended = 0;
        // The countdown really runs from 7, and only the display is capped at 5. After 2.5 s there
        // are 4.5 s left, rounded up to "5"; after 3.5 s there are 3.5 left, shown as "4" with a
        // fill of 3.5 / 5 = 0.7.
        ring.StartTimer(() => ended++, time: 5, currentTime: 7);
        Assert.Equal("5", ring.Text!.Text);
        _host.Run(2.5f);
        Assert.Equal("5", ring.Text.Text);
        _host.Run(1);
        Assert.Equal("4", ring.Text.Text);
        Assert.Equal(3.5f / 5, ring.Ring.FillAmount, tolerance: 0.01f);

        // Brings the total to 7.1 s, just past the end, where the callback must have run once.
        _host.Run(3.6f);
        Assert.Equal(("0", 1, 0f), (ring.Text.Text, ended, ring.Ring.FillAmount));
        Assert.False(ring.IsCounting);
    }

    [Fact]
    public void A_stopped_ring_never_calls_back()
    {
        var ring = Ring();
        var ended = 0;
        ring.StartTimer(() => ended++, time: 1, currentTime: 1);
        ring.StopTimer();
        _host.Run(2);
        Assert.Equal(0, ended);
    }

    /// <summary>
    /// Fractions are cut off, so 59.5 reads 59. 3725 is 3600 + 2 × 60 + 5 and gains an hours part.
    /// 90000 seconds are 25 hours, and the whole day is dropped, leaving 01.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(59.5f, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(90000, "01:00:00")]
    public void The_text_countdown_reads_minutes_and_seconds_and_hours_once_there_are_any(float seconds,
        string shown) => Assert.Equal(shown, UITimer.Format(seconds));

    [Fact]
    public void The_text_countdown_finishes_and_hides_on_the_frame_it_runs_out()
    {
        var text = new UiText();
        var timer = _canvas.AddChild(new SceneObject("Timer").With(new UiRect(), text))
            .Add(new UITimer { Timer = text });
        var finished = 0;
        timer.Initialize(1, () => finished++);
        _host.Run(0.5f);
        // Half a second is left, which already reads as zero because the text rounds down; the
        // callback waits for the real end.
        Assert.Equal(("00:00", 0), (text.Text, finished));
        Assert.True(timer.SceneObject.Active);
        _host.Run(0.55f);
        Assert.Equal(1, finished);
        Assert.False(timer.SceneObject.Active);

        // A time of zero finishes inside Initialize itself, with no frame in between.
        timer.Initialize(0, () => finished++);
        Assert.Equal(2, finished);
        Assert.False(timer.SceneObject.Active);
    }

    [Fact]
    public void A_timer_icon_counts_its_offer_down_then_fades_and_goes_back_to_its_pool()
    {
        var factory = _canvas.AddChild(new SceneObject("Timers").With(new UiRect())).Add(new TimerIconFactory
        {
            Templates = [new Template<TimerIcon>(() => TimerIconOf(TimerIconType.Pet))],
        });
        // The first icon has 1 s left of its 10 and the second 5 s, so only the first runs out
        // during this test.
        var first = TimerIcon.Create(TimerIconType.Pet, null, time: 10, currentTime: 1)!;
        var second = TimerIcon.Create(TimerIconType.Pet, null, time: 10, currentTime: 5)!;
        Assert.Equal([first.Transform, second.Transform], factory.Transform.Children);
        _host.Run(0.5f);
        Assert.Equal(1f, first.Canvas.Alpha);

        _host.Run(0.8f);
        Assert.Equal(0f, first.Canvas.Alpha);
        // At 1.3 s the icon has faded but is still active; it is released by 1.6 s.
        Assert.True(first.SceneObject.Active);
        _host.Run(0.3f);
        Assert.False(first.SceneObject.Active);
        Assert.Equal([second], factory.ActiveProducts);
        // The pool hands the released instance out again instead of building another from the
        // template.
        Assert.Same(first, TimerIcon.Create(TimerIconType.Pet, null, time: 3, currentTime: 3));
    }

    /// <summary>
    /// The bar's own node serves as ProgressRoot, so a bounce scales the fill and the counter
    /// together.
    /// </summary>
    private UIProgressBar Bar()
    {
        var fill = new UiImage { Kind = ImageKind.Filled, FillKind = FillKind.Horizontal };
        var counter = new UiText();
        var node = _canvas.AddChild(new SceneObject("Bar").With(new UiRect()));
        node.AddChild(new SceneObject("Fill").With(new UiRect(), fill));
        node.AddChild(new SceneObject("Counter").With(new UiRect(), counter));
        return node.Add(new UIProgressBar { ProgressRoot = node.Transform, ProgressImage = fill, XpCounter = counter });
    }

    private TimerRing Ring()
    {
        var ring = new UiImage { Kind = ImageKind.Filled, FillKind = FillKind.Radial };
        var text = new UiText();
        var node = _canvas.AddChild(new SceneObject("Ring").With(new UiRect(), ring));
        node.AddChild(new SceneObject("Text").With(new UiRect(), text));
        return node.Add(new TimerRing { Ring = ring, Text = text });
    }

    /// <summary>
    /// Builds an icon off the stage; the factory places it under its own transform when it is
    /// created. The ring gets no text, so this also runs a countdown without one.
    /// </summary>
    private static TimerIcon TimerIconOf(TimerIconType type)
    {
        var group = new UiGroup();
        var icon = new UiImage();
        var ring = new UiImage();
        var root = new SceneObject($"{type}").With(new UiRect(), group, icon);
        var timerRing = root.AddChild(new SceneObject("Ring").With(new UiRect(), ring))
            .Add(new TimerRing { Ring = ring });
        return root.Add(new TimerIcon { Type = type, Canvas = group, Icon = icon, TimerRing = timerRing });
    }
}
