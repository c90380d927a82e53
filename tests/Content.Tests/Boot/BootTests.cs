/*
 * Runs the game from its boot scene and checks the way through the splash to the home island, its
 * sound, its first input and what it saves. Each test makes its own BootRun, which holds the host
 * and a disk in memory, so saves pass only between launches of one run. Boot returns once a level
 * is loaded, which can be while the splash is still up, so tests that need the open island wait
 * further. Relaunch replaces the host, so instances have to be fetched again after it.
 */
using System.Text.RegularExpressions;
using Corvane.Ioc;
using Mivek.Sound;
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Content.Boot;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Boot;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;
using Quillmoor.Game.Screens.Start;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Boot;

/// <summary>The start from the boot scene through the splash to the home island, and what it saves.</summary>
public sealed partial class BootTests
{
    [Fact]
    public void The_boot_scene_goes_behind_the_splash_to_the_home_island_and_its_session()
    {
        using var run = new BootRun();
        run.Boot();

        // The level is loaded by now, but the splash must still cover it, while the bootstrap has
        // done its work and gone.
        Assert.NotNull(Stage.Find<PlumoAppSplash>());
        Assert.Null(Stage.Find<Bootstrap>());
        Assert.True(Tween.Capacity >= Bootstrap.TweenCapacity);
        Assert.Equal(GameSaveData.LevelName, BootRun.Manager.LevelLoader!.Scene!.Name);
        Assert.NotNull(BootRun.Manager.LevelLoader.CurrentSession);
        run.Host.RunUntil(() => Stage.Find<PlumoAppSplash>() is null);
        // A new game opens with the chat over the island.
        Assert.Equal([BootScene.Name, GameSaveData.LevelName, nameof(StartSomnarScreen)],
            Stage.Loaded.Select(scene => scene.Name));
        // A new save starts with 150, the sum from which the relaunch test further down reckons.
        Assert.Equal(150, GameSaveData.Instance!.GetMoney());
        Assert.False(GameSaveData.Instance.IsHapticEnabled);
        Assert.Equal(KelvoKitApp.AppKey, KelvoKit.KelvoKit.config.appKey);
        Assert.NotEmpty(KelvoKitApp.AppKey);
    }

    [Fact]
    public void The_home_island_plays_its_music_and_the_sea_once_they_are_rendered()
    {
        using var run = new BootRun();
        run.Boot();

        // Music can only start once its clip is rendered, so this wait gets its own limit of 30
        // seconds.
        run.Host.RunUntil(() => SoundDirector.Instance is { IsMusicPlaying: true }, seconds: 30);
        var director = SoundDirector.Instance!;
        // The director has two music sources to fade between; Single fails if neither or both are
        // playing.
        var tune = new[] { director.MusicSource1, director.MusicSource2 }.Single(source => source.IsPlaying).Clip;
        Assert.Same(LevelMusic.Background.Clip, tune);
        // The sea plays from a source below the session's object, apart from the director's music
        // sources.
        var sea = Stage.Find<GameSession>()!.SceneObject.FindBelow<SoundSource>()!;
        run.Host.RunUntil(() => sea.IsPlaying);
        Assert.Same(SeaAmbience.Background.Clip, sea.Clip);
        Assert.True(sea.Loop);
    }

    [Fact]
    public void The_first_drag_starts_the_run_and_the_hud_then_offers_the_pause_which_stops_the_game()
    {
        using var run = new BootRun();
        run.Boot();
        // Boot may return behind the splash, so this waits until the splash is gone and the island
        // is ready before any drag.
        run.Host.RunUntil(() => Stage.Find<PlumoAppSplash>() is null && Island.Instance is { IsLoaded: true });
        var hud = GameHudManager.Instance!;
        Assert.True(hud.SettingButton.SceneObject.Active);

        // A fresh save wakes the hero on the beach: the first drags only rouse him, a later one starts the run.
        run.Host.RunUntil(() =>
        {
            // The condition does the work itself: each check makes one whole drag, which steps the
            // host, and then asks whether the run has started.
            Drag(run, from: new Vector2(540, 700), to: new Vector2(540, 900));
            return BootRun.Manager.IsLevelRunning;
        }, seconds: 20);
        Assert.True(hud.PauseButton.SceneObject.Active);
        Assert.False(hud.SettingButton.SceneObject.Active);

        run.Tap(hud.PauseButton.SceneObject);
        // Being interactable is part of the condition, so a screen that is found but does not take
        // input yet is waited for.
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { CanvasGroup.Interactable: true });
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// Presses, moves in ten even steps with a frame for each, holds, then lifts. From a height of
    /// 700 to 900, each frame moves 20.
    /// </summary>
    private static void Drag(BootRun run, Vector2 from, Vector2 to)
    {
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(from)));
        run.Host.Step();
        for (var frame = 1; frame <= 10; frame++)
        {
            // Dividing by 10f keeps the fraction; whole numbers would give 0 until the last frame
            // and turn the drag into a jump.
            InputQueue.Post(InputEvent.Move(Screen.ToPixel(Vector2.Lerp(from, to, frame / 10f))));
            run.Host.Step();
        }

        // The press is held at its end for a while before it lifts, so that the game has frames in
        // which to act on it.
        run.Host.Run(seconds: 0.3f);
        InputQueue.Post(InputEvent.Up(Screen.ToPixel(to)));
        run.Host.Step();
    }

    [Fact]
    public void Before_the_rating_prompt_has_shown_no_interstitial_and_no_banner_is_allowed()
    {
        using var run = new BootRun();
        run.Boot();

        // A new run over an empty disk stands for the time before the prompt, so the service is
        // asked straight after the boot.
        var ads = (CommonAdsService)ServiceSingleton<IAdsService>.Instance;
        Assert.False(ads.InterstitialFilter!.IsInterstitialAllowed("ad_interstitial_anything"));
        Assert.False(ads.IsBannerAvailable);
    }

    [Fact]
    public void Quitting_behind_the_first_splash_leaves_it_a_first_launch_whose_money_comes_next_time()
    {
        using var run = new BootRun();
        // Loads the scene directly, because Boot would run on until a level is loaded, and this
        // test has to quit before that.
        Stage.Load(BootScene.Name);
        run.Host.RunUntil(() => Stage.Find<PlumoAppSplash>() is not null);
        // No level loader yet shows that the quit comes before the game has begun.
        Assert.Null(BootRun.Manager.LevelLoader);

        run.Relaunch();
        // Quitting has already written a save, so its mere presence must not end the first launch
        // or cost the player the starting money.
        Assert.True(Preferences.HasKey(BootRun.SaveKey));
        run.Boot();
        Assert.True(GameSaveData.Instance!.IsFirstLaunch);
        Assert.Equal(150, GameSaveData.Instance.GetMoney());
        // Leaves 150 - 50 = 100 for the next launch to find; money granted a second time would
        // show as 250.
        GameSaveData.Instance.ChangeMoney(-50, "test");

        run.Relaunch();
        run.Boot();
        Assert.False(GameSaveData.Instance.IsFirstLaunch);
        Assert.Equal(100, GameSaveData.Instance.GetMoney());
    }

    [Fact]
    public void Saving_loading_and_saving_again_gives_the_same_text_but_for_the_time_of_the_save()
    {
        using var run = new BootRun();
        run.Boot();
        var save = GameSaveData.Instance!;
        // The bucks and the level index move the save away from that of a new game, so the
        // comparison covers changed values as well.
        save.ChangeBucks(12, "test");
        save.LevelIndex = 3;
        run.Host.Run(seconds: 2);
        run.Relaunch();
        // Read after the relaunch, so this is the text that the quit wrote to the disk and the new
        // launch opened from it.
        var first = Preferences.GetString(BootRun.SaveKey);

        run.Boot();
        run.Host.Run(seconds: 2);
        run.Relaunch();
        var second = Preferences.GetString(BootRun.SaveKey);

        Assert.Equal(WithoutSaveTime(first), WithoutSaveTime(second));
        // Relaunch carries the host's time on, so the second save bears a later time; equal texts
        // would mean that it was not written anew.
        Assert.NotEqual(first, second);
    }

    private static string WithoutSaveTime(string save) => SaveTime().Replace(save, "");

    /// <summary>
    /// Matches the key with its value up to the next quotation mark, so that nothing after the time
    /// is cut away.
    /// </summary>
    [GeneratedRegex("\"_islandOfflineTime\":\"[^\"]*\"")]
    private static partial Regex SaveTime();
}
