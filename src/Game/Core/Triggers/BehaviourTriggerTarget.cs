namespace Quillmoor.Game.Core.Triggers;

/// <summary>
/// The component that a targeted trigger hands its decisions and hooks to, such as a character's collector behind
/// its pickup zone. Being disabled, it tells the triggers that track it.
/// </summary>
/// <typeparam name="T">The type it interacts with.</typeparam>
public abstract class BehaviourTriggerTarget<T> : Component, ITriggerTarget
{
    public event Action<ITriggerTarget>? Disabled;

    public abstract bool IsValidTarget(T target);

    public abstract void OnBeginInteraction(T target);

    public abstract void OnEndInteraction(T target);

    protected override void OnEnable()
    {
    }

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDisable() => Disabled?.Invoke(this);
}
