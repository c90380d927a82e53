namespace Quillmoor.Game.Core.Triggers;

/// <summary>
/// A trigger that leaves the validity test and the hooks to a separate target component. It is itself trackable:
/// being disabled, it tells the triggers that hold it.
/// </summary>
/// <typeparam name="TBehaviour">The tracked type.</typeparam>
/// <typeparam name="TTarget">The component that decides and acts.</typeparam>
public class BehaviourTargetedTrigger<TBehaviour, TTarget> : BehaviourTrigger<TBehaviour>, ITriggerTarget
    where TBehaviour : class, ITriggerTarget
    where TTarget : BehaviourTriggerTarget<TBehaviour>
{
    public event Action<ITriggerTarget>? Disabled;

    public required TTarget Target { get; init; }

    public override bool IsValid(TBehaviour target) => Target.IsValidTarget(target);

    public override void OnBeginInteraction(TBehaviour target) => Target.OnBeginInteraction(target);

    public override void OnEndInteraction(TBehaviour target) => Target.OnEndInteraction(target);

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Disabled?.Invoke(this);
    }
}
