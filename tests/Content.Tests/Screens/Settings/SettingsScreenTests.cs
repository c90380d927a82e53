/*
 * Opens the settings popup in its two modes, Settings and Pause, and checks what it changes
 * outside itself: mixer volumes, haptics, the save, the game clock and the consent flag. Open
 * shows the popup and waits until it takes taps, so most tests start from a popup that has come to
 * rest. Input then goes through ScreensRun, and closing is awaited with RunUntilClosed, because
 * the popup leaves over several frames.
 */
using Mivek.Sound;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Tests.Screens.Settings;

public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with a freshly started game and its
    /// own save.
    /// </summary>
    private readonly ScreensRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_switches_silence_music_and_sound_in_the_mixer_stop_vibration_and_go_into_the_save()
    {
        var screen = Open(SettingsScreen.Mode.Settings);
        Assert.True(screen.BgmToggle.IsOn);
        Assert.True(screen.SfxToggle.IsOn);
        Assert.True(screen.HapticToggle.IsOn);

        _run.Click(screen.BgmToggle.SceneObject);
        _run.Click(screen.SfxToggle.SceneObject);
        _run.Click(screen.HapticToggle.SceneObject);

        // -80 is the level both volumes are set to when switched off.
        Assert.Equal(-80, Mixer.GetParameter(SoundDirector.BgmVolumeParameter));
        Assert.Equal(-80, Mixer.GetParameter(SoundDirector.SfxVolumeParameter));
        // Two flags say muted and the third says enabled, so three switches turned off read true,
        // true, false.
        Assert.Equal((true, true, false), (_run.Save.MuteMusic, _run.Save.MuteSfx, _run.Save.IsHapticEnabled));
        // Drops what the earlier taps played. With vibration off, the next tap must add nothing.
        ScreensRun.Haptics.Clear();
        _run.Click(screen.BgmToggle.SceneObject);
        Assert.Empty(ScreensRun.Haptics.Played);
        Assert.True(Mixer.GetParameter(SoundDirector.BgmVolumeParameter) > -80);
        Assert.False(_run.Save.MuteMusic);
    }

    [Fact]
    public void The_switches_open_as_the_save_has_them_and_setting_them_up_writes_nothing()
    {
        // The save was already loaded when the run started, so the director has to be told
        // separately to match it.
        _run.Save.MuteSfx = true;
        _run.Director.MuteSfx = true;
        var screen = Open(SettingsScreen.Mode.Settings);

        Assert.True(screen.BgmToggle.IsOn);
        Assert.False(screen.SfxToggle.IsOn);
        Assert.Equal(screen.SfxToggle.OffColor, screen.SfxToggle.Back.Color);
        // The switch's position is compared with its resting place, so the layout must be complete
        // first.
        UiLayout.ForceRebuild();
        Assert.Equal(screen.SfxToggle.OffPosition.X, screen.SfxToggle.Switch.Rect.AnchoredPosition.X);
        // Only the value set above differs: putting the switches in place has not been taken for a
        // tap.
        Assert.Equal((false, true, true), (_run.Save.MuteMusic, _run.Save.MuteSfx, _run.Save.IsHapticEnabled));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Pause_stops_game_time_until_the_popup_has_gone_and_gives_back_the_scale_it_found(float scale)
    {
        // Set before opening, as this is the scale the popup has to remember. At 0.5 a popup that
        // simply restored 1 would fail.
        Clock.Scale = scale;
        var screen = Open(SettingsScreen.Mode.Pause);
        Assert.Equal(0, Clock.Scale);
        Assert.Equal("Pause", screen.Title.Text);
        Assert.False(screen.GdprButton.SceneObject.Active);

        _run.Click(screen.CloseButton!.SceneObject);
        _run.Host.Run(seconds: 0.1f);
        // The popup is still leaving 0.1 s after the tap, and the game must stand still until it
        // has gone. Its own exit therefore can't depend on scaled time.
        Assert.Equal(0, Clock.Scale);
        _run.RunUntilClosed();

        Assert.Equal(scale, Clock.Scale);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void A_pause_popup_unloaded_without_its_exit_still_lets_game_time_run_again()
    {
        var screen = Open(SettingsScreen.Mode.Pause);
        // Removes the scene directly, so no closing runs and the scale must come back through the
        // unloading itself.
        Stage.Unload(screen.SceneObject.Scene!);
        _run.Host.Run(seconds: 0.1f);
        Assert.Empty(UIScreenLayout.Screens);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Settings_leaves_game_time_running_and_escape_closes_it_only_once_it_stands()
    {
        SettingsScreen.Show(SettingsScreen.Mode.Settings);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is not null);
        // The screen exists but is still coming in, so this press is ignored; half a second later
        // it is still there.
        _run.PressBack();
        _run.Host.Run(seconds: 0.5f);
        var screen = UIScreenLayout.FindScreen<SettingsScreen>()!;
        Assert.Equal("Settings", screen.Title.Text);
        Assert.Equal(1, Clock.Scale);

        _run.PressBack();
        // A second press while the popup is leaving must not disturb its exit.
        _run.PressBack();
        _run.RunUntilClosed();
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void A_tap_beside_the_panel_closes_the_popup()
    {
        var screen = Open(SettingsScreen.Mode.Settings);
        _run.Tap(new Vector2(540, 60));
        // The blocker is off after the one frame that Tap runs, so the area beside the panel takes
        // no second tap during the exit.
        Assert.False(screen.TouchBlocker.Interactable);
        _run.RunUntilClosed();
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void The_consent_button_shows_only_where_consent_applies_and_withdraws_it_once()
    {
        Assert.False(Open(SettingsScreen.Mode.Settings).GdprButton.SceneObject.Active);
        UIScreenLayout.FindScreen<SettingsScreen>()!.ClosePopup();
        _run.RunUntilClosed();

        // Changed between two openings, as the same run has to show the button hidden first and
        // then visible.
        KelvoKit.KelvoKit.isGdprApplicable = true;
        var screen = Open(SettingsScreen.Mode.Settings);
        Assert.True(screen.GdprButton.SceneObject.Active);
        _run.Click(screen.GdprButton.SceneObject);

        Assert.True(KelvoKit.KelvoKit.isGdprConsentRevoked);
        // The button goes away as soon as it is used, so consent can't be withdrawn twice from
        // this popup.
        Assert.False(screen.GdprButton.SceneObject.Active);
    }

    [Fact]
    public void The_hud_gear_opens_the_settings_and_its_pause_button_the_pause()
    {
        var hud = Stage.Lasting.Add(GameHud.Build()).Require<GameHudManager>();
        // Gives the new HUD two frames to start and be laid out before it is tapped.
        _run.Host.Step(frames: 2);

        _run.Click(hud.SettingButton.SceneObject);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        Assert.Equal(SettingsScreen.Mode.Settings, UIScreenLayout.FindScreen<SettingsScreen>()!.CurrentMode);
        _run.PressBack();
        _run.RunUntilClosed();

        // The HUD is switched to its pause mode before its pause button is tapped.
        hud.SettingsButtonMode = SettingsScreen.Mode.Pause;
        _run.Click(hud.PauseButton.SceneObject);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        Assert.Equal(SettingsScreen.Mode.Pause, UIScreenLayout.FindScreen<SettingsScreen>()!.CurrentMode);
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// Waits for the popup to take taps, not just to exist, since input sent while it comes in
    /// would be lost. Tests of that early phase call Show themselves.
    /// </summary>
    private SettingsScreen Open(SettingsScreen.Mode mode)
    {
        SettingsScreen.Show(mode);
        _run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        return UIScreenLayout.FindScreen<SettingsScreen>()!;
    }
}
