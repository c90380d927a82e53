using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Popups;

/// <summary>
/// A modal popup: it dims what lies behind, grows its content in and takes input only once it stands, then shrinks
/// it away before the screen's scene goes. The close button and the back button take the same close path, and the
/// back button does nothing while the popup is still coming in or already going. Every motion runs in real time,
/// so the popup plays while game time is stopped.
/// </summary>
public abstract class PopupScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : PopupScreen<TScreen, TParameters, TResult>
{
    public const float EnterTime = 0.3f;
    public const float DefaultShadeAlpha = 0.6f;
    public const float DefaultCloseTime = 0.3f;

    private bool _isHiding;

    /// <summary>The full-screen dimmer behind the content; a popup without one dims nothing.</summary>
    public UiImage? Shade { get; init; }

    /// <summary>The content panel, whose alpha, scale and input carry the animation.</summary>
    public required UiGroup CanvasGroup { get; init; }

    public PlumoButton? CloseButton { get; init; }

    /// <summary>What grows and shrinks; the content panel when not given.</summary>
    public Transform? ScaledElement { get; init; }

    /// <summary>Seconds the popup takes to go.</summary>
    public float CloseTime { get; init; } = DefaultCloseTime;

    /// <summary>How dark the shade gets; a popup that keeps its scene's darkness reads it when it loads.</summary>
    public float ShadeAlpha { get; set; } = DefaultShadeAlpha;

    /// <summary>Fades without growing or shrinking.</summary>
    public bool AlphaOnly { get; init; }

    /// <summary>Whether the popup's tweens carry the screen as their id, so that leaving kills them by it.</summary>
    public bool KeyTweensByScreen { get; init; } = true;

    /// <summary>Whether closing first stops the animations still running on the popup.</summary>
    public bool KillTweensOnClose { get; init; } = true;

    /// <summary>Whether the back button closes even before the popup stands.</summary>
    public bool AlwaysCloseOnBack { get; init; }

    /// <summary>Whether the popup is going, from the start of its exit until its scene has gone.</summary>
    public bool IsHiding => _isHiding;

    private Transform Scaled => ScaledElement ?? CanvasGroup.Transform;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (CanvasGroup.Interactable || (AlwaysCloseOnBack && !_isHiding))
        {
            OnCloseRequested();
            return;
        }

        args.Suppress();
    }

    /// <summary>
    /// Starts the exit: input off, then shade, content and scale go over <see cref="CloseTime"/>, after which the
    /// screen closes with the result. Only the first call counts.
    /// </summary>
    public void ClosePopup(TResult result = default!)
    {
        if (_isHiding)
        {
            return;
        }

        _isHiding = true;
        CanvasGroup.Interactable = false;
        if (KillTweensOnClose)
        {
            Tween.Kill(this);
            if (CloseButton is { } close)
            {
                Tween.Kill(close.Transform);
            }
        }

        if (Shade is { } shade)
        {
            Keyed(FadeShade(shade, alpha: 0, CloseTime));
        }

        var fade = Keyed(FadeContent(alpha: 0, CloseTime).WithEase(Ease.OutExpo));
        var last = AlphaOnly ? fade.Handle : Keyed(Scaled.ScaleTo(0, CloseTime).Unscaled()).Handle;
        last.OnComplete(() =>
        {
            OnHidden(result);
            Close(result);
        });
    }

    /// <summary>Takes the parameters, then the framework's load step, then the entrance.</summary>
    protected override void OnLoaded(TParameters parameters)
    {
        CloseButton?.OnClick += OnCloseRequested;
        base.OnLoaded(parameters);
        AnimateInPreparation();
        AnimateIn();
    }

    /// <summary>What the close and back buttons do; by default, the exit with no result.</summary>
    protected virtual void OnCloseRequested() => ClosePopup();

    /// <summary>Runs once the exit has played, just before the screen closes.</summary>
    protected virtual void OnHidden(TResult result)
    {
    }

    /// <summary>
    /// Hides the popup for its entrance. Its content takes no input until it stands, whatever its scene says, so
    /// that the back button cannot close it half-grown.
    /// </summary>
    protected void AnimateInPreparation()
    {
        CanvasGroup.Interactable = false;
        if (Shade is { } shade)
        {
            shade.Color = shade.Color with { A = 0 };
        }

        CanvasGroup.Alpha = 0;
        if (!AlphaOnly)
        {
            Scaled.LocalScale = Vector3.Zero;
        }
    }

    protected void AnimateIn()
    {
        if (Shade is { } shade)
        {
            Keyed(FadeShade(shade, ShadeAlpha, EnterTime));
        }

        var fade = Keyed(FadeContent(alpha: 1, EnterTime));
        if (AlphaOnly)
        {
            fade.WithEase(Ease.OutBack).OnComplete(() => CanvasGroup.Interactable = true);
            return;
        }

        Keyed(Scaled.ScaleTo(1, EnterTime).WithEase(Ease.OutBack).Unscaled())
            .OnComplete(() => CanvasGroup.Interactable = true);
    }

    private Tween<float> FadeContent(float alpha, float seconds) =>
        Tween.To(CanvasGroup, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds).Unscaled();

    private static Tween<float> FadeShade(UiImage shade, float alpha, float seconds) =>
        Tween.Fade(shade, static image => image.Color, static (image, color) => image.Color = color, alpha, seconds)
            .Unscaled();

    private Tween<T> Keyed<T>(Tween<T> tween) => KeyTweensByScreen ? tween.WithId(this) : tween;
}
