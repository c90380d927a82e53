using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Hud;

/// <summary>
/// The full-screen cover that hides a load. <see cref="Fade"/> runs from 0, invisible, to 1, covering. It moves in
/// real time, so it also fades with the game stopped.
/// </summary>
public class UIShadow : Component
{
    public const float HideDuration = 0.55f;
    public const float DefaultFadeDuration = 0.5f;

    private Color _cover;

    public float FadeDuration { get; init; } = DefaultFadeDuration;

    /// <summary>The image over the whole screen, drawn in its full colour when covering.</summary>
    public required UiImage Shadow { get; init; }

    public UiGroup? CanvasGroup { get; init; }

    public float Fade
    {
        get;
        set
        {
            field = value;
            Shadow.Color = _cover with { A = _cover.A * value };
        }
    }

    /// <summary>Fades in after a delay, holds, then calls back.</summary>
    public void Show(Action? callback = null, float preDelay = 0, float postDelay = 0.2f)
    {
        var sequence = Tween.Sequence().AppendInterval(preDelay).AppendCallback(() =>
        {
            Fade = 0;
            Shadow.Enabled = true;
        });
        sequence.Append(FadeTo(1, FadeDuration).WithEase(Ease.OutSine)).AppendInterval(postDelay);
        Finish(sequence, callback);
    }

    /// <summary>Jumps to covering, fades out after a delay, waits, then hides the image and calls back.</summary>
    public void Hide(Action? callback = null, float preDelay = 0, float postDelay = 0)
    {
        Fade = 1;
        Shadow.Enabled = true;
        var sequence = Tween.Sequence().AppendInterval(preDelay);
        sequence.Append(FadeTo(0, HideDuration).WithEase(Ease.InSine)).AppendInterval(postDelay);
        sequence.AppendCallback(() => Shadow.Enabled = false);
        Finish(sequence, callback);
    }

    /// <summary>Shows or hides the whole shadow through its group, leaving the image and its fade alone.</summary>
    public void Enable(bool enable)
    {
        if (CanvasGroup is { } group)
        {
            group.Alpha = enable ? 1 : 0;
        }
    }

    protected override void OnCreate()
    {
        _cover = Shadow.Color;
        Fade = Shadow.Enabled ? 1 : 0;
    }

    private static void Finish(Sequence sequence, Action? callback)
    {
        if (callback is not null)
        {
            sequence.AppendCallback(callback);
        }

        sequence.Unscaled();
    }

    private Tween<float> FadeTo(float fade, float seconds) =>
        Tween.To(this, static shadow => shadow.Fade, static (shadow, value) => shadow.Fade = value, fade, seconds);
}
