using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Ready-made animations: showing and hiding interface elements, bounces, endless pulses and shakes, and a curved
/// flight. Each starts its tweens at once, with their delays, and returns them to chain callbacks on or to kill.
/// What a preset sets at once happens during the call, so a delayed element waits invisible or displaced.
/// </summary>
public static partial class TweenPresetExtensions
{
    private const float ShownFromScale = 0.1f;
    private const float BounceInPart = 0.5f;
    private const float DefaultBounceScale = 1.1f;
    private const float DefaultDropScale = 1.2f;
    private const float DefaultShadeScale = 1.5f;

    /// <summary>Slides in from a shift and fades in, in real time; both tweens are keyed by the transform.</summary>
    public static (Tween<Vector3> Position, Tween<float> Alpha) TweenShow(this UiGraphic target, Vector3 shift,
        float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Show(AlphaTarget.Of(target), shift, duration, ease, delay);

    /// <inheritdoc cref="TweenShow(UiGraphic, Vector3, float, Ease, float)"/>
    public static (Tween<Vector3> Position, Tween<float> Alpha) TweenShow(this UiGroup target, Vector3 shift,
        float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Show(AlphaTarget.Of(target), shift, duration, ease, delay);

    /// <summary>Comes from a position, growing from a tenth of its scale and fading in.</summary>
    public static (Tween<Vector3> Position, Tween<float> Alpha, Tween<Vector3> Scale) TweenShowFrom(
        this UiGraphic target, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        ShowFrom(AlphaTarget.Of(target), position, duration, ease, delay);

    /// <inheritdoc cref="TweenShowFrom(UiGraphic, Vector3, float, Ease, float)"/>
    public static (Tween<Vector3> Position, Tween<float> Alpha, Tween<Vector3> Scale) TweenShowFrom(
        this UiGroup target, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        ShowFrom(AlphaTarget.Of(target), position, duration, ease, delay);

    /// <summary>Comes from a position, growing from a tenth of its scale.</summary>
    public static (Tween<Vector3> Position, Tween<Vector3> Scale) TweenShowFrom(this Transform transform,
        Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0)
    {
        var home = transform.LocalPosition;
        var scale = transform.LocalScale;
        transform.LocalPosition = position;
        transform.LocalScale = new Vector3(ShownFromScale);
        return (transform.LocalMoveTo(home, duration).WithEase(ease).WithDelay(delay),
            transform.ScaleTo(scale, duration).WithEase(ease).WithDelay(delay));
    }

    /// <summary>Fades in while popping up from a tenth of its scale past its own; both keyed by the target.</summary>
    public static (Tween<float> Alpha, Sequence Bounce) TweenShowBounce(this UiGraphic target, float duration,
        float maxScale = DefaultBounceScale, float delay = 0) =>
        ShowBounce(AlphaTarget.Of(target), duration, maxScale, delay);

    /// <inheritdoc cref="TweenShowBounce(UiGraphic, float, float, float)"/>
    public static (Tween<float> Alpha, Sequence Bounce) TweenShowBounce(this UiGroup target, float duration,
        float maxScale = DefaultBounceScale, float delay = 0) =>
        ShowBounce(AlphaTarget.Of(target), duration, maxScale, delay);

    /// <summary>Drops in from a larger scale to exactly 1, landing in hops, and fades in; keyed by the target.</summary>
    public static (Tween<Vector3> Scale, Tween<float> Alpha) TweenShowDrop(this UiGraphic target, float duration,
        float scaleFrom = DefaultDropScale, float delay = 0) =>
        ShowDrop(AlphaTarget.Of(target), duration, scaleFrom, delay);

    /// <inheritdoc cref="TweenShowDrop(UiGraphic, float, float, float)"/>
    public static (Tween<Vector3> Scale, Tween<float> Alpha) TweenShowDrop(this UiGroup target,
        float duration, float scaleFrom = DefaultDropScale, float delay = 0) =>
        ShowDrop(AlphaTarget.Of(target), duration, scaleFrom, delay);

    private static (Tween<Vector3>, Tween<float>) Show(AlphaTarget target, Vector3 shift, float duration, Ease ease,
        float delay)
    {
        var transform = target.Transform;
        var home = transform.LocalPosition;
        transform.LocalPosition = home + shift;
        target.Set(0);
        var position = transform.LocalMoveTo(home, duration).WithEase(ease).WithDelay(delay).Unscaled()
            .WithId(transform);
        var alpha = target.FadeTo(1, duration).WithEase(ease).WithDelay(delay).Unscaled().WithId(transform);
        return (position, alpha);
    }

    private static (Tween<Vector3>, Tween<float>, Tween<Vector3>) ShowFrom(AlphaTarget target, Vector3 position,
        float duration, Ease ease, float delay)
    {
        var transform = target.Transform;
        var home = transform.LocalPosition;
        var scale = transform.LocalScale;
        transform.LocalPosition = position;
        target.Set(0);
        transform.LocalScale = new Vector3(ShownFromScale);
        return (transform.LocalMoveTo(home, duration).WithEase(ease).WithDelay(delay),
            target.FadeTo(1, duration).WithEase(ease).WithDelay(delay),
            transform.ScaleTo(scale, duration).WithEase(ease).WithDelay(delay));
    }

    private static (Tween<float>, Sequence) ShowBounce(AlphaTarget target, float duration, float maxScale,
        float delay)
    {
        target.Set(0);
        var alpha = target.FadeTo(1, duration).WithEase(Ease.OutQuad).WithDelay(delay).WithId(target.Owner);
        var bounce = target.Transform.TweenBounce(ShownFromScale, maxScale, duration, BounceInPart, delay)
            .WithId(target.Owner);
        return (alpha, bounce);
    }

    private static (Tween<Vector3>, Tween<float>) ShowDrop(AlphaTarget target, float duration, float scaleFrom,
        float delay)
    {
        var transform = target.Transform;
        transform.LocalScale = new Vector3(scaleFrom);
        target.Set(0);
        var scale = transform.ScaleTo(1, duration).WithDelay(delay).WithEase(Ease.OutBounce).WithId(target.Owner);
        var alpha = target.FadeTo(1, duration).WithDelay(delay).WithEase(Ease.OutCubic).WithId(target.Owner);
        return (scale, alpha);
    }
}
