using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// An enemy's state machine: it stands or walks by its speed, attacks and recoils on its triggers, winds up and
/// lets fly a super attack, and on <see cref="EnemyMotion.Die"/> falls from whatever it was doing and lies still.
/// Nothing leads out of the death, and nothing set meanwhile is kept: a pooled enemy that comes back is played into
/// its idle again with <see cref="Animator.Play"/>.
/// </summary>
public static class EnemyMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float SnapFade = 0.08f;
    private const float ReturnFade = 0.2f;
    private const float FallFade = 0.12f;

    /// <summary>The triggers of a blow landing, which an attack lets pass.</summary>
    private static readonly string[] Hits = [EnemyMotion.Hit, EnemyMotion.Action(CharacterAction.TakeDamage)];

    /// <summary>Every trigger of the machine, which the dead let pass.</summary>
    private static readonly string[] Triggers =
    [
        EnemyMotion.Attack, EnemyMotion.Hit, EnemyMotion.Die, EnemyMotion.Charge, EnemyMotion.Super,
        .. EnemyMotion.Actions.Select(entry => EnemyMotion.Action(entry.Action)),
    ];

    public static StateMachine Build(EnemyFrame frame)
    {
        var machine = new StateMachine()
            .Float(EnemyMotion.Speed)
            .Float(EnemyMotion.Pace, value: 1)
            .Float(EnemyMotion.DeathSpeed, value: 1)
            .Float(EnemyMotion.StartDelaySpeed, value: 1)
            .Trigger(EnemyMotion.Attack)
            .Trigger(EnemyMotion.Hit)
            .Trigger(EnemyMotion.Die)
            .Trigger(EnemyMotion.Charge)
            .Trigger(EnemyMotion.Super);
        foreach (var (action, _) in EnemyMotion.Actions)
        {
            machine.Trigger(EnemyMotion.Action(action));
        }

        var clips = EnemyClips.For(frame);
        var layer = machine.Base;
        var idle = layer.State(EnemyMotion.Idle, clips.Idle);
        var walk = layer.State(EnemyMotion.Walk, clips.Walk);
        walk.SpeedParameter = EnemyMotion.Pace;
        walk.With(() => new PetPace(frame.Pace));
        var attack = layer.State(EnemyMotion.Attack, clips.Attack).With(() => new LetsTriggersPass(Hits));
        var hit = layer.State(EnemyMotion.Hit, clips.Hit);
        var charge = layer.State(EnemyMotion.Charge, clips.Charge).With(() => new LetsTriggersPass(Hits));
        charge.SpeedParameter = EnemyMotion.StartDelaySpeed;
        var super = layer.State(EnemyMotion.Super, clips.Super).With(() => new LetsTriggersPass(Hits));
        var death = layer.State(EnemyMotion.Death, clips.Death).With(() => new LetsTriggersPass(Triggers));
        death.SpeedParameter = EnemyMotion.DeathSpeed;

        idle.To(walk).WhenGreater(EnemyMotion.Speed, EnemyMotion.MovingSpeed).Fading(StartFade);
        walk.To(idle).WhenLess(EnemyMotion.Speed, EnemyMotion.MovingSpeed).Fading(StopFade);
        foreach (var from in new[] { idle, walk, attack, hit })
        {
            On(from, attack, EnemyMotion.Attack);
            On(from, charge, EnemyMotion.Charge);
            On(from, super, EnemyMotion.Super);
        }

        // A blow that lands during an attack does not break it off: the shot still leaves.
        foreach (var from in new[] { idle, walk, hit })
        {
            On(from, hit, EnemyMotion.Hit);
        }

        On(charge, super, EnemyMotion.Super);
        foreach (var from in new[] { idle, walk, attack, hit, charge, super })
        {
            On(from, death, EnemyMotion.Die, FallFade);
        }

        foreach (var back in new[] { attack, hit, super })
        {
            back.To(idle).Fading(ReturnFade);
        }

        charge.To(super).Fading(SnapFade);
        return machine;
    }

    /// <summary>A way from one state to another on a trigger, or on the character action that stands for it.</summary>
    private static void On(MachineState from, MachineState to, string trigger, float fade = SnapFade)
    {
        from.To(to).OnTrigger(trigger).Fading(fade).Restarting();
        foreach (var (action, same) in EnemyMotion.Actions)
        {
            if (same == trigger)
            {
                from.To(to).OnTrigger(EnemyMotion.Action(action)).Fading(fade).Restarting();
            }
        }
    }
}
