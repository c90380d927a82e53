namespace Quillmoor.Engine.Tweens;

/// <summary>A handle to a tween of one kind of value, which can also be told where to start.</summary>
public readonly struct Tween<T> : ITweenHandle
{
    private readonly Tween _tween;

    internal Tween(Tween tween) => _tween = tween;

    public Tween Handle => _tween;

    public static implicit operator Tween(Tween<T> tween) => tween._tween;

    /// <summary>
    /// Starts from this value instead of the one read when the tween begins. The value is shown at once and held
    /// through any delay, so that staggered tweens that pop things in do not show them first as they end.
    /// </summary>
    public Tween<T> From(T value)
    {
        if (_tween.Node?.Motion is Motion<T> motion)
        {
            motion.StartFrom(value);
        }

        return this;
    }
}
