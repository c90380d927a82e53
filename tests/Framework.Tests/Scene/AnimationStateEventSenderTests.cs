/*
 * Checks at which moment an animator state's event sender fires, for the modes after a delay, on
 * entry and on exit. Animate builds a machine of two one-second states, hangs a SignalSender on
 * the first and steps the host once. The sender writes the real time of each send into _sent, the
 * list shared with the test. A test then runs the headless host and compares the noted times with
 * the clock read near entry.
 */
using PlumoTools;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class AnimationStateEventSenderTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<float> _sent = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A negative delay counts back from the end of the one-second state, 1 - 0.25 = 0.75, and a
    /// delay beyond the state is cut to its length, 2 to 1. On entry the delay has no say, so 0.5
    /// still gives 0.
    /// </summary>
    [Theory]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, -0.25f, 0.75f)]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, 2f, 1f)]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, 0f, 0f)]
    [InlineData(AnimationStateEventSender.Mode.OnEnter, 0.5f, 0f)]
    public void A_sender_sends_once_a_set_time_into_its_state(AnimationStateEventSender.Mode mode, float delay,
        float after)
    {
        var animator = Animate(mode, delay);
        var entered = Clock.RealTime;
        // The run outlasts the one-second clip, so a sender that fired again after its end would
        // break the single-send check.
        _host.Run(1.5f);

        Assert.Single(_sent);
        // Sends fall on whole frames and the entry time is read after the step in Animate, hence a
        // tolerance of one and a half steps.
        Assert.Equal(after, _sent[0] - entered, tolerance: 1.5f * Clock.StepLength);
        Assert.Equal("Act", animator.CurrentState().Name);
    }

    [Fact]
    public void Leaving_a_delayed_state_early_starts_the_count_afresh_on_the_next_visit()
    {
        var animator = Animate(AnimationStateEventSender.Mode.AfterDelay, delay: 0.5f);
        _host.Run(0.3f);
        animator.SetTrigger("Rest");
        // The 0.3 s spent in Act and these 0.5 s add up to more than the delay, so a count that
        // went on outside the state would send here.
        _host.Run(0.5f);
        Assert.Empty(_sent);

        animator.SetTrigger("Act");
        // The trigger needs a step to be taken; reading the clock before it would date the entry
        // too early.
        _host.Step();
        var entered = Clock.RealTime;
        _host.Run(1);

        Assert.Single(_sent);
        Assert.Equal(0.5f, _sent[0] - entered, tolerance: 1.5f * Clock.StepLength);
    }

    [Fact]
    public void An_exit_sender_sends_on_leaving_or_when_its_nested_machine_is_left()
    {
        var animator = Animate(AnimationStateEventSender.Mode.OnExit, delay: 0);
        _host.Run(0.2f);
        Assert.Empty(_sent);

        animator.SetTrigger("Rest");
        _host.Step(2);
        Assert.Single(_sent);

        // This sender is driven by hand. Having entered a nested machine, it stays silent when the
        // inner state exits and sends when the machine itself is left, so the count goes 1, 1, 2.
        var nested = new SignalSender(_sent) { SendMode = AnimationStateEventSender.Mode.OnExit };
        var state = new StateInfo("Inner", Layer: 0, NormalizedTime: 0, Length: 1, Looping: true);
        nested.OnStateMachineEnter(animator);
        nested.OnEnter(animator, state);
        nested.OnExit(animator, state);
        Assert.Single(_sent);
        nested.OnStateMachineExit(animator);
        Assert.Equal(2, _sent.Count);
    }

    /// <summary>An animator whose first state, a second long, carries the sender; triggers move between states.</summary>
    private Animator Animate(AnimationStateEventSender.Mode mode, float delay)
    {
        var machine = new StateMachine().Trigger("Rest").Trigger("Act");
        var act = machine.Base.State("Act", new ClipBuilder("Act", length: 1).Build());
        var rest = machine.Base.State("Rest", new ClipBuilder("Rest", length: 1).Build());
        act.To(rest).OnTrigger("Rest").Fading(seconds: 0);
        rest.To(act).OnTrigger("Act").Fading(seconds: 0);
        act.With(() => new SignalSender(_sent) { SendMode = mode, Delay = delay });
        var animator = Stage.Lasting.Add(new Animator { Machine = machine });
        _host.Step();
        return animator;
    }
}
