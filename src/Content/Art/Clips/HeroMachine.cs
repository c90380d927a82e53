using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's state machine. The base layer stands idle, runs by the speed or cheers, and on the first arrival lies,
/// rises, stands dazed and shakes it off; it also whirls in the super attack and falls down dead, until the revive's
/// walking action stands it up. The carry layer holds a sword, a crossbow or the aimed hunting tool in the arms; the
/// upper-body layer swings the tool in hand, at the collector's pace, strikes and shoots with the weapons, flinches
/// at a hit or picks something up over whatever the legs do. Astride a pet the legs hold the ride's pose. The game's
/// character actions set the same states as the hero's own triggers.
/// </summary>
public static class HeroMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float SnapFade = 0.06f;
    private const float ReturnFade = 0.18f;
    private const float ShakeOffExit = 0.7f;
    private const float ReviveFade = 0.35f;

    /// <summary>The weapons' one-shot motions over the body, each restarting when its action comes again.</summary>
    private static readonly (CharacterAction Action, Func<Clip> Clip)[] Strikes =
    [
        (CharacterAction.UseSword, HeroFightClips.SwordSwing),
        (CharacterAction.UseBow, HeroFightClips.BowShot),
        (CharacterAction.UseCrossbow, HeroFightClips.CrossbowShot),
        (CharacterAction.UseHuntTool, HeroFightClips.HuntShot),
        (CharacterAction.UseEmptyHands, HeroFightClips.Punch),
        (CharacterAction.TakeDamage, HeroFightClips.Flinch),
    ];

    /// <summary>The walking styles and the poses the arms carry them in.</summary>
    private static readonly (CharacterAction Action, Func<Clip> Clip)[] Carries =
    [
        (CharacterAction.WalkingSword, HeroFightClips.SwordCarry),
        (CharacterAction.WalkingCrossbow, HeroFightClips.CrossbowCarry),
        (CharacterAction.Hunting, HeroFightClips.HuntingAim),
    ];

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
            .Trigger(HeroMotion.Cheer)
            .Bool(HeroMotion.Dead);
        foreach (var action in (ReadOnlySpan<CharacterAction>)[
            CharacterAction.UseAxe, CharacterAction.UsePickaxe, CharacterAction.UseSickle, CharacterAction.UseShovel,
            CharacterAction.PickUp,
            CharacterAction.Happy, CharacterAction.Arrival,
            CharacterAction.RiseUp, CharacterAction.RiseUpBreak, CharacterAction.Walking, .. Mounts,
            CharacterAction.SuperAttack, CharacterAction.Death, CharacterAction.RemoveHuntTool])
        {
            machine.Trigger(HeroMotion.Action(action));
        }

        foreach (var (action, _) in Strikes.Concat(Carries))
        {
            machine.Trigger(HeroMotion.Action(action));
        }

        machine.Float(HeroRideClips.MountIndex);

        // The states of the base that move the arms their own way, over which the carry pose gives way.
        var hushing = new HashSet<string>();
        int[] carry = [HeroMotion.CarryLayer];
        MachineState Hushing(MachineState state, int[] layers, string? clears = null)
        {
            hushing.Add(state.Name);
            return state.With(() => new HushesLayers(layers, hushing, clears));
        }

        var idle = machine.Base.State(HeroMotion.Idle, HeroClips.Idle());
        var move = machine.Base.Blend(HeroMotion.Move, HeroMotion.Speed,
            new BlendEntry(HeroMotion.JogSpeed, HeroClips.Run("Jog", stride: 24, bounce: 0.5f)),
            new BlendEntry(HeroMotion.RunSpeed, HeroClips.Run("Run", stride: 38, bounce: 1)));
        move.SpeedParameter = HeroMotion.Pace;
        move.With(() => new StridePace());
        var cheer = Hushing(machine.Base.State(HeroMotion.Cheer, HeroClips.Cheer()), carry);
        idle.To(move).WhenGreater(HeroMotion.Speed, HeroMotion.MovingSpeed).Fading(StartFade);
        move.To(idle).WhenLess(HeroMotion.Speed, HeroMotion.MovingSpeed).Fading(StopFade);
        machine.Base.FromAny(cheer).OnTrigger(HeroMotion.Cheer).WhenFalse(HeroMotion.Dead).Fading(SnapFade);
        machine.Base.FromAny(cheer).OnTrigger(HeroMotion.Action(CharacterAction.Happy)).WhenFalse(HeroMotion.Dead)
            .Fading(SnapFade);
        cheer.To(idle).Fading(ReturnFade);
        foreach (var state in Arrival(machine.Base, idle, move))
        {
            Hushing(state, carry);
        }

        Hushing(Riding(machine.Base, idle), carry);
        Hushing(Fighting(machine.Base, idle), carry);

        // Death silences everything over the base, and forgets a walking action left over from before the fall.
        string[] soaked = [.. ((CharacterAction[])[CharacterAction.Death, CharacterAction.SuperAttack,
            CharacterAction.Happy, .. Mounts]).Select(HeroMotion.Action), HeroMotion.Cheer];
        var death = machine.Base.State(HeroMotion.Death, HeroFightClips.Death()).With(() => new LiesDead(soaked));
        Hushing(death, [HeroMotion.CarryLayer, HeroMotion.UpperLayer], HeroMotion.Action(CharacterAction.Walking));
        machine.Base.FromAny(death).OnTrigger(HeroMotion.Action(CharacterAction.Death)).Fading(SnapFade);
        death.To(idle).OnTrigger(HeroMotion.Action(CharacterAction.Walking)).Fading(ReviveFade);

        Carrying(machine.AddLayer("Carry", [HeroBones.ArmL, HeroBones.ArmR]));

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

        foreach (var (action, clip) in Strikes)
        {
            var made = clip();
            var strike = upper.State(made.Name, made);
            upper.FromAny(strike).OnTrigger(HeroMotion.Action(action)).Fading(SnapFade).Restarting();
            strike.To(free).Fading(ReturnFade);
        }

        return machine;
    }

    /// <summary>The super attack's whirl, from whatever the legs were doing unless the hero lies dead.</summary>
    private static MachineState Fighting(MachineLayer layer, MachineState idle)
    {
        var spin = layer.State(HeroMotion.SpinAttack, HeroFightClips.Spin());
        layer.FromAny(spin).OnTrigger(HeroMotion.Action(CharacterAction.SuperAttack)).WhenFalse(HeroMotion.Dead)
            .Fading(SnapFade).Restarting();
        spin.To(idle).Fading(ReturnFade);
        return spin;
    }

    /// <summary>
    /// The arms' carry poses, each taken up with its walking style and let go when the tool in hand no longer
    /// calls for it; the hunting aim is also lowered when the hunt ends or the hero walks on.
    /// </summary>
    private static void Carrying(MachineLayer layer)
    {
        var free = layer.State(HeroMotion.HandsFree);
        foreach (var (action, clip) in Carries)
        {
            var made = clip();
            var pose = layer.State(made.Name, made).With(() => new KeepsToTool(action));
            layer.FromAny(pose).OnTrigger(HeroMotion.Action(action)).Fading(StartFade);
            if (action == CharacterAction.Hunting)
            {
                pose.To(free).OnTrigger(HeroMotion.Action(CharacterAction.RemoveHuntTool)).Fading(StopFade);
                pose.To(free).OnTrigger(HeroMotion.Action(CharacterAction.Walking)).Fading(StopFade);
            }
        }
    }

    /// <summary>Astride any pet from whatever the legs were doing, and back on foot when the walking action comes.</summary>
    private static MachineState Riding(MachineLayer layer, MachineState idle)
    {
        var ride = layer.Blend(HeroRideClips.Ride, HeroRideClips.MountIndex, HeroRideClips.Moods());
        foreach (var mount in Mounts)
        {
            layer.FromAny(ride).OnTrigger(HeroMotion.Action(mount)).WhenFalse(HeroMotion.Dead).Fading(StartFade);
        }

        ride.To(idle).OnTrigger(HeroMotion.Action(CharacterAction.Walking)).Fading(StopFade);
        return ride;
    }

    /// <summary>Lying, rising on its trigger, standing dazed until the break, and shaking off into play.</summary>
    private static MachineState[] Arrival(MachineLayer layer, MachineState idle, MachineState move)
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
        return [lying, rising, dazed, shaking];
    }
}
