using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's state machine. The base layer stands idle, runs by the speed or cheers; the upper-body layer swings
/// the tool or picks something up over whatever the legs do.
/// </summary>
public static class HeroMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float SnapFade = 0.06f;
    private const float ReturnFade = 0.18f;

    public static StateMachine Build()
    {
        var machine = new StateMachine()
            .Float(HeroMotion.Speed)
            .Float(HeroMotion.Pace, value: 1)
            .Trigger(HeroMotion.Chop)
            .Trigger(HeroMotion.Collect)
            .Trigger(HeroMotion.Cheer);

        var idle = machine.Base.State(HeroMotion.Idle, HeroClips.Idle());
        var move = machine.Base.Blend(HeroMotion.Move, HeroMotion.Speed,
            new BlendEntry(HeroMotion.JogSpeed, HeroClips.Run("Jog", stride: 24, bounce: 0.5f)),
            new BlendEntry(HeroMotion.RunSpeed, HeroClips.Run("Run", stride: 38, bounce: 1)));
        move.SpeedParameter = HeroMotion.Pace;
        move.With(() => new StridePace());
        var cheer = machine.Base.State(HeroMotion.Cheer, HeroClips.Cheer());
        idle.To(move).WhenGreater(HeroMotion.Speed, HeroMotion.MovingSpeed).Fading(StartFade);
        move.To(idle).WhenLess(HeroMotion.Speed, HeroMotion.MovingSpeed).Fading(StopFade);
        machine.Base.FromAny(cheer).OnTrigger(HeroMotion.Cheer).Fading(SnapFade);
        cheer.To(idle).Fading(ReturnFade);

        var upper = machine.AddLayer("Upper body", [HeroBones.Body]);
        var free = upper.State(HeroMotion.Free);
        foreach (var (name, clip) in new[] { (HeroMotion.Chop, HeroClips.Chop()), (HeroMotion.Collect, HeroClips.Collect()) })
        {
            var action = upper.State(name, clip);
            free.To(action).OnTrigger(name).Fading(SnapFade);
            action.To(free).Fading(ReturnFade);
        }

        return machine;
    }
}
