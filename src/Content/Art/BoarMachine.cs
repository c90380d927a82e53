using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// A boar's state machine: it stands, trots as it wanders, runs when it flees, and falls from whatever it was doing
/// when the hunter's shot lands.
/// </summary>
public static class BoarMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float FallFade = 0.08f;

    private static StateMachine? _machine;

    static BoarMachine() => Statics.OnReset(() => _machine = null);

    /// <summary>The machine every boar shares.</summary>
    public static StateMachine Machine => _machine ??= Build();

    /// <summary>
    /// Adds the animator to a boar made by <see cref="Boar.Build"/>, and the figure that draws its parts in one call,
    /// and returns the animator.
    /// </summary>
    public static Animator Animate(SceneObject boar)
    {
        boar.Add(new FigureRenderer());
        return boar.Add(new Animator { Machine = Machine });
    }

    private static StateMachine Build()
    {
        var frame = Boar.Frame;
        var machine = new StateMachine()
            .Float(BoarMotion.Speed)
            .Float(BoarMotion.Pace, value: 1)
            .Trigger(BoarMotion.DeathTrigger);
        var idle = machine.Base.State(BoarMotion.Idle, PetClips.Stand(frame));
        var walk = machine.Base.State(BoarMotion.Walk, PetClips.Walk(frame));
        walk.SpeedParameter = BoarMotion.Pace;
        walk.With(() => new PetPace(frame.Pace));
        var run = machine.Base.State(BoarMotion.Run, BoarClips.Run(frame));
        run.SpeedParameter = BoarMotion.Pace;
        run.With(() => new PetPace(BoarMotion.RunPace));
        var death = machine.Base.State(BoarMotion.Death, BoarClips.Death(frame));
        idle.To(walk).WhenGreater(BoarMotion.Speed, BoarMotion.MovingSpeed).Fading(StartFade);
        walk.To(idle).WhenLess(BoarMotion.Speed, BoarMotion.MovingSpeed).Fading(StopFade);
        walk.To(run).WhenGreater(BoarMotion.Speed, BoarMotion.RunningSpeed).Fading(StartFade);
        idle.To(run).WhenGreater(BoarMotion.Speed, BoarMotion.RunningSpeed).Fading(StartFade);
        run.To(walk).WhenLess(BoarMotion.Speed, BoarMotion.RunningSpeed).Fading(StopFade);
        machine.Base.FromAny(death).OnTrigger(BoarMotion.DeathTrigger).Fading(FallFade);
        return machine;
    }
}
