/*
 * Checks which tweens a kill reaches and which callbacks it sets off. The tests build tweens with
 * Noted, whose callbacks write to _calls, play some frames on the headless host, kill, and compare
 * the log, where order matters as much as content. xUnit makes a new instance for each test, so
 * host, box and log start afresh.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class KillTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Box _box = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Ids_and_targets_are_both_kill_keys()
    {
        var other = new Box();
        var fade = Noted("fade").WithId("fade").WithTarget(_box);
        var move = Noted("move").WithId(7).WithTarget(_box);
        var fadeOther = Noted("fade other").WithId("fade").WithTarget(other);
        _host.Step();

        // Two tweens carry the id "fade", though their targets differ. Of those aimed at _box only
        // move is left afterwards, so the next kill counts 1 and its repeat 0.
        Assert.Equal(2, Tween.Kill("fade"));
        Assert.Equal((false, true, false), (fade.IsActive, move.IsActive, fadeOther.IsActive));
        Assert.True(Tween.IsTweening(_box) && Tween.IsTweening(7) && !Tween.IsTweening(other));

        Assert.Equal(1, Tween.Kill(_box));
        Assert.Equal(0, Tween.Kill(_box));
        Assert.False(Tween.IsTweening(_box) || Tween.IsTweening(7));
        Assert.Equal(["fade killed", "fade other killed", "move killed"], _calls);
    }

    [Fact]
    public void Killing_by_a_key_that_only_a_part_has_stops_that_part_and_the_sequence_plays_on()
    {
        var sequence = Tween.Sequence().Append(Noted("part").WithId("part")).Join(Noted("other")).WithId("whole");
        _host.Step();
        Assert.True(Tween.IsTweening("part"));

        Assert.Equal(1, Tween.Kill("part"));
        Assert.False(Tween.IsTweening("part"));
        _host.Run(1);

        // There is no "other killed" here: a part that finishes inside a sequence reports its
        // completion only.
        Assert.Equal(["part killed", "other complete"], _calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_stops_where_it_is_unless_asked_to_complete()
    {
        var stopped = Noted("stopped");
        var completed = Noted("completed").WithId("done");
        _host.Run(0.5f);

        stopped.Kill();
        Tween.Kill("done", complete: true);
        // This handle has already ended, so asking for completion now adds no callback. The final
        // 1 in _box comes from the tween completed just above.
        stopped.Kill(complete: true);
        _host.Run(1);

        Assert.Equal(["stopped killed", "completed complete", "completed killed"], _calls);
        Assert.Equal(1, _box.Value);
    }

    [Fact]
    public void Killing_inside_callbacks_is_safe()
    {
        var victim = Noted("victim");
        var killer = Noted("killer").OnUpdate(() =>
        {
            Tween.KillAll();
            Tween.Kill(_box);
        });
        // Adds to the kill callback set by Noted and does not replace it. It kills the tween again
        // while it is being killed, and the log must still hold "killer killed" once.
        killer.OnKill(() => killer.Kill(complete: true));
        _host.Step(2);
        Assert.Equal(["victim killed", "killer killed"], _calls);
        Assert.False(victim.IsActive || killer.IsActive);

        _calls.Clear();
        // Completing from the first tween's begin callback reaches bystander too, whose own
        // completion calls KillAll again. Each must still log one completion, then one kill.
        Noted("quitter").OnBegin(() => Tween.KillAll(complete: true));
        Noted("bystander").OnComplete(() => Tween.KillAll());
        _host.Step(2);
        Assert.Equal(["quitter complete", "quitter killed", "bystander complete", "bystander killed"], _calls);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_stale_handle_leaves_the_tween_that_reuses_its_memory_alone()
    {
        var old = Noted("old");
        old.Kill();
        _host.Step();

        var fresh = Noted("fresh");
        old.Kill();
        // If this reached fresh, it would stay paused and not complete in the second that follows.
        old.Pause();
        old.WithId("stale").OnComplete(() => _calls.Add("stale complete"));
        _host.Run(1);

        Assert.False(fresh.IsActive);
        Assert.Equal(["old killed", "fresh complete", "fresh killed"], _calls);
    }

    [Fact]
    public void A_sequence_killed_in_the_frame_it_was_made_frees_its_parts_once()
    {
        for (var round = 0; round < 2; round++)
        {
            // The sequence's id and its part's target are the same key. A part freed twice could
            // be handed to both sequences made below, and one of them would then lose its tween.
            Tween.Sequence().AppendInterval(0.1f).Append(Noted($"part {round}").WithTarget(_box)).WithId(_box);
            Tween.Kill(_box);
        }

        _host.Step();
        var first = Tween.Sequence().AppendInterval(0.1f).Append(Noted("first"));
        var second = Tween.Sequence().AppendInterval(0.1f).Append(Noted("second"));
        _host.Run(2);

        Assert.Equal(["first complete", "second complete"], _calls);
        Assert.False(first.IsActive || second.IsActive);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_tween_whose_target_died_ends_silently()
    {
        var stone = Stage.Lasting.Add(new Probe([]));
        var moving = stone.Transform.MoveTo(Vector3.One, 1).OnComplete(() => _calls.Add("moved"))
            .OnKill(() => _calls.Add("move killed"));
        var counted = Noted("counted").WithTarget(stone);
        var boxed = Noted("boxed").WithTarget(_box);
        // The first child's target dies as well, yet the sequence must go on to its second child
        // and complete it.
        var sequenced = Tween.Sequence().Append(Noted("child").WithTarget(_box)).Append(Noted("after"));
        _host.Run(0.25f);

        stone.SceneObject.Destroy();
        _box.IsAlive = false;
        _host.Run(2);

        Assert.False(moving.IsActive || counted.IsActive || boxed.IsActive);
        Assert.Equal(["after complete"], _calls);
        Assert.False(sequenced.IsActive);
        Assert.Empty(_host.TakeErrors());
    }

    private Tween<float> Noted(string name)
    {
        // Each tween reads its start from a box of its own, so tweens that play at once don't pick
        // up one another's values through _box.
        var value = new Box();
        return Tween.To(() => value.Value, set => _box.Value = value.Value = set, 1f, 1f)
            .OnComplete(() => _calls.Add($"{name} complete"))
            .OnKill(() => _calls.Add($"{name} killed"));
    }
}
