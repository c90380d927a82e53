/*
 * Checks both ways of asking for a rating: the game's own popup, chosen by a remote config, and
 * the platform's prompt, which opens no screen. Each test starts its own ScreensRun, calls
 * ShowIfRequired and watches the save flag, the callback and the open screens. Several checks rest
 * on timing, so the seconds run between them belong to what is tested.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Tests.Screens.Settings;

public sealed class RateAppScreenTests
{
    /// <summary>
    /// Handed to ScreensRun as the remote config; it turns the platform's review service off, so
    /// the popup is used.
    /// </summary>
    private const string OwnPrompt = """{ "UseAppReviewService": false }""";

    [Fact]
    public void The_own_prompt_opens_once_per_player_ignores_escape_for_three_seconds_then_calls_back_on_closing()
    {
        using var run = new ScreensRun(OwnPrompt);
        var calls = 0;
        Assert.False(RateAppScreen.HasImpressions);
        RateAppScreen.ShowIfRequired(callback: _ => calls++);
        // The flag is set as soon as the popup is asked for, before the screen can be found.
        Assert.True(run.Save.IsRateAppShown);
        Assert.True(RateAppScreen.HasImpressions);
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<RateAppScreen>() is not null);

        run.Host.Run(seconds: 2.5f);
        run.PressBack();
        // Escape came at 2.5 s, inside the three seconds. Running on to 4 s gives a wrongly
        // accepted press time to close the screen, and makes the next press count.
        run.Host.Run(seconds: 1.5f);
        Assert.NotNull(UIScreenLayout.FindScreen<RateAppScreen>());

        run.PressBack();
        run.RunUntilClosed();
        Assert.Equal(1, calls);

        // Already shown to this player, so the callback comes within the call itself and no screen
        // opens.
        RateAppScreen.ShowIfRequired(callback: _ => calls++);
        Assert.Equal(2, calls);
        run.Host.Run(seconds: 0.2f);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(null)]
    public void The_prompt_stands_at_the_plane_distance_its_opener_asks_for_or_at_its_own(float? distance)
    {
        using var run = new ScreensRun(OwnPrompt);
        RateAppScreen.ShowIfRequired(new RateAppScreen.Input { PlaneDistane = distance });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<RateAppScreen>() is not null);
        // A null distance falls back to the layout's own; 100 is taken as given.
        Assert.Equal(distance ?? UIScreenLayout.PlaneDistance, UIScreenLayout.FindScreen<RateAppScreen>()!.PlaneDistance);
    }

    [Fact]
    public void The_pieces_leave_one_after_another_and_the_shade_lifts_last()
    {
        using var run = new ScreensRun(OwnPrompt);
        RateAppScreen.ShowIfRequired();
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<RateAppScreen>() is { CloseButton.Interactable: true });
        var screen = UIScreenLayout.FindScreen<RateAppScreen>()!;

        run.Click(screen.RateButton.SceneObject);
        // The whole popup stops taking taps in the frame of the click, long before it has gone.
        Assert.False(screen.RootGroup.Interactable);

        // With both logos the last piece leaves after 0.4 s and the shade takes 0.55 s more.
        run.Host.Run(seconds: 0.9f);
        Assert.True(screen.Shade.Alpha > 0);
        Assert.NotNull(UIScreenLayout.FindScreen<RateAppScreen>());
        // The exit ends at 0.4 + 0.55 = 0.95 s. At 0.9 s the shade is still visible; at 1.1 s the
        // screen has gone.
        run.Host.Run(seconds: 0.2f);
        Assert.Empty(UIScreenLayout.Screens);
        Assert.Contains(run.Host.Entries, entry => entry.Message.Contains("store page"));
    }

    [Fact]
    public void Through_the_platform_prompt_the_flag_is_set_only_when_an_impression_is_allowed()
    {
        // The filter reads this variable on each call, so changing it later changes the answer
        // within the same run.
        var allowed = false;
        using var run = new ScreensRun(reviewFilter: () => allowed);
        var calls = 0;
        RateAppScreen.ShowIfRequired(callback: _ => calls++);
        // The callback comes even when the impression is refused, but the flag stays unset, so a
        // later call can still ask.
        Assert.Equal(1, calls);
        Assert.False(run.Save.IsRateAppShown);
        Assert.False(RateAppScreen.HasImpressions);

        allowed = true;
        RateAppScreen.ShowIfRequired(callback: _ => calls++);
        Assert.Equal(2, calls);
        Assert.True(run.Save.IsRateAppShown);
        Assert.True(RateAppScreen.HasImpressions);
        run.Host.Run(seconds: 0.2f);
        Assert.Empty(UIScreenLayout.Screens);
    }
}
