using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Core.Triggers;

/// <summary>
/// A zone that notices components of a type coming into its hitboxes and going out, keeps those inside, and calls a
/// begin and an end hook for them. A target that is disabled ends its interaction; the zone's own deactivation ends
/// none and forgets them all.
/// </summary>
/// <typeparam name="T">The tracked type, looked for on the object of the entering hitbox or of its body.</typeparam>
public class BehaviourTrigger<T> : Component
    where T : class, ITriggerTarget
{
    private readonly List<T> _targets = [];
    private readonly Action<ITriggerTarget> _targetDisabled;

    public BehaviourTrigger() => _targetDisabled = OnTargetDisabled;

    /// <summary>The targets inside, in the order they came in.</summary>
    public IReadOnlyList<T> Targets => _targets;

    /// <summary>Whether a target counts, coming in and going out alike.</summary>
    public virtual bool IsValid(T target) => true;

    /// <summary>Runs for each hitbox of a valid target that comes in, so once per hitbox of a many-part body.</summary>
    public virtual void OnBeginInteraction(T target)
    {
    }

    /// <summary>Runs for each hitbox of a valid target that goes out, and once when one inside is disabled.</summary>
    public virtual void OnEndInteraction(T target)
    {
    }

    protected override void OnEnable() => _targets.Clear();

    protected override void OnDisable()
    {
        foreach (var target in _targets)
        {
            target.Disabled -= _targetDisabled;
        }

        _targets.Clear();
    }

    protected override void OnContactBegin(Hitbox other)
    {
        if (Resolve(other) is not { } target)
        {
            return;
        }

        if (!_targets.Contains(target))
        {
            target.Disabled += _targetDisabled;
            _targets.Add(target);
        }

        OnBeginInteraction(target);
    }

    protected override void OnContactEnd(Hitbox other)
    {
        if (Resolve(other) is not { } target)
        {
            return;
        }

        if (_targets.Remove(target))
        {
            target.Disabled -= _targetDisabled;
        }

        OnEndInteraction(target);
    }

    /// <summary>The valid target that a hitbox belongs to, found on the object of its body when it has one.</summary>
    private T? Resolve(Hitbox other)
    {
        var source = other.Body.Exists() ? other.Body.SceneObject : other.SceneObject;

        // A destroyed target's contacts end after it was disabled, and being disabled has already ended it here.
        var target = source.Get<T>();
        return target is not null and not Component { IsAlive: false } && IsValid(target) ? target : null;
    }

    private void OnTargetDisabled(ITriggerTarget disabled)
    {
        disabled.Disabled -= _targetDisabled;
        var target = (T)disabled;
        _targets.Remove(target);
        OnEndInteraction(target);
    }
}
