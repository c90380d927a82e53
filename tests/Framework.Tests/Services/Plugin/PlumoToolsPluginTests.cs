/*
 * Checks what start-up passes on to the services: saved switches, defaults when there is no save,
 * and the screen layout's settings. Whatever start-up reads is prepared before Start, and the
 * results are read afterwards from the services or the static layout.
 */
using PlumoTools;
using PlumoTools.Data;
using PlumoTools.Ui.Screens;

namespace Quillmoor.Framework.Tests.Services.Plugin;

public sealed class PlumoToolsPluginTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_saved_switches_reach_the_audio_and_haptic_services_after_they_have_run()
    {
        // The profile is loaded and changed before the start, because start-up applies its
        // switches to the services.
        SavedProfile.Preload();
        SavedProfile.Instance!.MuteMusic = true;
        SavedProfile.Instance.IsHapticEnabled = false;

        _run.Start(builder => builder.AddHaptics());

        Assert.True(_run.Get<IAudioService>().MuteMusic);
        Assert.False(_run.Get<IAudioService>().MuteSfx);
        Assert.False(_run.Get<IHapticService>().IsEnabled);
    }

    [Fact]
    public void Without_a_save_the_defaults_stand_and_the_missing_sound_manager_is_reported_once()
    {
        _run.Start();

        Assert.IsType<DummyAudioService>(_run.Get<IAudioService>());
        Assert.IsType<CommonAlertsService>(_run.Get<IAlertsService>());
        Assert.False(_run.Get<IHapticService>().IsEnabled);
        Assert.False(_run.Get<IHapticService>().IsSupported);
        const string Warning = "Failed to resolve audio service implementation. SoundDirector.Instance == null.";
        // Fails on no matching entry as well as on two, and the text must match exactly.
        Assert.Single(_run.Host.Entries, entry => entry.Message == Warning);
    }

    [Fact]
    public void The_screen_layout_takes_the_configured_order_and_plane_distances_before_any_screen_opens()
    {
        _run.Start(configure: config => config.UiScreen = new UIScreenConfig
        {
            Order = 40,
            PlaneDistance = 500,
            PlaneDistanceStep = -5,
        });

        Assert.Equal((40, 500f, -5f),
            (UIScreenLayout.Order, UIScreenLayout.PlaneDistance, UIScreenLayout.PlaneDistanceStep));
    }

    /// <summary>
    /// The inherited members are all the test needs. Passing the class as its own type argument
    /// makes the inherited Instance a SavedProfile.
    /// </summary>
    private sealed class SavedProfile : PlumoGameSaveData<SavedProfile>;
}
