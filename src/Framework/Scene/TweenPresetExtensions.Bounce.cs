using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

// Scale bounces and the endless pulses, shakes and blinks; all keyed by what they move.
public static partial class TweenPresetExtensions
{
    private const int Endless = -1;

    /// <summary>
    /// Jumps to a small scale, rises past its own scale by the in-part of the duration and settles back with an
    /// overshoot. Scales are factors of the scale it had at the call.
    /// </summary>
    public static Sequence TweenBounce(this Transform transform, float minScale, float maxScale, float duration,
        float inPart = BounceInPart, float delay = 0)
    {
        var scale = transform.LocalScale;
        transform.LocalScale = new Vector3(minScale);
        var rise = duration * inPart;
        return Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.ScaleTo(scale * maxScale, rise).WithEase(Ease.InQuad))
            .Append(transform.ScaleTo(scale, duration - rise).WithEase(Ease.OutBack))
            .WithId(transform);
    }

    public static Sequence TweenBounceSimple(this Transform transform, Vector3 maxScale, Vector3 initialScale,
        float duration, float delay = 0) =>
        Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.ScaleTo(maxScale, duration / 2))
            .Append(transform.ScaleTo(initialScale, duration / 2))
            .WithId(transform);

    public static Sequence TweenBounceSimple(this Transform transform, float maxScale, Vector3 initialScale,
        float duration, float delay = 0) =>
        transform.TweenBounceSimple(new Vector3(maxScale), initialScale, duration, delay);

    /// <summary>Swells to a scale and back to (1, 1, 1).</summary>
    public static Sequence TweenBounceSimple(this Transform transform, Vector3 maxScale, float duration,
        float delay = 0) => transform.TweenBounceSimple(maxScale, Vector3.One, duration, delay);

    /// <inheritdoc cref="TweenBounceSimple(Transform, Vector3, float, float)"/>
    public static Sequence TweenBounceSimple(this Transform transform, float maxScale, float duration,
        float delay = 0) => transform.TweenBounceSimple(new Vector3(maxScale), Vector3.One, duration, delay);

    /// <summary>Breathes about scale 1 by a value for ever, each quarter lasting so many real seconds.</summary>
    public static Sequence TweenBounceInfinite(this Transform transform, float value, float speed) =>
        AppendPulse(Tween.Sequence(), transform, value, speed, speed, speed, speed)
            .WithLoops(Endless).Unscaled().WithId(transform);

    /// <summary>Rocks about the z axis by so many degrees for ever, each quarter lasting so many real seconds.</summary>
    public static Sequence TweenShakeInfinite(this Transform transform, float value, float speed) =>
        AppendRock(Tween.Sequence(), transform, value, speed, speed, speed, speed)
            .WithLoops(Endless).Unscaled().WithId(transform);

    /// <summary>Blinks a graphic in and out for ever.</summary>
    public static Sequence TweenFadeInfinite(this UiGraphic graphic, float speed)
    {
        var target = AlphaTarget.Of(graphic);
        return Tween.Sequence()
            .Append(target.FadeTo(1, speed).WithEase(Ease.OutSine))
            .Append(target.FadeTo(0, speed).WithEase(Ease.InSine))
            .WithLoops(Endless).WithId(graphic);
    }

    private static Sequence AppendPulse(Sequence sequence, Transform transform, float value, float up, float back,
        float down, float settle) =>
        sequence
            .Append(transform.ScaleTo(1 + value, up).WithEase(Ease.OutSine))
            .Append(transform.ScaleTo(Vector3.One, back).WithEase(Ease.InSine))
            .Append(transform.ScaleTo(1 - value, down).WithEase(Ease.OutSine))
            .Append(transform.ScaleTo(Vector3.One, settle).WithEase(Ease.InSine));

    private static Sequence AppendRock(Sequence sequence, Transform transform, float value, float up, float back,
        float down, float settle) =>
        sequence
            .Append(transform.RotateTo(new Vector3(0, 0, value), up).WithEase(Ease.OutSine))
            .Append(transform.RotateTo(Vector3.Zero, back).WithEase(Ease.InSine))
            .Append(transform.RotateTo(new Vector3(0, 0, -value), down).WithEase(Ease.OutSine))
            .Append(transform.RotateTo(Vector3.Zero, settle).WithEase(Ease.InSine));
}
