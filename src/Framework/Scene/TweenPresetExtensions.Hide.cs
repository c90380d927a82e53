using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

// Hiding presets. Those that move or scale put the element back when they complete, so that the next show finds
// it in place; a kill does not complete, and leaves it where it was.
public static partial class TweenPresetExtensions
{
    /// <summary>Slides away by a shift and fades out, in real time.</summary>
    public static (Tween<Vector3> Position, Tween<float> Alpha) TweenHide(this UiGraphic target, Vector3 shift,
        float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Hide(AlphaTarget.Of(target), shift, duration, ease, delay);

    /// <inheritdoc cref="TweenHide(UiGraphic, Vector3, float, Ease, float)"/>
    public static (Tween<Vector3> Position, Tween<float> Alpha) TweenHide(this UiGroup target, Vector3 shift,
        float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Hide(AlphaTarget.Of(target), shift, duration, ease, delay);

    /// <summary>Fades out and shrinks to a tenth; both keyed by the target.</summary>
    public static (Tween<float> Alpha, Tween<Vector3> Scale) TweenHideBounce(this UiGraphic target, float duration,
        float maxScale = DefaultBounceScale, float delay = 0) =>
        HideBounce(AlphaTarget.Of(target), duration, delay);

    /// <inheritdoc cref="TweenHideBounce(UiGraphic, float, float, float)"/>
    public static (Tween<float> Alpha, Tween<Vector3> Scale) TweenHideBounce(this UiGroup target,
        float duration, float maxScale = DefaultBounceScale, float delay = 0) =>
        HideBounce(AlphaTarget.Of(target), duration, delay);

    /// <summary>Swells and fades out like a shadow lifting.</summary>
    public static (Tween<Vector3> Scale, Tween<float> Alpha) TweenShade(this UiGraphic target, float duration,
        float scaleTo = DefaultShadeScale, float delay = 0) =>
        Shade(AlphaTarget.Of(target), duration, scaleTo, delay);

    /// <inheritdoc cref="TweenShade(UiGraphic, float, float, float)"/>
    public static (Tween<Vector3> Scale, Tween<float> Alpha) TweenShade(this UiGroup target, float duration,
        float scaleTo = DefaultShadeScale, float delay = 0) =>
        Shade(AlphaTarget.Of(target), duration, scaleTo, delay);

    private static (Tween<Vector3>, Tween<float>) Hide(AlphaTarget target, Vector3 shift, float duration, Ease ease,
        float delay)
    {
        var transform = target.Transform;
        var home = transform.LocalPosition;
        var position = transform.LocalMoveTo(home + shift, duration).WithEase(ease).WithDelay(delay).Unscaled()
            .OnComplete(() => transform.LocalPosition = home);
        var alpha = target.FadeTo(0, duration).WithEase(ease).WithDelay(delay).Unscaled();
        return (position, alpha);
    }

    private static (Tween<float>, Tween<Vector3>) HideBounce(AlphaTarget target, float duration, float delay)
    {
        var alpha = target.FadeTo(0, duration).WithEase(Ease.InExpo).WithDelay(delay).WithId(target.Owner);
        var scale = target.Transform.ScaleTo(ShownFromScale, duration).WithEase(Ease.InBack).WithDelay(delay)
            .WithId(target.Owner);
        return (alpha, scale);
    }

    private static (Tween<Vector3>, Tween<float>) Shade(AlphaTarget target, float duration, float scaleTo,
        float delay)
    {
        var transform = target.Transform;
        var scale = transform.LocalScale;
        var swell = transform.ScaleTo(scaleTo, duration).WithDelay(delay).WithEase(Ease.OutQuart)
            .OnComplete(() => transform.LocalScale = scale);
        var alpha = target.FadeTo(0, duration).WithDelay(delay).WithEase(Ease.OutCubic);
        return (swell, alpha);
    }
}
