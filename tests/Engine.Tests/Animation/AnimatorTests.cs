/*
 * Checks how an Animator plays a StateMachine: transitions, blends, layers, clip events,
 * parameters and state behaviours. A test declares its states and transitions, then hands the
 * machine to a Rig, which puts an Animator on a small character and adds it to the stage. Time
 * moves through _host, by frames or by seconds, or through Animator.Advance where the step must be
 * exact. Poses are read as bone heights: a Hold clip keeps its bones at constant heights, so a
 * mixed height reveals the weights behind it.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case has its own host
    /// and an empty diary, and Dispose runs even when an assertion fails.
    /// </summary>
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Shared by the Diary behaviours of one test, so entries from different states land in one
    /// list in the order they happened.
    /// </summary>
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_cross_fade_mixes_the_two_states_by_its_progress()
    {
        var machine = new StateMachine().Trigger("Jump");
        var low = machine.Base.State("Low", Rig.Hold("Low", legs: 0));
        var high = machine.Base.State("High", Rig.Hold("High", legs: 10));
        low.To(high).OnTrigger("Jump").Fading(seconds: 0.5f);
        var rig = new Rig(machine);
        _host.Step();

        rig.Animator.SetTrigger("Jump");
        _host.Step();
        // Half of the 0.5 second fade gives both states a weight of about a half: 0 * 0.5 + 10 *
        // 0.5 = 5. The tolerance is there because whole frames need not land on the exact
        // midpoint.
        _host.Run(0.25f);

        Assert.Equal(5, rig.Legs.LocalPosition.Y, tolerance: 0.2f);
        Assert.True(rig.Animator.IsInTransition());
        // During a fade the state being entered already counts as the current one, and the state
        // being left is the fading one.
        Assert.Equal(("High", "Low"), (rig.Animator.CurrentState().Name, rig.Animator.FadingState().Name));

        // 0.25 + 0.3 seconds is past the end of the fade, so Low has no weight left and the height
        // is exactly 10.
        _host.Run(0.3f);

        Assert.Equal(10, rig.Legs.LocalPosition.Y);
        Assert.False(rig.Animator.IsInTransition());
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it_and_is_taken_once()
    {
        var machine = new StateMachine().Trigger("Swing");
        var busy = machine.Base.State("Busy", Rig.Hold("Busy", looping: false));
        var idle = machine.Base.State("Idle", Rig.Hold("Idle"));
        var swing = machine.Base.State("Swing", Rig.Hold("Swing", looping: false));
        // A transition with no trigger or condition waits for the clip to end, so Busy holds for
        // its full second and leaves the trigger unused meanwhile.
        busy.To(idle).Fading(seconds: 0);
        idle.To(swing).OnTrigger("Swing").Fading(seconds: 0);
        swing.To(idle).Fading(seconds: 0);
        var swings = 0;
        swing.With(() => new Counter(() => swings++));
        var rig = new Rig(machine);

        rig.Animator.SetTrigger("Swing");
        _host.Run(0.5f);
        Assert.Equal("Busy", rig.Animator.CurrentState().Name);
        Assert.True(rig.Animator.IsTriggerSet("Swing"));

        // Busy ends after about a second, Idle takes the waiting trigger, and Swing plays for a
        // second before returning to Idle. If the trigger stayed set, Idle would start a second
        // swing within this run.
        _host.Run(3);
        Assert.Equal(("Idle", false), (rig.Animator.CurrentState().Name, rig.Animator.IsTriggerSet("Swing")));
        Assert.Equal(1, swings);

        rig.Animator.SetTrigger("Swing");
        // Set and reset fall between two frames, so no transition gets to see the trigger and the
        // count stays at 1.
        rig.Animator.ResetTrigger("Swing");
        _host.Run(1);
        Assert.Equal(1, swings);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(2, 20)]
    [InlineData(3, 30)]
    [InlineData(9, 30)]
    public void A_blend_mixes_the_clips_either_side_of_its_parameter(float speed, float height)
    {
        var machine = new StateMachine().Float("Speed");
        // The entries are out of threshold order on purpose of the check: neighbours are found by
        // threshold, not by position. A speed of 2 lies halfway between Walk at 1 and Run at 3,
        // giving 10 + (30 - 10) * 0.5 = 20. Speeds below 0 or above 3 hold the end clip.
        machine.Base.Blend("Move", "Speed",
            new BlendEntry(Threshold: 1, Rig.Hold("Walk", legs: 10)),
            new BlendEntry(Threshold: 0, Rig.Hold("Idle", legs: 0)),
            new BlendEntry(Threshold: 3, Rig.Hold("Run", legs: 30)));
        var rig = new Rig(machine);

        rig.Animator.SetFloat("Speed", speed);
        _host.Step(2);

        Assert.Equal(height, rig.Legs.LocalPosition.Y, tolerance: 1e-4f);
    }

    [Fact]
    public void A_blend_of_clips_of_different_lengths_plays_them_in_step()
    {
        var machine = new StateMachine().Float("Speed");
        machine.Base.Blend("Move", "Speed",
            new BlendEntry(Threshold: 0, Rig.Rise("Walk", height: 10, length: 1)),
            new BlendEntry(Threshold: 1, Rig.Rise("Run", height: 10, length: 0.5f)));
        var rig = new Rig(machine);
        rig.Animator.SetFloat("Speed", 0.5f);

        // At equal weights the blended length is (1 + 0.5) / 2 = 0.75 seconds, so 0.375 seconds
        // puts both clips at their halfway point and the legs at 5. Clips running on their own
        // clocks would stand at 3.75 and 7.5 and mix to 5.625.
        rig.Animator.Advance(seconds: 0.375f);

        Assert.Equal(0.75f, rig.Animator.CurrentState().Length, tolerance: 1e-5f);
        Assert.Equal(5, rig.Legs.LocalPosition.Y, tolerance: 1e-3f);
    }

    [Fact]
    public void An_upper_layer_overrides_only_the_bones_in_its_mask_by_its_weight()
    {
        var machine = new StateMachine();
        machine.Base.State("Run", Rig.Hold("Run", legs: 1, arm: 1));
        // The mask names the chest, and the arm below it is covered too. The legs are outside it,
        // so the 50 that Attack holds for them must never show.
        var upper = machine.AddLayer("Upper", mask: ["Body/Chest"]);
        upper.State("Attack", Rig.Hold("Attack", legs: 50, arm: 9));
        var rig = new Rig(machine);
        _host.Step();

        Assert.Equal((1, 9), (rig.Legs.LocalPosition.Y, rig.Arm.LocalPosition.Y));

        // Layer 0 is the base, so 1 is Upper. At half weight the arm lies midway between the
        // layers: 1 + (9 - 1) * 0.5 = 5.
        rig.Animator.SetLayerWeight(layer: 1, weight: 0.5f);
        _host.Step();

        Assert.Equal((1, 5), (rig.Legs.LocalPosition.Y, rig.Arm.LocalPosition.Y));
    }

    [Fact]
    public void An_empty_upper_state_lets_the_base_layer_show_through()
    {
        var machine = new StateMachine().Bool("Attacking");
        machine.Base.State("Run", Rig.Hold("Run", arm: 1));
        var upper = machine.AddLayer("Upper", mask: ["Body/Chest"]);
        // A state without a clip poses no bones, so the arm keeps the base layer's height although
        // Upper is at full weight.
        var none = upper.State("None");
        var attack = upper.State("Attack", Rig.Hold("Attack", arm: 9));
        none.To(attack).WhenTrue("Attacking").Fading(seconds: 0);
        var rig = new Rig(machine);
        _host.Step();
        Assert.Equal(1, rig.Arm.LocalPosition.Y);

        rig.Animator.SetBool("Attacking", true);
        _host.Step(2);

        Assert.Equal(("Attack", 9f), (rig.Animator.CurrentState(layer: 1).Name, rig.Arm.LocalPosition.Y));
    }

    [Theory]
    [InlineData(0.25f, new[] { "A enter", "B enter", "A exit" })]
    [InlineData(0f, new[] { "A enter", "A exit", "B enter" })]
    public void States_are_entered_and_left_in_order(float fade, string[] expected)
    {
        // With a fade, B is entered as the fade starts and A is left only when it finishes, so
        // both are active for a while. Without one, A is left before B is entered. The check after
        // 0.1 seconds falls inside the 0.25 second fade, and the later run takes it past the end.
        var machine = new StateMachine().Trigger("Go");
        var a = machine.Base.State("A", Rig.Hold("A")).With(() => new Diary(_diary));
        var b = machine.Base.State("B", Rig.Hold("B")).With(() => new Diary(_diary));
        a.To(b).OnTrigger("Go").Fading(fade);
        var rig = new Rig(machine);
        _host.Step();

        rig.Animator.SetTrigger("Go");
        _host.Run(0.1f);
        Assert.Equal(fade > 0, rig.Animator.IsInTransition());
        _host.Run(0.5f);

        Assert.Equal(expected, _diary);
    }

    [Fact]
    public void Each_animator_makes_its_own_behaviours()
    {
        var machine = new StateMachine();
        var diaries = new List<Diary>();
        // With takes a factory and not an instance. Recording what it makes shows that it runs
        // once per animator: a shared behaviour would leave one diary in the list instead of two
        // with three updates apiece.
        machine.Base.State("A", Rig.Hold("A")).With(() =>
        {
            diaries.Add(new Diary(_diary));
            return diaries[^1];
        });
        // The rigs can be discarded because the Rig constructor adds its root to the stage, which
        // keeps the animators running.
        _ = new Rig(machine);
        _ = new Rig(machine);

        _host.Step(3);

        Assert.Equal([3, 3], diaries.Select(diary => diary.Updates));
    }

    [Fact]
    public void Clip_events_reach_listeners_once_per_loop_and_once_in_a_clip_that_ends()
    {
        var clip = new ClipBuilder("Walk", length: 1).Bone("Body/Legs").Position(time: 0, Vector3.Zero)
            .Event(time: 0, "Lift").Event(time: 0.5f, "Step").Build();
        var once = new ClipBuilder("Wave", length: 1, looping: false).Bone("Body/Chest/Arm").Position(0, Vector3.Zero)
            .Event(time: 0.5f, "Wave").Build();
        var machine = new StateMachine();
        machine.Base.State("Walk", clip);
        machine.AddLayer("Upper", ["Body/Chest"]).State("Wave", once);
        var rig = new Rig(machine);
        var heard = new List<string>();
        // Ear hears events of every name from both layers, while the Listen call below is told
        // only of Step.
        rig.Animator.SceneObject.Add(new Ear(heard));
        var steps = 0;
        rig.Animator.Listen("Step", () => steps++);

        // Walk loops each second, so Step falls at 0.5, 1.5 and 2.5, and Lift at 0, 1, 2 and 3,
        // its start included. Wave does not loop and passes its event once, at 0.5.
        _host.Run(3.25f);

        Assert.Equal(3, steps);
        Assert.Equal(4, heard.Count(name => name == "Lift"));
        Assert.Equal(1, heard.Count(name => name == "Wave"));
    }

    [Fact]
    public void Exit_time_and_an_any_state_trigger_lead_between_states()
    {
        var machine = new StateMachine().Trigger("Hit");
        var hop = machine.Base.State("Hop", Rig.Hold("Hop", looping: false));
        var idle = machine.Base.State("Idle", Rig.Hold("Idle"));
        var hurt = machine.Base.State("Hurt", Rig.Hold("Hurt", looping: false));
        // Hop lasts a second, so it is left at 0.5 seconds, between the checks at 0.45 and 0.55,
        // without waiting for its clip to end.
        hop.To(idle).AtExitTime(normalizedTime: 0.5f).Fading(seconds: 0);
        hurt.To(idle).Fading(seconds: 0);
        machine.Base.FromAny(hurt).OnTrigger("Hit").Fading(seconds: 0);
        var rig = new Rig(machine);

        _host.Run(0.45f);
        Assert.Equal("Hop", rig.Animator.CurrentState().Name);
        _host.Run(0.1f);
        Assert.Equal("Idle", rig.Animator.CurrentState().Name);

        rig.Animator.SetTrigger("Hit");
        _host.Step();
        Assert.Equal("Hurt", rig.Animator.CurrentState().Name);
        // An any-state transition does not lead from Hurt back into Hurt, so this second trigger
        // stays set while the clip plays on.
        rig.Animator.SetTrigger("Hit");
        _host.Run(0.5f);
        Assert.Equal("Hurt", rig.Animator.CurrentState().Name);
        Assert.True(rig.Animator.IsTriggerSet("Hit"));
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalised_time_and_a_cross_fade_blends_into_one()
    {
        var machine = new StateMachine();
        machine.Base.State("Idle", Rig.Hold("Idle"));
        machine.Base.State("Rise", Rig.Rise("Rise", height: 10, length: 2));
        var rig = new Rig(machine);
        _host.Step();

        rig.Animator.Play("Rise", normalizedTime: 0.5f);
        // An unknown state and a missing layer each log a warning and change nothing, so Rise is
        // still playing afterwards.
        rig.Animator.Play("Nowhere");
        rig.Animator.Play("Rise", layer: 3);
        // Advancing by zero poses the bones without moving time: half of the 2 second clip is 1
        // second in, at height 5.
        rig.Animator.Advance(seconds: 0);

        Assert.Equal(("Rise", 5f), (rig.Animator.CurrentState().Name, rig.Legs.LocalPosition.Y));
        Assert.Equal(1, rig.Animator.CurrentState().Time, tolerance: 1e-5f);
        Assert.Equal(2, _host.Entries.Count(entry => entry.Level == LogLevel.Warning));

        rig.Animator.FadeTo("Idle", seconds: 0.5f);
        _host.Run(0.25f);
        Assert.Equal(("Idle", "Rise"), (rig.Animator.CurrentState().Name, rig.Animator.FadingState().Name));
        _host.Run(0.3f);
        Assert.Equal(("Idle", false), (rig.Animator.CurrentState().Name, rig.Animator.IsInTransition()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    public void A_state_can_follow_a_parameter_for_its_pace(float pace, float height)
    {
        var machine = new StateMachine().Float("Pace", 1);
        // Height is 10 * 0.2 * pace / 2, so a pace of 2 gives 2. A negative pace holds the clip at
        // its start; run backwards, the looping clip would wrap round to a height of 9.
        machine.Base.State("Rise", Rig.Rise("Rise", height: 10, length: 2)).SpeedParameter = "Pace";
        var rig = new Rig(machine);
        rig.Animator.SetFloat("Pace", pace);

        rig.Animator.Advance(seconds: 0.2f);

        Assert.Equal(height, rig.Legs.LocalPosition.Y, tolerance: 1e-4f);
        Assert.Equal(height / 10, rig.Animator.CurrentState().NormalizedTime, tolerance: 1e-5f);
    }

    [Fact]
    public void Parameters_that_are_not_declared_are_ignored()
    {
        var machine = new StateMachine().Float("Speed").Int("Index", 2).Bool("Grounded", true).Trigger("Jump");
        machine.Base.State("Idle", Rig.Hold("Idle"));
        var rig = new Rig(machine);
        var animator = rig.Animator;

        // A setter is ignored both when the name is undeclared and when it belongs to a parameter
        // of another type, as with an int for the float Speed. Getters give 0 or false for unknown
        // names, and, unlike Play with a bad state, nothing is logged.
        animator.SetFloat("Nope", 1);
        animator.SetInt("Speed", 4);
        animator.SetTrigger("Grounded");
        animator.ResetTrigger("Nope");
        animator.SetBool("Jump", true);
        _host.Step();

        Assert.Equal((0f, 0, false, 2), (animator.GetFloat("Nope"), animator.GetInt("Nope"), animator.GetBool("Nope"),
            animator.GetInt("Index")));
        Assert.Equal((0f, true, false), (animator.GetFloat("Speed"), animator.GetBool("Grounded"),
            animator.IsTriggerSet("Jump")));
        Assert.Empty(_host.Entries);
    }

    [Fact]
    public void An_animator_in_unscaled_time_plays_while_game_time_is_stopped()
    {
        var machine = new StateMachine();
        machine.Base.State("Rise", Rig.Rise("Rise", height: 10));
        var real = new Rig(machine, unscaled: true);
        var scaled = new Rig(machine);
        // Scaled time now stands still while frames go on, so only the unscaled rig rises, to
        // about 5 after half of its second.
        Clock.Scale = 0;

        _host.Run(0.5f);

        Assert.Equal(5, real.Legs.LocalPosition.Y, tolerance: 0.2f);
        Assert.Equal(0, scaled.Legs.LocalPosition.Y);
    }

    [Fact]
    public void A_behaviour_can_drive_the_machine_from_its_callbacks()
    {
        var machine = new StateMachine().Trigger("Done").Int("Pose");
        // Timer pulls the trigger that leads out of its own state, and Chooser sets a parameter on
        // entering the next. With the clock's scale at 0, this works only if StepSeconds follows
        // the animator's unscaled time.
        var wait = machine.Base.State("Wait", Rig.Hold("Wait")).With(() => new Timer(seconds: 0.5f, "Done"));
        var next = machine.Base.State("Next", Rig.Hold("Next")).With(() => new Chooser("Pose", 3));
        wait.To(next).OnTrigger("Done").Fading(seconds: 0);
        var rig = new Rig(machine, unscaled: true);
        Clock.Scale = 0;

        _host.Run(0.45f);
        Assert.Equal("Wait", rig.Animator.CurrentState().Name);
        _host.Run(0.1f);

        Assert.Equal(("Next", 3), (rig.Animator.CurrentState().Name, rig.Animator.GetInt("Pose")));
    }

    /// <summary>
    /// Sets a trigger once its state has been active for longer than the given seconds, adding up
    /// the animator's own steps. It sets the trigger again on each further update until a
    /// transition leaves the state.
    /// </summary>
    private sealed class Timer(float seconds, string trigger) : StateBehaviour
    {
        private float _elapsed;

        /// <summary>
        /// Starts the count afresh, so time from an earlier visit to the state does not carry over.
        /// </summary>
        public override void OnEnter(Animator animator, StateInfo state) => _elapsed = 0;

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            _elapsed += animator.StepSeconds;
            if (_elapsed > seconds)
            {
                animator.SetTrigger(trigger);
            }
        }
    }

    private sealed class Chooser(string parameter, int value) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.SetInt(parameter, value);
    }

    private sealed class Counter(Action entered) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => entered();
    }

    /// <summary>
    /// Sits on the animator's scene object, where clip events reach it through IClipEventListener
    /// without a call to Listen.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IClipEventListener
    {
        public void OnClipEvent(string name) => heard.Add(name);
    }
}
