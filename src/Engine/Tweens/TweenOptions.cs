namespace Quillmoor.Engine.Tweens;

/// <summary>
/// The settings and controls shared by every kind of tween handle. Each setting returns the same handle, so a
/// tween is configured in one chain where it is made; on a handle whose tween has ended they do nothing.
/// </summary>
public static class TweenOptions
{
    extension<THandle>(THandle tween)
        where THandle : struct, ITweenHandle
    {
        /// <inheritdoc cref="Tween.IsActive"/>
        public bool IsActive => tween.Handle.IsActive;

        /// <inheritdoc cref="Tween.IsPlaying"/>
        public bool IsPlaying => tween.Handle.IsPlaying;

        public THandle WithEase(Ease ease) => tween.Set(static (node, ease) =>
        {
            node.Ease = ease;
            node.EaseCurve = null;
            node.EaseFunction = null;
        }, ease);

        /// <summary>Shapes progress with a curve over 0..1.</summary>
        public THandle WithEase(Curve curve) => tween.Set(static (node, curve) =>
        {
            node.EaseCurve = curve;
            node.EaseFunction = null;
        }, curve);

        /// <summary>Shapes progress with a function from 0..1 that should give 0 at 0 and 1 at 1.</summary>
        public THandle WithEase(Func<float, float> ease) =>
            tween.Set(static (node, ease) => node.EaseFunction = ease, ease);

        /// <summary>Waits so many seconds before beginning, when the start is read.</summary>
        public THandle WithDelay(float seconds) => tween.Set(static (node, seconds) =>
        {
            ThrowIfPlaced(node);
            node.Delay = seconds;
        }, seconds);

        /// <summary>Names the tween, to kill it by and the like; any object will do.</summary>
        public THandle WithId(object id) => tween.Set(static (node, id) => node.Id = id, id);

        /// <summary>
        /// Ties the tween to an object: it is a key to kill the tween by, and the tween ends silently once the object
        /// dies (a component, scene object or transform destroyed, or an <see cref="ILiving"/> no longer alive).
        /// </summary>
        public THandle WithTarget(object target) =>
            tween.Set(static (node, target) => node.Target = target, target);

        /// <summary>Plays so many passes in all; -1 loops until killed.</summary>
        public THandle WithLoops(int count, LoopMode mode = LoopMode.Restart) => tween.Set(static (node, loops) =>
        {
            ThrowIfPlaced(node);
            node.Loops = loops.count < 0 ? -1 : Math.Max(1, loops.count);
            node.LoopMode = loops.mode;
        }, (count, mode));

        /// <summary>Runs in real time, playing on while game time is stopped. A sequence rules its children.</summary>
        public THandle Unscaled(bool unscaled = true) =>
            tween.Set(static (node, unscaled) => node.IsUnscaled = unscaled, unscaled);

        /// <summary>Takes the end as a change from the start read when the tween begins.</summary>
        public THandle Relative(bool relative = true) =>
            tween.Set(static (node, relative) => node.IsRelative = relative, relative);

        /// <summary>Calls back when the tween begins, after its delay.</summary>
        public THandle OnBegin(Action callback) => tween.Set(static (node, call) => node.Began += call, callback);

        /// <summary>Calls back each frame that the tween changes its value.</summary>
        public THandle OnUpdate(Action callback) => tween.Set(static (node, call) => node.Updated += call, callback);

        /// <summary>Calls back at the end of each pass, the last included.</summary>
        public THandle OnLoop(Action callback) => tween.Set(static (node, call) => node.Looped += call, callback);

        /// <summary>Calls back when the tween plays to its end, or is completed. A kill does not complete.</summary>
        public THandle OnComplete(Action callback) =>
            tween.Set(static (node, call) => node.Completed += call, callback);

        /// <summary>Calls back when the tween stops for good: after completing, or when killed.</summary>
        public THandle OnKill(Action callback) => tween.Set(static (node, call) => node.Killed += call, callback);

        /// <summary>Stops the tween from playing until <see cref="Tween.Play"/>.</summary>
        public THandle Paused()
        {
            tween.Handle.Pause();
            return tween;
        }

        /// <inheritdoc cref="Tween.Pause"/>
        public void Pause() => tween.Handle.Pause();

        /// <inheritdoc cref="Tween.Play"/>
        public void Play() => tween.Handle.Play();

        /// <inheritdoc cref="Tween.Restart"/>
        public void Restart() => tween.Handle.Restart();

        /// <inheritdoc cref="Tween.Complete"/>
        public void Complete() => tween.Handle.Complete();

        /// <inheritdoc cref="Tween.Kill(bool)"/>
        public void Kill(bool complete = false) => tween.Handle.Kill(complete);

        /// <inheritdoc cref="Tween.Goto"/>
        public void Goto(float seconds, bool play = false) => tween.Handle.Goto(seconds, play);

        private THandle Set<TValue>(Action<TweenNode, TValue> apply, TValue value)
        {
            if (tween.Handle.Node is { IsOver: false } node)
            {
                apply(node, value);
            }

            return tween;
        }
    }

    // A sequence places a child by its delay and length when it is added: later changes would go unseen.
    private static void ThrowIfPlaced(TweenNode node)
    {
        if (node.Parent is not null)
        {
            throw new InvalidOperationException("Set the delay and loops before adding a tween to a sequence.");
        }
    }
}
