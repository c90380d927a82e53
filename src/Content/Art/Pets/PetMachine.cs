using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A pet's state machine: it stands, walks by its speed, lies down to sleep on <see cref="PetMotion.Sleep"/> from
/// whatever it was doing, and gets up on <see cref="PetMotion.Ready"/>.
/// </summary>
public static class PetMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float LieDownFade = 0.6f;
    private const float WakeFade = 0.4f;

    public static StateMachine Build(PetFrame frame)
    {
        var machine = new StateMachine()
            .Float(PetMotion.Speed)
            .Float(PetMotion.Pace, value: 1)
            .Trigger(PetMotion.Sleep)
            .Trigger(PetMotion.Ready);
        var stand = machine.Base.State(PetMotion.Stand, PetClips.Stand(frame));
        var walk = machine.Base.State(PetMotion.Walk, PetClips.Walk(frame));
        walk.SpeedParameter = PetMotion.Pace;
        walk.With(() => new PetPace(frame.Pace));
        var sleep = machine.Base.State(PetMotion.Sleep, PetClips.Sleep(frame));
        stand.To(walk).WhenGreater(PetMotion.Speed, PetMotion.MovingSpeed).Fading(StartFade);
        walk.To(stand).WhenLess(PetMotion.Speed, PetMotion.MovingSpeed).Fading(StopFade);
        machine.Base.FromAny(sleep).OnTrigger(PetMotion.Sleep).Fading(LieDownFade);
        sleep.To(stand).OnTrigger(PetMotion.Ready).Fading(WakeFade);
        return machine;
    }
}
