using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// A worker's state machine. The legs stand or walk by the speed; over them the arms hold the basket while the bag
/// holds anything, and swing the tool at every hit of the worker's collector. The farmer hoes where he stands.
/// </summary>
public static class WorkerMachine
{
    private const float StartFade = 0.15f;
    private const float StopFade = 0.25f;
    private const float SnapFade = 0.06f;
    private const float ReturnFade = 0.2f;

    /// <summary>The collector's actions that swing a worker's tool.</summary>
    public static IReadOnlyList<CharacterAction> WorkActions { get; } = [CharacterAction.UseAxe, CharacterAction.UsePickaxe];

    public static StateMachine Build(bool farmer)
    {
        var machine = new StateMachine()
            .Float(WorkerMotion.Speed)
            .Float(WorkerMotion.Pace, value: 1)
            .Float(WorkerMotion.Load);
        foreach (var action in WorkActions)
        {
            machine.Trigger(CharacterAnimator.TriggerOf(action));
        }

        var idle = machine.Base.State(WorkerMotion.Idle, farmer ? WorkerClips.Tend() : WorkerClips.Idle());
        var walk = machine.Base.State(WorkerMotion.Walk, WorkerClips.Walk());
        walk.SpeedParameter = WorkerMotion.Pace;

        // The same pacing as the pets', so that a worker's feet keep to the ground at any speed.
        walk.With(() => new PetPace(WorkerMotion.WalkPace));
        idle.To(walk).WhenGreater(WorkerMotion.Speed, WorkerMotion.MovingSpeed).Fading(StartFade);
        walk.To(idle).WhenLess(WorkerMotion.Speed, WorkerMotion.MovingSpeed).Fading(StopFade);

        var upper = machine.AddLayer("Upper body", [WorkerBones.Body]);
        var free = upper.State(WorkerMotion.Free);
        var carry = upper.State(WorkerMotion.Carry, WorkerClips.Carry());
        free.To(carry).WhenGreater(WorkerMotion.Load, WorkerMotion.CarryingLoad).Fading(StartFade);
        carry.To(free).WhenLess(WorkerMotion.Load, WorkerMotion.CarryingLoad).Fading(StopFade);
        var work = upper.State(WorkerMotion.Work, WorkerClips.Work());
        foreach (var action in WorkActions)
        {
            upper.FromAny(work).OnTrigger(CharacterAnimator.TriggerOf(action)).Fading(SnapFade).Restarting();
        }

        work.To(free).Fading(ReturnFade);
        return machine;
    }
}
