using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.Core.Factories;

/// <summary>
/// An object that a factory hands out and takes back. Its users give it back with <see cref="Destroy"/> or after a
/// delay, never by destroying its object.
/// </summary>
/// <typeparam name="T">The product class that the events carry.</typeparam>
public abstract class BaseFactoryProduct<T> : Component, IBaseFactoryProduct
    where T : BaseFactoryProduct<T>
{
    private bool _isUnloaded;

    /// <summary>Raised when the product is given back.</summary>
    public event Action<T>? ReturnedToFactory;

    /// <summary>Raised when the product is removed for good, also when its object is destroyed otherwise.</summary>
    public event Action<T>? Unloaded;

    /// <summary>
    /// Gives the product back to its factory. Its own tweens end first, uncompleted. A product that no factory
    /// handed out, or one already in a pool, stays as it is.
    /// </summary>
    public virtual void Destroy()
    {
        Tween.Kill(this);
        ReturnedToFactory?.Invoke((T)this);
    }

    /// <summary>Removes the product for good: its factory forgets it and destroys its object.</summary>
    public void Unload()
    {
        Tween.Kill(this);
        _isUnloaded = true;
        Unloaded?.Invoke((T)this);
    }

    /// <summary>
    /// Gives the product back after some seconds of game time, or at once when its object is inactive. Switching
    /// the object off in the meantime, as a return to the pool does, cancels the wait.
    /// </summary>
    public void DestroyWithDelay(float delay) => DestroyAfter(Wait.Seconds(delay));

    /// <summary>As <see cref="DestroyWithDelay"/>, but in real seconds, which run on at any time scale.</summary>
    public void DestroyWithRealtimeDelay(float delay) => DestroyAfter(Wait.RealSeconds(delay));

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDestroy()
    {
        // A product destroyed along with its parent must not stay listed, or its factory would hand out a dead one.
        if (!_isUnloaded)
        {
            _isUnloaded = true;
            Unloaded?.Invoke((T)this);
        }
    }

    private void DestroyAfter(Wait delay)
    {
        if (SceneObject.IsActive)
        {
            Run(DestroyWhenOver(delay));
        }
        else
        {
            Destroy();
        }
    }

    private IEnumerator<Wait> DestroyWhenOver(Wait delay)
    {
        yield return delay;
        Destroy();
    }
}
