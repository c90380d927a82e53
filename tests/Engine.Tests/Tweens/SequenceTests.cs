/*
 * Checks how a sequence places its parts in time and moves them as one, through loops, yoyo and
 * nesting. Linear builds the parts at constant speed, so a box value shows directly how far its
 * part has played. The host plays 60 frames a second, so a call placed at 0.6 seconds is logged in
 * frame 36. Each test has its own host.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Box _a = new();
    private readonly Box _b = new();
    private readonly Box _c = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parts_play_at_their_places_with_gaps_and_calls_between()
    {
        var sequence = Tween.Sequence()
            .Append(Linear(_a, end: 1, seconds: 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(() => _calls.Add($"gap over {Clock.Frame}"))
            .Append(Linear(_b, end: 1, seconds: 0.5f))
            .Join(Linear(_c, end: 1, seconds: 0.25f).WithDelay(0.125f))
            .InsertCallback(0.6f, () => _calls.Add($"inserted {Clock.Frame}"))
            .OnComplete(() => _calls.Add($"done {Clock.Frame}"));
        // Join starts at 0.75, together with the part appended before it, and the delay moves it
        // to 0.875, so it ends at 1.125. The appended part ends last: 0.5 + 0.25 + 0.5 = 1.25.
        Assert.Equal(1.25f, sequence.Handle.Duration, tolerance: 1e-5);

        _host.Run(0.25f);
        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _b.Value));

        _host.Run(0.75f);
        Assert.Equal([1f, 0.5f, 0.5f], Rounded.Of(_a.Value, _b.Value, _c.Value));

        _host.Run(0.5f);
        Assert.Equal([1f, 1f], Rounded.Of(_b.Value, _c.Value));
        Assert.Equal(["inserted 36", "gap over 45", "done 75"], _calls);
    }

    [Fact]
    public void A_looping_sequence_replays_its_calls_and_rewinds_its_children()
    {
        Tween.Sequence()
            .AppendCallback(() => _calls.Add($"start {Clock.Frame}"))
            .Append(Linear(_a, end: 1, seconds: 0.5f))
            .Append(Linear(_c, end: 5, seconds: 0).OnComplete(() => _calls.Add($"set {Clock.Frame}")))
            .WithLoops(2);

        _host.Run(0.75f);
        // A quarter second into the second pass, _a is half way again, and _c, set to 5 at the end
        // of the first pass, is back at 0.
        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _c.Value));

        _host.Run(0.25f);
        Assert.Equal([1f, 5f], Rounded.Of(_a.Value, _c.Value));
        Assert.Equal(["start 1", "set 30", "start 30", "set 60"], _calls);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_children_backwards()
    {
        Tween.Sequence()
            .Append(Linear(_a, end: 1, seconds: 0.5f))
            .Append(Linear(_b, end: 1, seconds: 0.5f))
            .WithLoops(2, LoopMode.Yoyo);

        // A pass lasts 1 second, so 1.25 is 0.25 into the way back, at sequence time 0.75, where
        // _b is half way.
        _host.Run(1.25f);
        Assert.Equal([1f, 0.5f], Rounded.Of(_a.Value, _b.Value));

        _host.Run(0.5f);
        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _b.Value));
    }

    [Fact]
    public void A_sequence_plays_inside_another()
    {
        var inner = Tween.Sequence()
            .AppendCallback(() => _calls.Add($"inner {Clock.Frame}"))
            .Append(Linear(_a, end: 1, seconds: 0.5f));
        Tween.Sequence()
            .AppendInterval(0.25f)
            .Append(inner)
            .Append(Linear(_b, end: 1, seconds: 0.5f))
            .WithLoops(2, LoopMode.Yoyo)
            .OnComplete(() => _calls.Add($"done {Clock.Frame}"));

        _host.Step(30);
        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _b.Value));

        // Frame 120 is 0.75 seconds into the backward pass of 1.25, so the sequence stands at 0.5
        // again. That pass later crosses the inner callback without running it, which is why
        // "inner 15" is logged once.
        _host.Step(90);
        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _b.Value));

        _host.Step(30);
        Assert.Equal(["inner 15", "done 150"], _calls);
    }

    [Fact]
    public void The_time_mode_of_a_sequence_rules_its_children()
    {
        Clock.Scale = 0;
        Tween.Sequence().Append(Linear(_a, end: 1, seconds: 1)).Unscaled();
        // The child asks for unscaled time, but its sequence runs on scaled time, so the child
        // stands still.
        Tween.Sequence().Append(Linear(_b, end: 1, seconds: 1).Unscaled());

        _host.Run(0.5f);

        Assert.Equal([0.5f, 0f], Rounded.Of(_a.Value, _b.Value));
    }

    [Fact]
    public void A_sequence_takes_only_fresh_finite_tweens_and_changes_only_before_it_begins()
    {
        var running = Linear(_a, end: 1, seconds: 1);
        _host.Step();
        var sequence = Tween.Sequence();

        Assert.Throws<ArgumentException>(() => sequence.Append(running));
        // An endless tween has no end after which a next part could be placed.
        Assert.Throws<ArgumentException>(() => sequence.Append(Linear(_b, end: 1, seconds: 1).WithLoops(-1)));
        _host.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1));
    }

    private static Tween<float> Linear(Box box, float end, float seconds) =>
        Tween.To(() => box.Value, value => box.Value = value, end, seconds).WithEase(Ease.Linear);
}
