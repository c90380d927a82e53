using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using KelvoKitSdk = KelvoKit.KelvoKit;

namespace Quillmoor.Game.Screens.Settings;

/// <summary>
/// The prompt that asks the player to rate the game, at most once per player. Its pieces rise into place one after
/// another; the close button appears only after a few seconds, and until then the back button is swallowed.
/// Where the publisher's configuration says so, the platform's own review prompt takes its place.
/// </summary>
public sealed partial class RateAppScreen : RateAppScreenBase<RateAppScreen>
{
    public const float CloseButtonDelay = 3;

    private const float MoveTime = 0.55f;
    private const float Step = 0.1f;
    private const float Rise = 150;

    private bool _isClosing;

    public required UiGroup Shade { get; init; }

    public required UiGroup RootGroup { get; init; }

    public UiText? TextLogo { get; init; }

    public UiImage? Logo { get; init; }

    public required UiText Text { get; init; }

    /// <summary>The rate button's group, which rises and fades.</summary>
    public required UiGroup RateGroup { get; init; }

    /// <summary>Whether the player has seen a rating prompt: the platform's, or this screen.</summary>
    public static bool HasImpressions => KelvoKitSdk.gameConfig.UseAppReviewService
        ? AppReviewService.Instance.HasImpressions
        : GameSaveData.Instance?.IsRateAppShown ?? false;

    /// <summary>
    /// Asks the player once: through the platform's prompt where the configuration says so, else by opening this
    /// screen if it has never been shown. The callback comes in every case, once the prompt is done with.
    /// </summary>
    public static void ShowIfRequired(Input? parameters = null, Action<object?>? callback = null)
    {
        var save = GameSaveData.Instance;
        if (KelvoKitSdk.gameConfig.UseAppReviewService)
        {
            var review = AppReviewService.Instance;
            if (review.IsImpressionAllowed)
            {
                save?.IsRateAppShown = true;
            }

            review.TryRequestReview();
            callback?.Invoke(null);
            return;
        }

        if (save is null || save.IsRateAppShown)
        {
            callback?.Invoke(null);
            return;
        }

        save.IsRateAppShown = true;
        Show(parameters, callback);
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (CloseButton.Interactable && !_isClosing)
        {
            ClosePrompt();
            return;
        }

        args.Suppress();
    }

    protected override void OnLoaded(object? parameters)
    {
        if (parameters is Input { PlaneDistane: { } distance })
        {
            PlaneDistance = distance;
        }

        base.OnLoaded(parameters);
        AnimateIn();
    }

    protected override void OnRateButtonClicked()
    {
        OpenStorePage();
        ClosePrompt();
    }

    protected override void OnCloseButtonClicked() => ClosePrompt();

    private void AnimateIn()
    {
        RebuildLayoutNow();
        Shade.Alpha = 0;
        Fade(Shade, alpha: 1, MoveTime).WithEase(Ease.OutQuad);
        var offset = new Vector3(0, Rise, 0);
        var delay = 0f;
        if (TextLogo is { } textLogo)
        {
            delay = Step;
            textLogo.TweenShow(offset, MoveTime, Ease.OutBack, delay);
        }

        if (Logo is { } logo)
        {
            delay += Step;
            logo.TweenShow(offset, MoveTime, Ease.OutBack, delay);
        }

        delay += Step;
        Text.TweenShow(offset, MoveTime, Ease.OutBack, delay);
        RateGroup.TweenShow(offset, MoveTime, Ease.OutBack, delay + Step);
        ShowCloseButtonAfterDelay(CloseButtonDelay);
    }

    /// <summary>The pieces leave in the order they came, then the shade lifts and the screen closes.</summary>
    private void ClosePrompt()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        Tween.Kill(Shade);
        Tween.Kill(CloseButton);
        foreach (var piece in (ReadOnlySpan<Component?>)[Logo, TextLogo, Text, RateGroup])
        {
            if (piece is not null)
            {
                Tween.Kill(piece.Transform);
            }
        }

        RootGroup.Interactable = false;
        CloseButton.Interactable = false;
        var button = CloseButton;
        Tween.To(() => button.alpha, alpha => button.alpha = alpha, 0, MoveTime).WithEase(Ease.InQuad).Unscaled()
            .WithId(button);

        var offset = new Vector3(0, -Rise, 0);
        var delay = Step;
        RateGroup.TweenHide(offset, MoveTime, Ease.InBack, delay);
        delay += Step;
        Text.TweenHide(offset, MoveTime, Ease.InBack, delay);
        if (Logo is { } logo)
        {
            delay += Step;
            logo.TweenHide(offset, MoveTime, Ease.InBack, delay);
        }

        if (TextLogo is { } textLogo)
        {
            delay += Step;
            textLogo.TweenHide(offset, MoveTime, Ease.InBack, delay);
        }

        KelvoKitSdk.trackRateAppShown();
        Fade(Shade, alpha: 0, delay + MoveTime).WithEase(Ease.InQuad).OnComplete(() => Close());
    }

    private static Tween<float> Fade(UiGroup group, float alpha, float seconds) =>
        Tween.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds).Unscaled()
            .WithId(group);
}
