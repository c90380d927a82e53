/*
 * Adapts a pair of delegates to the motion base class. Take fills a pooled object and Release
 * hands it back, so a motion must not be used after its release.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>Changes a value through a getter and a setter.</summary>
internal sealed class AccessorMotion<T, TBlend> : ValueMotion<T, TBlend>
    where TBlend : IBlend<T>
{
    private Func<T> _get = null!;
    private Action<T> _set = null!;

    public static AccessorMotion<T, TBlend> Take(Func<T> get, Action<T> set, T goal)
    {
        var motion = Pool<AccessorMotion<T, TBlend>>.Take();
        motion._get = get;
        motion._set = set;
        motion.Goal = goal;
        return motion;
    }

    public override void Release()
    {
        Clear();
        // Dropped before pooling, so that an idle motion keeps no captured objects alive.
        _get = null!;
        _set = null!;
        Pool<AccessorMotion<T, TBlend>>.Give(this);
    }

    protected override T Read() => _get();

    protected override void Write(T value) => _set(value);
}
