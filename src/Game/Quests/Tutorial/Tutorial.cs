using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// A hand of the tutorial overlay: shown with a record that says where it points, after the record's delay, and
/// hidden at once. Showing replaces whatever the hand showed before.
/// </summary>
/// <typeparam name="T">The hand's record.</typeparam>
public abstract class Tutorial<T> : Component
    where T : Tutorial<T>.BaseParams
{
    private BaseParams? _params;

    /// <summary>The record being shown, or null.</summary>
    public T? CurrentParams => _params as T;

    /// <summary>Shows a record; with none, what is shown stays.</summary>
    public virtual void Show(T? parameters)
    {
        if (parameters is null)
        {
            return;
        }

        HideImmediate();
        _params = parameters;
        if (parameters.Delay <= 0)
        {
            ShowImpl();
            return;
        }

        Tween.Sequence().AppendInterval(parameters.Delay).AppendCallback(ShowImpl).Unscaled().WithId(this);
    }

    public virtual void Hide() => HideImmediate();

    /// <summary>Stops the hand's animation, takes it off the screen and drops its record.</summary>
    public virtual void HideImmediate()
    {
        Tween.Kill(this);
        SceneObject.Active = false;
        _params = null;
    }

    /// <summary>Puts the hand on the screen and starts its animation, once the delay is over.</summary>
    protected abstract void ShowImpl();

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        _params = null;
    }

    /// <summary>What every hand's record holds.</summary>
    public abstract class BaseParams
    {
        /// <summary>Seconds of real time before the hand appears.</summary>
        public float Delay { get; init; }
    }
}
