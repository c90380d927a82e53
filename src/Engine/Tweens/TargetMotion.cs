namespace Quillmoor.Engine.Tweens;

/// <summary>
/// Changes a value of a target through accessors that are handed the target, so that they can be static lambdas
/// and making the tween allocates nothing.
/// </summary>
internal sealed class TargetMotion<TTarget, T, TBlend> : ValueMotion<T, TBlend>
    where TTarget : class
    where TBlend : IBlend<T>
{
    private TTarget _target = null!;
    private Func<TTarget, T> _get = null!;
    private Action<TTarget, T> _set = null!;

    public static TargetMotion<TTarget, T, TBlend> Take(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T goal)
    {
        var motion = Pool<TargetMotion<TTarget, T, TBlend>>.Take();
        motion._target = target;
        motion._get = get;
        motion._set = set;
        motion.Goal = goal;
        return motion;
    }

    public override void Release()
    {
        Clear();
        _target = null!;
        _get = null!;
        _set = null!;
        Pool<TargetMotion<TTarget, T, TBlend>>.Give(this);
    }

    protected override T Read() => _get(_target);

    protected override void Write(T value) => _set(_target, value);
}
