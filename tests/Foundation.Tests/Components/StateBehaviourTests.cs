/*
 * Checks the behaviours that act when an animator enters a state: one resets a parameter, the
 * other picks a random variant. Each test builds a state machine with a single state and hands it
 * to Animate, whose one frame is enough to enter that state. The parameters can then be read from
 * the animator.
 */
using Mivek.StateMachine;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Foundation.Tests.Components;

public sealed class StateBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_resetter_clears_its_parameter_each_time_its_state_is_entered()
    {
        // All three start away from their cleared values, so a resetter that did nothing would be
        // noticed.
        var machine = new StateMachine().Bool("Hit", value: true).Int("Combo", value: 3).Float("Pace", value: 2);
        machine.Base.State("Idle")
            .With(() => new AnimatorParameterResetter { Parameter = "Hit" })
            .With(() => new AnimatorParameterResetter
            {
                Parameter = "Combo",
                Type = AnimatorParameterResetter.ParameterType.Int,
            })
            .With(() => new AnimatorParameterResetter
            {
                Parameter = "Pace",
                Type = AnimatorParameterResetter.ParameterType.Float,
            });
        var animator = Animate(machine);

        Assert.Equal((false, 0, 0f), (animator.GetBool("Hit"), animator.GetInt("Combo"), animator.GetFloat("Pace")));
    }

    [Fact]
    public void A_randomizer_sets_only_the_first_entry_whose_condition_holds()
    {
        // No variant is negative, so -1 marks a parameter that nothing has set. Armed starts out
        // false, which rules out the first entry, while the second names no condition and so
        // holds.
        var machine = new StateMachine().Bool("Armed").Int("Swing", value: -1).Int("Idle", value: -1);
        machine.Base.State("Pick").With(() => new AnimatorRandomizer
        {
            Conditions =
            [
                new() { ConditionParameter = "Armed", SelectorParameter = "Swing", TotalVariants = 5 },
                new() { SelectorParameter = "Idle", TotalVariants = 3 },
            ],
        });

        var seen = new HashSet<int>();
        // With three even chances, 40 draws miss one of the values less than once in a million
        // runs.
        for (var i = 0; i < 40; i++)
        {
            // A new animator each time, so the state is entered again and draws again.
            var animator = Animate(machine);
            Assert.Equal(-1, animator.GetInt("Swing"));
            seen.Add(animator.GetInt("Idle"));
        }

        // The variants run from 0 up to but not including TotalVariants.
        Assert.Equal([0, 1, 2], seen.Order());
    }

    [Fact]
    public void A_resetter_of_an_unknown_kind_fails_on_entry()
    {
        var machine = new StateMachine();
        machine.Base.State("Idle").With(() => new AnimatorParameterResetter
        {
            Parameter = "Any",
            Type = (AnimatorParameterResetter.ParameterType)7,
        });
        Animate(machine);

        // The exception does not come out of the step; the host records it, so the test looks for
        // it there.
        Assert.Contains(_host.TakeErrors(), entry => entry.Exception is ArgumentOutOfRangeException);
    }

    private Animator Animate(StateMachine machine)
    {
        var animator = Stage.Lasting.Add(new Animator { Machine = machine });
        _host.Step();
        return animator;
    }
}
