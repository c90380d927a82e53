using SequenceHandle = Quillmoor.Engine.Tweens.Sequence;

namespace Quillmoor.Engine.Tweens;

// Starting tweens, and acting on all tweens at once.
public readonly partial struct Tween
{
    /// <summary>A hint of how many tweens run at once, to which the pools are grown ahead of need.</summary>
    public static int Capacity
    {
        get => Tweening.Capacity;
        set => Tweening.Capacity = value;
    }

    /// <summary>The tweens and sequences that are active and not inside a sequence.</summary>
    public static int Count => Tweening.Count;

    public static Tween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        Start<float>(AccessorMotion<float, Blend>.Take(get, set, end), seconds);

    /// <summary>Tweens a whole number, rounded half to even at each step.</summary>
    public static Tween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        Start<int>(AccessorMotion<int, Blend>.Take(get, set, end), seconds);

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Start<Vector2>(AccessorMotion<Vector2, Blend>.Take(get, set, end), seconds);

    public static Tween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Start<Vector3>(AccessorMotion<Vector3, Blend>.Take(get, set, end), seconds);

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Start<Color>(AccessorMotion<Color, Blend>.Take(get, set, end), seconds);

    /// <summary>Turns the short way round. Relative, the end is a turn applied after the start.</summary>
    public static Tween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        Start<Quaternion>(AccessorMotion<Quaternion, Blend>.Take(get, set, end), seconds);

    /// <summary>
    /// Tweens a value of a target, which becomes the tween's target. The accessors are handed the target, so static
    /// lambdas make the tween without allocating: <c>Tween.To(light, static l => l.Power, static (l, p) => l.Power
    /// = p, 2f, 0.5f)</c>.
    /// </summary>
    public static Tween<float> To<TTarget>(
        TTarget target, Func<TTarget, float> get, Action<TTarget, float> set, float end, float seconds)
        where TTarget : class =>
        Start<float>(TargetMotion<TTarget, float, Blend>.Take(target, get, set, end), seconds, target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    public static Tween<int> To<TTarget>(
        TTarget target, Func<TTarget, int> get, Action<TTarget, int> set, int end, float seconds)
        where TTarget : class =>
        Start<int>(TargetMotion<TTarget, int, Blend>.Take(target, get, set, end), seconds, target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    public static Tween<Vector2> To<TTarget>(
        TTarget target, Func<TTarget, Vector2> get, Action<TTarget, Vector2> set, Vector2 end, float seconds)
        where TTarget : class =>
        Start<Vector2>(TargetMotion<TTarget, Vector2, Blend>.Take(target, get, set, end), seconds, target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    public static Tween<Vector3> To<TTarget>(
        TTarget target, Func<TTarget, Vector3> get, Action<TTarget, Vector3> set, Vector3 end, float seconds)
        where TTarget : class =>
        Start<Vector3>(TargetMotion<TTarget, Vector3, Blend>.Take(target, get, set, end), seconds, target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    public static Tween<Color> To<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, Color end, float seconds)
        where TTarget : class =>
        Start<Color>(TargetMotion<TTarget, Color, Blend>.Take(target, get, set, end), seconds, target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    public static Tween<Quaternion> To<TTarget>(TTarget target, Func<TTarget, Quaternion> get,
        Action<TTarget, Quaternion> set, Quaternion end, float seconds)
        where TTarget : class =>
        Start<Quaternion>(TargetMotion<TTarget, Quaternion, Blend>.Take(target, get, set, end), seconds, target);

    /// <summary>Tweens only the alpha of a colour, leaving red, green and blue to whatever else sets them.</summary>
    public static Tween<float> Fade(Func<Color> get, Action<Color> set, float alpha, float seconds) =>
        To(() => get().A, value => set(get() with { A = value }), alpha, seconds);

    /// <inheritdoc cref="Fade(Func{Color}, Action{Color}, float, float)"/>
    public static Tween<float> Fade<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, float alpha, float seconds)
        where TTarget : class =>
        To(target, owner => get(owner).A, (owner, value) => set(owner, get(owner) with { A = value }), alpha, seconds);

    /// <summary>A new, empty sequence, which starts on the next update like any tween. Its ease is linear.</summary>
    public static SequenceHandle Sequence()
    {
        var node = TweenNode.Take(duration: 0, motion: null, Ease.Linear);
        node.IsSequence = true;
        return new SequenceHandle(Tweening.Start(node));
    }

    /// <summary>Calls back after so many seconds, as a tween that can be killed, keyed and made unscaled.</summary>
    public static Tween After(float seconds, Action callback)
    {
        var node = TweenNode.Take(duration: 0, motion: null);
        node.Delay = seconds;
        node.Completed = callback;
        return Tweening.Start(node);
    }

    /// <summary>
    /// Kills every tween whose id equals the key or whose target is the key, and tells how many. Inside a sequence
    /// that does not have the key, only the parts that have it stop.
    /// </summary>
    public static int Kill(object key, bool complete = false) => Tweening.Kill(key, complete);

    public static void KillAll(bool complete = false) => Tweening.KillAll(complete);

    /// <summary>Whether any active tween, or part of a sequence, has this id or this target.</summary>
    public static bool IsTweening(object key) => Tweening.IsTweening(key);

    internal static Tween<T> Start<T>(Motion motion, float seconds, object? target = null)
    {
        var node = TweenNode.Take(seconds, motion);
        node.Target = target;
        return new Tween<T>(Tweening.Start(node));
    }

    internal static Tween Start(Motion motion, float seconds, object target, Ease ease)
    {
        var node = TweenNode.Take(seconds, motion, ease);
        node.Target = target;
        return Tweening.Start(node);
    }
}
