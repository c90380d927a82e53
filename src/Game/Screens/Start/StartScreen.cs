/*
 * Pops the start button's text, and a caption when the level is above zero, up from zero scale,
 * then shrinks them on a tap and closes the screen. OnLoaded stores the input first, because the
 * caption's visibility, its text and the entrance in Enter depend on it. The button's click runs
 * CloseStart, which stops the entrance tweens, starts the exit ones and leaves the closing to a
 * delayed call.
 */
using System.Globalization;
using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// A tap-to-start screen: a caption with the level, when there is one, pops in with a pulsing start button, and
/// a tap shrinks both away before the screen goes.
/// </summary>
public sealed partial class StartScreen : UIScreen<StartScreen, StartScreen.Input>
{
    private const float PopTime = 0.4f;
    private const float TextDelay = 0.1f;
    private const float PulseValue = 0.05f;
    private const float PulseStep = 0.3f;
    private const float CaptionDelay = 0.2f;
    /// <summary>
    /// Covers the button text's exit, 0.1 delay + 0.4 shrink = 0.5; with a caption the later 0.2 +
    /// 0.4 = 0.6 decides.
    /// </summary>
    private const float GoneAfter = 0.5f;
    private const float GoneAfterWithCaption = 0.6f;

    private Input _params = new();
    private bool _isClosing;

    public required UiGroup RootGroup { get; init; }

    public UiGroup? Caption { get; init; }

    /// <summary>The caption's text: a format of the level number.</summary>
    public LocalizedTextModule? Level { get; init; }

    public required PlumoButton StartButton { get; init; }

    public required UiText StartButtonText { get; init; }

    public bool ShowsCaption => _params.Level > 0;

    /// <summary>Shrinks the pieces away and then closes; only the first call counts.</summary>
    public void CloseStart()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        RootGroup.Interactable = false;
        // The pulse or an unfinished entrance would go on driving the same scales, so they stop
        // before the shrink starts.
        KillTweens();
        StartButtonText.Transform.ScaleTo(0, PopTime).WithEase(Ease.InBack).WithDelay(TextDelay).Unscaled();
        if (ShowsCaption && Caption is { } caption)
        {
            caption.Transform.ScaleTo(0, PopTime).WithEase(Ease.InBack).WithDelay(CaptionDelay).Unscaled();
        }

        // Tagged with the screen as its id, so KillTweens in OnDestroy cancels a close that is
        // still pending.
        Tween.After(ShowsCaption ? GoneAfterWithCaption : GoneAfter, () => Close()).WithId(this);
    }

    protected override void OnLoaded(Input parameters)
    {
        _params = parameters ?? new Input();
        Caption?.SceneObject.Active = ShowsCaption;
        Level?.Formatter = (culture, text) => string.Format(culture, text, _params.Level);
        Level?.UpdateView(force: true);
        StartButton.OnClick += CloseStart;
        base.OnLoaded(_params);
        Enter();
    }

    protected override void OnDestroy()
    {
        KillTweens();
        base.OnDestroy();
    }

    private void Enter()
    {
        var text = StartButtonText.Transform;
        text.LocalScale = Vector3.Zero;
        var delay = 0f;
        if (ShowsCaption && Caption is { } caption)
        {
            caption.Transform.LocalScale = Vector3.Zero;
            caption.Transform.ScaleTo(1, PopTime).WithEase(Ease.OutBack).Unscaled();
            delay = TextDelay;
        }

        // The pulse waits for the pop to complete, since both change the text's scale.
        text.ScaleTo(1, PopTime).WithEase(Ease.OutBack).WithDelay(delay).Unscaled()
            .OnComplete(() => text.TweenBounceInfinite(PulseValue, PulseStep));
    }

    private void KillTweens()
    {
        Tween.Kill(this);
        Tween.Kill(StartButton.Transform);
        Tween.Kill(StartButtonText.Transform);
        if (Caption is { } caption)
        {
            Tween.Kill(caption.Transform);
        }
    }
}
