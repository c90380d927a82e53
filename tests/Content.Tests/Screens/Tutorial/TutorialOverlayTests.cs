/*
 * Checks how the tutorial overlay shares the back button and the screen with the settings popup.
 * The constructor puts a button to point at and the overlay on the lasting stage, then adds a back
 * handler that counts the presses reaching it. Each test shows or hides parts of the overlay,
 * sends back presses through the run, and reads that count or the overlay's visibility.
 */
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Tutorial;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Tests.Screens.Tutorial;

public sealed class TutorialOverlayTests : IDisposable
{
    private readonly ScreensRun _run = new();
    private readonly TutorialController _overlay;
    private readonly UiRect _button;
    /// <summary>
    /// Presses that got past the overlay and any popup. The test framework builds a new instance
    /// for each test, so it starts at zero.
    /// </summary>
    private int _backPresses;

    public TutorialOverlayTests()
    {
        var hud = Stage.Lasting.Add(UiCanvas.CreateScreen("Hud"));
        var rect = Kit.At(new Vector2(0.5f, 0), new Vector2(300, 140), new Vector2(0, 300));
        var button = Kit.Button(hud, "Upgrades", rect, Palette.Neutral, "Upgrades");
        _button = button.SceneObject.Require<UiRect>();
        _overlay = Stage.Lasting.Add(TutorialOverlay.Build()).Require<TutorialController>();
        // Added after the overlay is built, this handler stands for whatever would receive the
        // press if nothing took it first.
        ServiceSingleton<IUserInputService>.Instance.AddBackButtonHandler(new Counter(() => _backPresses++));
        _run.Host.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_shade_swallows_the_back_button_until_it_starts_to_hide_and_the_hand_presses_in_its_picture()
    {
        _overlay.Shade.ShowBindedToUiRect(_button, delay: 0);
        _overlay.ClickTutorial.ShowBindedToUiObject(_button.Transform, new Vector3(0, -40, 0), delay: 0);
        _run.Host.Run(seconds: 0.2f);
        _run.PressBack();
        Assert.Equal(0, _backPresses);
        Assert.Equal(new HandPainting(Pressed: true), _overlay.ClickTutorial.Image.Painting);

        _overlay.HideAll();
        // There is no wait after HideAll, so the shade must give up the back button when hiding
        // begins, not when it ends.
        _run.PressBack();
        Assert.Equal(1, _backPresses);
    }

    [Fact]
    public void The_settings_popup_hides_the_overlay_while_it_is_open_and_brings_it_back()
    {
        _overlay.ClickTutorial.ShowBindedToUiObject(_button.Transform, delay: 0);
        SettingsScreen.Show(SettingsScreen.Mode.Pause);
        // Finding the popup is not enough. The wait lasts until it accepts input, so the back
        // press that follows can close it.
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        Assert.False(_overlay.Visible);

        _run.PressBack();
        _run.RunUntilClosed();
        Assert.True(_overlay.Visible);
        // Being hidden must not clear what the hand was pointing at, or it would come back with
        // nothing to show.
        Assert.NotNull(_overlay.ClickTutorial.CurrentParams);
    }

    [Fact]
    public void A_shade_shown_while_the_settings_popup_hides_the_overlay_leaves_the_back_button_to_the_popup()
    {
        SettingsScreen.Show(SettingsScreen.Mode.Pause);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        _overlay.Shade.ShowBindedToUiRect(_button, delay: 0);

        _run.PressBack();
        _run.RunUntilClosed();
        Assert.True(_overlay.Visible);
        // The popup took the first press. The shade is visible again and takes this one, so the
        // count stays at zero.
        _run.PressBack();
        Assert.Equal(0, _backPresses);
    }

    [Fact]
    public void An_overlay_hidden_before_the_settings_popup_stays_hidden_after_it()
    {
        // Closing the popup must restore the earlier state, not simply switch the overlay on.
        _overlay.Visible = false;
        SettingsScreen.Show(SettingsScreen.Mode.Settings);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        _run.PressBack();
        _run.RunUntilClosed();
        Assert.False(_overlay.Visible);
    }

    private sealed class Counter(Action pressed) : IBackButtonHandler
    {
        public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => pressed();
    }
}
