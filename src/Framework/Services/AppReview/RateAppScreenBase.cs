using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;

namespace PlumoTools;

/// <summary>
/// A ready-made rating screen: a rate button that opens the application's store page and closes, and a close button
/// that can be made to appear only after a delay, until which the back button is swallowed.
/// </summary>
public abstract class RateAppScreenBase<T> : UIScreen<T>
    where T : RateAppScreenBase<T>
{
    public const float DefaultCloseButtonDelay = 3;

    private const float CloseButtonFade = 0.55f;

    public required PlumoButton RateButton { get; init; }

    public required PlumoButton CloseButton { get; init; }

    /// <summary>Shows the screen, every time: deciding whether the player is asked is the caller's part.</summary>
    public static void ShowIfRequired(Action<object?>? callback = null) => Show(callback: callback);

    /// <summary>
    /// The store page of this application. The desktop build is sold through no store, so there is no page to open
    /// and this only says so in the log.
    /// </summary>
    public static void OpenStorePage() => Log.Info("There is no store page to open for this build.");

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (CloseButton.Interactable)
        {
            Close();
            return;
        }

        args.Suppress();
    }

    protected override void OnCreate()
    {
        RateButton.OnClick += OnRateButtonClicked;
        CloseButton.OnClick += OnCloseButtonClicked;
    }

    protected virtual void OnRateButtonClicked()
    {
        OpenStorePage();
        Close();
    }

    protected virtual void OnCloseButtonClicked() => Close();

    /// <summary>Hides the close button, then fades it in after the delay; it takes clicks once the fade starts.</summary>
    protected void ShowCloseButtonAfterDelay(float delay = DefaultCloseButtonDelay)
    {
        var button = CloseButton;
        button.alpha = 0;
        button.Interactable = false;
        Tween.To(() => button.alpha, alpha => button.alpha = alpha, 1, CloseButtonFade)
            .WithEase(Ease.OutQuad).WithDelay(delay).WithId(button).Unscaled()
            .OnBegin(() => button.Interactable = true);
    }
}
