/*
 * Runs the fail screen and the extra life's offer in a booted game, bringing each up either
 * through the game's own flow (a lost session, a killed hero) or by calling its Show with a
 * callback. Each test then waits until the screen can take a tap, taps a button by its label, and
 * waits for the screen to go before it reads the outcome. Outcomes come from the save and the
 * manager, or from a list the callback fills, whose exact contents also prove that it answered
 * just once. xUnit builds the class anew for each case, so no case sees another's game.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Screens.Results;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Screens;

/// <summary>The fail screen after a lost level and the extra life's offer, as the game builds them, by the pointer.</summary>
public sealed class FailAndReviveTests : IDisposable
{
    private readonly BootedGame _game = new();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so it must be read only while a game
    /// is booted.
    /// </summary>
    private static GameSaveData Save => GameSaveData.Instance!;

    private static GameManager Manager => GameManager.Instance!;

    /// <summary>
    /// Both buttons close the screen and reload the island, and the pair checked at the end tells
    /// them apart: a retry leaves level 0 running, while a skip leaves level 1 chosen but not yet
    /// running.
    /// </summary>
    [Theory]
    [InlineData("Try again", 0, true)]
    [InlineData("Skip level", 1, false)]
    public void A_retry_runs_the_same_level_again_and_a_watched_skip_moves_on_to_the_start_of_the_next(
        string button, int levelIndex, bool running)
    {
        Manager.RunLevel();
        Manager.LevelLoader!.CurrentSession!.Lose();
        // Finding the screen is not enough, since it exists before its root group takes input; a
        // tap sent earlier could be lost.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<FailScreen>() is { RootGroup.Interactable: true }, 3,
            "the fail screen to open");
        var screen = UIScreenLayout.FindScreen<FailScreen>()!;
        Assert.True(screen.SkipButton.SceneObject.IsActive);
        _game.Run.RunUntil(() => screen.SkipButton.IsAdsAvailable, 2, "the skip video to be ready");

        _game.Skills.Buttons.Tap(button);

        // The screen's going is awaited first because IsReloading is also false before a reload
        // begins, so waiting on it alone could pass too soon.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<FailScreen>() is null, 8, "the fail screen to go");
        _game.Run.RunUntil(() => !Manager.IsReloading, 10, "the island to reload");
        Assert.Equal((levelIndex, running), (Save.LevelIndex, Manager.IsLevelRunning));
    }

    [Fact]
    public void A_fail_screen_opened_bare_offers_no_skip_and_leaves_through_an_interstitial()
    {
        // Interstitials come only once the player has been asked for a rating.
        KelvoKit.KelvoKit.testInterstitialsEnabled = true;
        Game.Screens.Settings.RateAppScreen.ShowIfRequired();
        Assert.True(Game.Screens.Settings.RateAppScreen.HasImpressions);
        // A list rather than a single value, so that a callback that never comes and one that
        // comes twice both fail the last check.
        var results = new List<FailScreen.ResultCode>();
        FailScreen.Show(callback: output => results.Add(output.ResultCode));
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<FailScreen>() is { RootGroup.Interactable: true }, 3,
            "the fail screen to open");
        // Shown with nothing but a callback, the screen keeps its skip button inactive, unlike the
        // one that a lost level brings up.
        Assert.False(UIScreenLayout.FindScreen<FailScreen>()!.SkipButton.SceneObject.IsActive);

        _game.Skills.Buttons.Tap("Try again");

        // Showing an interstitial uses up the one that is available, so its placement turning
        // unavailable is the sign that it was shown.
        _game.Run.RunUntil(() => !KelvoKit.KelvoKit.isInterstitialAvailable(ResultScreen.InterstitialPlacement), 1,
            "the interstitial");
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<FailScreen>() is null, 5, "the fail screen to go");
        Assert.Equal([FailScreen.ResultCode.Restart], results);
    }

    /// <summary>
    /// The null case taps nothing and lets the countdown of 5 run out, which must answer false just
    /// as a refusal does.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("No thanks", false)]
    [InlineData("Revive", true)]
    public void The_offer_answers_once_taken_only_for_a_watched_video(string? button, bool taken)
    {
        var answers = new List<bool>();
        RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters { ShowTime = 5 },
            result => answers.Add(result.OfferTaken));
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is
        { ButtonCanvasGroup.Interactable: true, GetButton.IsAdsAvailable: true }, 3, "the offer to stand");
        // Kept from here because FindScreen gives null once the offer has closed, and its timer
        // ring is still to be checked then.
        var screen = UIScreenLayout.FindScreen<RevivePlayerScreen>()!;

        if (button is not null)
        {
            _game.Skills.Buttons.Tap(button);
        }

        // Past the countdown's end too: a ring that ran out during the exit must not answer a second time.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is null, 10, "the offer to close");
        _game.Run.Run(3);
        Assert.Equal([taken], answers);
        Assert.False(screen.TimerRing.IsCounting);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_counting_down_to_its_end()
    {
        var answers = new List<bool>();
        RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters { ShowTime = 5 },
            result => answers.Add(result.OfferTaken));
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is
        { ButtonCanvasGroup.Interactable: true, GetButton.IsAdsAvailable: true }, 3, "the offer to stand");

        _game.Skills.Buttons.Tap("Revive");
        // The video's canvas is there only while the video is up, so it marks both the opening
        // here and the closing below.
        _game.Run.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is not null, 2, "the video");
        var close = KelvoKit.KelvoKit.uiCanvas!.SceneObject.FindBelow<UiButton>()!;
        _game.Skills.Buttons.Tap(close.SceneObject.Require<UiRect>(), "the video's close button");
        _game.Run.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is null, 2, "the video to close");

        Assert.NotNull(UIScreenLayout.FindScreen<RevivePlayerScreen>());
        // The limit of 8 leaves room for the whole countdown of 5, and the single false afterwards
        // shows that closing the video gave no answer of its own.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is null, 8, "the countdown's end");
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData("Revive", true)]
    [InlineData("No thanks", false)]
    public void A_fallen_hero_is_offered_an_extra_life_that_a_video_takes_where_it_fell(string button, bool revived)
    {
        // The hero, its place and its full health are taken before the blow, as a revival is
        // compared with them and a restart must bring a different hero.
        var hero = Sight.Player;
        var where = hero.Transform.Position;
        var health = hero.CharacterHealth!;
        var full = health.Value;

        health.TakeDamage(attacker: null, damage: full * 10, critical: false);
        Assert.True(hero.IsDead);
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is
        { ButtonCanvasGroup.Interactable: true, GetButton.IsAdsAvailable: true }, 3, "the extra life's offer");
        _game.Skills.Buttons.Tap(button);
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is null, 6, "the offer to close");

        if (revived)
        {
            Assert.False(hero.IsDead);
            Assert.Equal((where, full), (hero.Transform.Position, health.Value));
            // Giving up is allowed 3 to begin its restart, so the same span is run here to show
            // that a revival starts none.
            _game.Run.Run(3);
            Assert.False(Manager.IsReloading);
            return;
        }

        // Giving up restarts the location a moment later, with a new hero at its spawn.
        _game.Run.RunUntil(() => Manager.IsReloading, 3, "the restart");
        // The reload has to be seen beginning before its end is awaited; otherwise this wait could
        // pass on the quiet moment before it.
        _game.Run.RunUntil(() => !Manager.IsReloading, 10, "the island to reload");
        _game.Run.RunUntil(() => Sight.Player != hero, 3, "a new hero");
        Assert.False(Sight.Player.IsDead);
    }

    public void Dispose() => _game.Dispose();
}
