using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's state machine. The base layer stands idle, runs by the speed or cheers, and on the first arrival lies,
/// rises, stands dazed and shakes it off; the upper-body layer swings the tool in hand, at the collector's pace, or
/// picks something up over whatever the legs do. Astride a pet the legs hold the ride's pose. The game's character actions set the same states as the hero's own triggers.
/// </summary>
public static class HeroMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float SnapFade = 0.06f;
    private const float ReturnFade = 0.18f;
    private const float ShakeOffExit = 0.7f;

    private static readonly (string Trigger, CharacterAction Action)[] Aliases =
    [
        (HeroMotion.Collect, CharacterAction.PickUp),
        (HeroMotion.Cheer, CharacterAction.Happy),
    ];

    /// <summary>The tools' actions and the swings they play, one swing to each hit of the collector.</summary>
    private static readonly (CharacterAction Action, Func<Clip> Clip)[] Swings =
    [
        (CharacterAction.UseAxe, HeroToolClips.AxeSwing),
        (CharacterAction.UsePickaxe, HeroToolClips.PickaxeSwing),
        (CharacterAction.UseSickle, HeroToolClips.SickleSwing),
        (CharacterAction.UseShovel, HeroToolClips.ShovelDig),
    ];

    /// <summary>The rider's actions, one for each pet, which all sit the hero astride.</summary>
    private static readonly CharacterAction[] Mounts =
    [
        CharacterAction.PigMount, CharacterAction.UnicornMount, CharacterAction.DonkeyMount, CharacterAction.WolfMount,
        CharacterAction.SealMount, CharacterAction.SnailMount,
    ];

    public static StateMachine Build()
    {
        var machine = new StateMachine()
            .Float(HeroMotion.Speed)
            .Float(HeroMotion.Pace, value: 1)
            .Float(HeroMotion.SwingRate, value: 1)
            .Trigger(HeroMotion.Chop)
            .Trigger(HeroMotion.Collect)
            .Trigger(HeroMotion.Cheer);
        foreach (var action in (ReadOnlySpan<CharacterAction>)[
            CharacterAction.UseAxe, CharacterAction.UsePickaxe, CharacterAction.UseSickle, CharacterAction.UseShovel,
            CharacterAction.PickUp,
            CharacterAction.Happy, CharacterAction.Arrival,
            CharacterAction.RiseUp, CharacterAction.RiseUpBreak, CharacterAction.Walking, .. Mounts])
        {
            machine.Trigger(HeroMotion.Action(action));
        }

        machine.Float(HeroRideClips.MountIndex);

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
        machine.Base.FromAny(cheer).OnTrigger(HeroMotion.Action(CharacterAction.Happy)).Fading(SnapFade);
        cheer.To(idle).Fading(ReturnFade);
        Arrival(machine.Base, idle, move);
        Riding(machine.Base, idle);

        var upper = machine.AddLayer("Upper body", [HeroBones.Body]);
        var free = upper.State(HeroMotion.Free);
        foreach (var (name, clip) in new[] { (HeroMotion.Chop, HeroClips.Chop()), (HeroMotion.Collect, HeroClips.Collect()) })
        {
            var action = upper.State(name, clip);
            free.To(action).OnTrigger(name).Fading(SnapFade);
            foreach (var alias in Aliases.Where(alias => alias.Trigger == name))
            {
                free.To(action).OnTrigger(HeroMotion.Action(alias.Action)).Fading(SnapFade);
            }

            action.To(free).Fading(ReturnFade);
        }

        foreach (var (action, clip) in Swings)
        {
            // A hit that comes before the last swing has quite settled starts the next one over it.
            var made = clip();
            var swing = upper.State(made.Name, made);
            swing.SpeedParameter = HeroMotion.SwingRate;
            upper.FromAny(swing).OnTrigger(HeroMotion.Action(action)).Fading(SnapFade).Restarting();
            swing.To(free).Fading(ReturnFade);
        }

        return machine;
    }

    /// <summary>Astride any pet from whatever the legs were doing, and back on foot when the walking action comes.</summary>
    private static void Riding(MachineLayer layer, MachineState idle)
    {
        var ride = layer.Blend(HeroRideClips.Ride, HeroRideClips.MountIndex, HeroRideClips.Moods());
        foreach (var mount in Mounts)
        {
            layer.FromAny(ride).OnTrigger(HeroMotion.Action(mount)).Fading(StartFade);
        }

        ride.To(idle).OnTrigger(HeroMotion.Action(CharacterAction.Walking)).Fading(StopFade);
    }

    /// <summary>Lying, rising on its trigger, standing dazed until the break, and shaking off into play.</summary>
    private static void Arrival(MachineLayer layer, MachineState idle, MachineState move)
    {
        var lying = layer.State(HeroMotion.ArrivalPose, HeroArrivalClips.Lying());
        var rising = layer.State(HeroMotion.RiseUpState, HeroArrivalClips.RiseUp());
        var dazed = layer.State(HeroMotion.Dazed, HeroArrivalClips.Dazed()).With(() => new ShowsDizzyStars());
        var shaking = layer.State(HeroMotion.ShakeOff, HeroArrivalClips.ShakeOff());
        var rise = HeroMotion.Action(CharacterAction.RiseUp);
        var riseBreak = HeroMotion.Action(CharacterAction.RiseUpBreak);
        lying.To(rising).OnTrigger(rise).Fading(SnapFade);
        rising.To(dazed).Fading(StopFade);
        rising.To(shaking).OnTrigger(riseBreak).Fading(SnapFade);
        dazed.To(shaking).OnTrigger(riseBreak).Fading(SnapFade);
        // The shake plays through even when the hero sets off during it, as a hop into the run.
        shaking.To(move).WhenGreater(HeroMotion.Speed, HeroMotion.MovingSpeed).AtExitTime(ShakeOffExit)
            .Fading(StartFade);
        shaking.To(idle).Fading(ReturnFade);
    }
}
