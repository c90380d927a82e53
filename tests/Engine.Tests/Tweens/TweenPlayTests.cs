/*
 * Checks how a tween plays: when it begins, how loops, delays, time modes and handle calls move
 * it, how value types blend, and how it ends. Linear builds tweens on _box at constant speed, so
 * expected values follow from start + (end - start) * time / duration. Frames pass only when the
 * host is stepped, 60 to the second, and a tween made between steps first plays on the next one.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class TweenPlayTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Box _box = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_starts_on_the_next_update_and_reads_its_start_when_it_begins()
    {
        var tween = Linear(end: 10, seconds: 1);
        _box.Value = 4;
        Assert.Equal(4, _box.Value);

        _host.Step();
        // The start is the 4 written after the tween was made, so the first of sixty frames adds 6
        // / 60 and gives 4.1.
        Assert.Equal(4 + 6f / 60, _box.Value, tolerance: 1e-4);

        _host.Step(59);
        Assert.Equal(10, _box.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_after_the_delay_and_one_made_in_a_callback_waits_a_frame()
    {
        var began = new List<float>();
        Linear(end: 1, seconds: 1).WithDelay(0.5f).OnBegin(() => began.Add(_box.Value));
        _host.Run(0.25f);
        // Written during the delay, this becomes the start value, because the start is read only
        // once the delay is over.
        _box.Value = 0.5f;
        _host.Run(0.25f);
        Assert.Equal([0.5f], began);

        var frames = new List<int>();
        Tween.After(0, () => Linear(end: 2, seconds: 1).OnBegin(() => frames.Add(Clock.Frame)));
        var made = Clock.Frame;
        _host.Step(3);
        // After(0) calls back in the next frame, made + 1, and the tween made there begins one
        // frame later.
        Assert.Equal([made + 2], frames);
    }

    /// <summary>
    /// The value moves 10 a pass. At 1.25 seconds the second pass is a quarter through: Restart
    /// gives 2.5, Yoyo 10 - 2.5 = 7.5 and Incremental 10 + 2.5 = 12.5. A yoyo of two passes comes
    /// to rest at its start, 0.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 3, 1.25f, 2.5f)]
    [InlineData(LoopMode.Yoyo, 3, 1.25f, 7.5f)]
    [InlineData(LoopMode.Incremental, 3, 1.25f, 12.5f)]
    [InlineData(LoopMode.Restart, 3, 3.5f, 10f)]
    [InlineData(LoopMode.Yoyo, 2, 3.5f, 0f)]
    [InlineData(LoopMode.Incremental, 3, 3.5f, 30f)]
    [InlineData(LoopMode.Yoyo, -1, 4.25f, 2.5f)]
    public void Loops_restart_go_back_or_build_on_each_pass(LoopMode mode, int loops, float seconds, float expected)
    {
        var passes = 0;
        var completions = 0;
        var tween = Linear(end: 10, seconds: 1).WithLoops(loops, mode)
            .OnLoop(() => passes++).OnComplete(() => completions++);

        _host.Run(seconds);

        Assert.Equal(expected, _box.Value, tolerance: 1e-3);
        var isOver = loops > 0 && seconds > loops;
        // OnLoop runs at the end of the last pass too, so three finished loops count 3. A tween
        // still playing counts its whole passes: 4.25 seconds give 4.
        Assert.Equal(isOver ? loops : (int)seconds, passes);
        Assert.Equal((isOver ? 1 : 0, !isOver), (completions, tween.IsActive));
    }

    [Fact]
    public void From_and_relative_set_the_start_and_the_end()
    {
        _box.Value = 3;
        // From writes the start to the box at once, before a frame has run. The relative end is
        // counted from it and not from the 3 in the box: 1 + 5 = 6, with 3.5 half way.
        Linear(end: 5, seconds: 1).Relative().From(1);
        Assert.Equal(1, _box.Value);
        _host.Run(0.5f);
        Assert.Equal(3.5f, _box.Value, tolerance: 1e-4);

        _host.Run(1);
        Assert.Equal(6, _box.Value, tolerance: 1e-4);
    }

    [Fact]
    public void Unscaled_tweens_play_on_while_time_stands_still()
    {
        Clock.Scale = 0;
        var other = new Box();
        Linear(end: 1, seconds: 1).Unscaled();
        Tween.To(() => other.Value, value => other.Value = value, 1f, 1f);

        _host.Run(0.5f);

        Assert.Equal([0.5f, 0f], Rounded.Of(_box.Value, other.Value));
    }

    [Fact]
    public void Pausing_goto_restart_and_complete_control_a_tween()
    {
        var completions = 0;
        var tween = Linear(end: 10, seconds: 2).OnComplete(() => completions++);
        _host.Run(0.5f);
        tween.Pause();
        _host.Run(1);
        Assert.Equal(2.5f, _box.Value, tolerance: 1e-4);
        Assert.Equal((false, true), (tween.IsPlaying, tween.IsActive));

        // Goto takes seconds and writes the value at once, even while paused: 1.5 of 2 seconds
        // gives 7.5.
        tween.Goto(1.5f);
        Assert.Equal(7.5f, _box.Value, tolerance: 1e-4);

        _box.Value = 100;
        // Restart returns to the start recorded when the tween first began, so 0 replaces the 100,
        // and it also lifts the pause.
        tween.Restart();
        Assert.Equal(0, _box.Value);
        _host.Run(0.5f);
        Assert.Equal(2.5f, _box.Value, tolerance: 1e-4);

        tween.Complete();
        tween.Complete();
        Assert.Equal((10f, 1, false), (_box.Value, completions, tween.IsActive));
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_whole_numbers_round_half_to_even()
    {
        var count = 0;
        var counts = new List<int>();
        Tween.To(() => _box.Value, value => _box.Value = value, 1f, 1f);
        var counting = Tween.To(() => count, value => count = value, 5, 1f).WithEase(Ease.Linear);

        _host.Run(0.5f);
        // 5 * 0.5 = 2.5 rounds to 2, and 5 * 0.7 = 3.5 below rounds to 4. Truncating would give 2
        // and 3, and rounding halves up 3 and 4.
        counting.Goto(0.5f);
        counts.Add(count);
        counting.Goto(0.7f);
        counts.Add(count);

        Assert.Equal(0.75f, _box.Value, tolerance: 1e-4);
        Assert.Equal([2, 4], counts);
    }

    [Fact]
    public void Each_kind_of_value_blends_from_its_start_to_its_end()
    {
        var point = Vector2.Zero;
        var color = Color.Black;
        var tint = Color.White;
        var turn = Quaternion.Identity;
        Tween.To(() => point, value => point = value, new Vector2(2, -4), 1).WithEase(Ease.Linear);
        Tween.To(() => color, value => color = value, new Color(1, 0.5f, 0, 0), 1).WithEase(Ease.Linear);
        Tween.Fade(() => tint, value => tint = value, alpha: 0, seconds: 1).WithEase(Ease.Linear);
        Tween.To(() => turn, value => turn = value, Quaternion.FromYaw(90), 1).WithEase(Ease.Linear);

        _host.Run(0.5f);

        Assert.Equal([1f, -2f], Rounded.Of(point.X, point.Y));
        Assert.Equal([0.5f, 0.25f, 0f, 0.5f], Rounded.Of(color.R, color.G, color.B, color.A));
        Assert.Equal([1f, 1f, 1f, 0.5f], Rounded.Of(tint.R, tint.G, tint.B, tint.A));
        Assert.Equal(45, turn.AngleTo(Quaternion.Identity), tolerance: 1e-3);
    }

    [Fact]
    public void Endless_incremental_turns_keep_adding_up()
    {
        var turn = Quaternion.Identity;
        Tween.To(() => turn, value => turn = value, Quaternion.FromYaw(30), 0.1f).Relative()
            .WithLoops(-1, LoopMode.Incremental);

        _host.Run(0.5f);

        // Half a second holds five passes of 0.1 seconds, each adding 30 degrees.
        Assert.Equal(150, turn.Angles.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_or_a_sequence()
    {
        var frames = new List<int>();
        var owner = Stage.Lasting.Add(new Probe([]));
        var tween = Linear(end: 1, seconds: 0.5f);
        var sequence = Tween.Sequence().AppendInterval(0.25f);
        owner.Run(WaitFor(tween, frames));
        owner.Run(WaitFor(sequence, frames));

        _host.Run(1);

        // The sequence ends in frame 15 and the tween in frame 30, and each routine goes on one
        // frame later. The sequence's comes first although it was started second.
        Assert.Equal([16, 31], frames);
    }

    [Fact]
    public void A_setter_that_throws_ends_its_tween_with_one_logged_error_and_the_others_play_on()
    {
        var broken = Tween.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f);
        Linear(end: 1, seconds: 1);

        _host.Run(0.5f);

        // Thirty frames have passed with one error logged, so the setter is not called again after
        // its first failure.
        Assert.Single(_host.TakeErrors());
        Assert.False(broken.IsActive);
        Assert.Equal(0.5f, _box.Value, tolerance: 1e-4);
    }

    [Fact]
    public void A_new_run_forgets_the_tweens_of_the_last()
    {
        var old = Linear(end: 1, seconds: 1).WithId("old");
        _host.Step();

        // A second host begins a new run while the first is still open. Tween state is static, so
        // the old handle and id are looked up in the new run and must find nothing.
        using (new HeadlessHost())
        {
            Assert.Equal((0, false, false), (Tween.Count, old.IsActive, Tween.IsTweening("old")));
        }
    }

    private static IEnumerator<Wait> WaitFor(Tween tween, List<int> frames)
    {
        yield return Wait.For(tween);
        frames.Add(Clock.Frame);
    }

    private Tween<float> Linear(float end, float seconds) =>
        Tween.To(() => _box.Value, value => _box.Value = value, end, seconds).WithEase(Ease.Linear);
}
