using System.Globalization;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>
/// What both gift views share: the percentage it has filled to, the fill animated towards a new share with the
/// complete effect when it reaches the whole, the gift's title popping into the caption, a blink, and a slow turn
/// of the gift for as long as the view lives. Every animation is keyed by the controller and runs in real time.
/// </summary>
public abstract class BaseGiftController : Component
{
    /// <summary>Seconds after the fill ends before the caller hears of it.</summary>
    public const float CallbackDelay = 0.3f;

    private float _progress;

    public UiText? Caption { get; init; }

    public UiText? ProgressView { get; init; }

    public Vector3 RotationAxis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float RotationAngularSpeed { get; init; } = 45;

    /// <summary>Whether the view shows its own fill, so that the screen's percentage stays hidden.</summary>
    public abstract bool IsProgressViewEmbedded { get; }

    /// <summary>How far the gift has filled, 0 to 1; the percentage is cut down, never rounded up.</summary>
    public float Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            ProgressView?.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(value * 100));
            OnProgressChanged(value);
        }
    }

    /// <summary>The overlay that a blink raises and lowers.</summary>
    protected abstract float OverlayIntensity { get; set; }

    public abstract void SetGift(GiftType giftType);

    /// <summary>Opens the gift, then calls back.</summary>
    public abstract void OpenGiftBoxWithAnimation(Action? callback = null);

    /// <summary>
    /// Fills towards a share, clamped to 0..1, with the complete effect when it reaches the whole; the callback
    /// comes a moment after the fill, whether or not it completed.
    /// </summary>
    public void SetProgressWithAnimation(float giftProgress, float delay = 0, float duration = 0.5f,
        Action? callback = null)
    {
        var target = Math.Clamp(giftProgress, 0, 1);
        var sequence = Tween.Sequence();
        if (delay > 0)
        {
            sequence.AppendInterval(delay);
        }

        sequence.Append(Tween.To(this, static gift => gift.Progress, static (gift, value) => gift.Progress = value,
            target, duration));
        if (target >= 1)
        {
            sequence.AppendCallback(ShowCompleteFx);
        }

        sequence.AppendInterval(CallbackDelay);
        if (callback is not null)
        {
            sequence.AppendCallback(callback);
        }

        sequence.WithEase(Ease.OutQuad).Unscaled().WithId(this);
    }

    /// <summary>Fades the caption out, writes the gift's title in and pops it back; nothing without a caption.</summary>
    public void ShowGiftTitle(string title)
    {
        if (Caption is not { } caption)
        {
            return;
        }

        Tween.Sequence()
            .Append(Fade(caption, alpha: 0, seconds: 0.1f))
            .AppendCallback(() => caption.Text = BubbleTexts.Of(title))
            .Append(Fade(caption, alpha: 1, seconds: 0.3f))
            .Unscaled().WithId(this);
        Tween.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() => caption.Transform.LocalScale = new Vector3(0.8f))
            .Append(caption.Transform.ScaleTo(1, 0.4f).WithEase(Ease.OutBack))
            .Unscaled().WithId(this);
    }

    /// <summary>Raises the overlay to full over half the time and lowers it again over the other half.</summary>
    public void ShowGiftBlinkFx(float duration, float delay = 0)
    {
        var sequence = Tween.Sequence();
        if (delay > 0)
        {
            sequence.AppendInterval(delay);
        }

        sequence.Append(Overlay(1, duration / 2).WithEase(Ease.OutSine))
            .Append(Overlay(0, duration / 2).WithEase(Ease.InSine))
            .Unscaled().WithId(this);
    }

    protected abstract void OnProgressChanged(float value);

    protected abstract void ShowCompleteFx();

    /// <summary>Turns a transform about the axis, in its own space, for as long as the controller lives.</summary>
    protected void StartRotation(Transform target) => Run(Rotate(target));

    protected override void OnDestroy() => Tween.Kill(this);

    private IEnumerator<Wait> Rotate(Transform target)
    {
        while (target.Exists())
        {
            target.LocalRotation *= Quaternion.About(RotationAxis, RotationAngularSpeed * Clock.RealDelta);
            yield return Wait.NextFrame;
        }
    }

    private Tween<float> Overlay(float to, float seconds) =>
        Tween.To(this, static gift => gift.OverlayIntensity, static (gift, value) => gift.OverlayIntensity = value,
            to, seconds);

    private static Tween<float> Fade(UiText text, float alpha, float seconds) =>
        Tween.Fade(text, static label => label.Color, static (label, color) => label.Color = color, alpha, seconds);
}
