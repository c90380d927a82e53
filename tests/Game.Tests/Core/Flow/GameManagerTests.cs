/*
 * Checks how the game manager starts, restarts and changes locations, what the save keeps between
 * launches, and how the interface is hidden, all on top of FlowRun. Most tests call Start; those
 * that must act before or during the start load the boot scene themselves and wait for the manager
 * to appear. Relaunch puts a new host over the same disk, which shows what was saved. A restart
 * spans many steps, so tests step the host and watch the shadow, the Diary and the loaded scenes.
 */
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Tests.Core.Flow;

public sealed class GameManagerTests
{
    [Theory]
    [InlineData(true, "Intro_1")]
    [InlineData(false, GameSaveData.LevelName)]
    public void A_first_launch_starts_in_the_first_intro_scene_only_with_the_intro_on(bool useIntro, string first)
    {
        using var run = new FlowRun(new GameSettings { UseIntro = useIntro, IntroFirstScene = "Intro_1" });
        // FlowRun registers just the boot scene and its two locations, so the intro scene has to
        // be added before the start.
        Stage.Register("Intro_1", scene => scene.Add(new SceneObject("Session").With(new GameSession())));

        run.Start();

        Assert.Equal(first, FlowRun.Manager.LevelLoader!.Scene!.Name);
        Assert.NotNull(FlowRun.Session);
    }

    [Fact]
    public void The_starting_money_is_granted_once_and_a_launch_left_before_it_stays_a_first_launch()
    {
        using var run = new FlowRun();
        Stage.Load(FlowRun.Boot);
        run.Host.RunUntil(() => GameManager.Instance is not null);
        Assert.True(FlowRun.Save.IsFirstLaunch);
        // This launch is held as a first one, then paused and left without Init being called, so
        // no money has been granted yet.
        FlowRun.Save.HoldFirstLaunch();
        Lifecycle.SetPaused(true);

        run.Relaunch();
        run.Start();
        Assert.True(FlowRun.Save.IsFirstLaunch);
        // 150 is the starting money in FlowRun's default settings.
        Assert.Equal(150, FlowRun.Save.GetMoney());
        FlowRun.Save.ChangeMoney(-40, "shop");

        run.Relaunch();
        run.Start();
        Assert.False(FlowRun.Save.IsFirstLaunch);
        // 150 less the 40 spent; a second grant would have made it 260.
        Assert.Equal(110, FlowRun.Save.GetMoney());
    }

    [Fact]
    public void A_restart_stops_the_run_only_under_the_full_shadow_and_uncovers_the_next_location()
    {
        using var run = new FlowRun();
        run.Start();
        FlowRun.Manager.RunLevel();
        Assert.True(FlowRun.Manager.IsLevelRunning);
        var first = FlowRun.Session!;
        // The restart loads whatever location is named here, so the name is changed before the
        // call.
        FlowRun.Manager.CurrentLevelName = FlowRun.Cave;

        FlowRun.Manager.RestartLevel();
        // The check comes before each step, so the run must still be going at every fade below 1.
        // It is not repeated after the step that reaches 1, because from then on the run may stop.
        do
        {
            Assert.True(first.IsRunning, $"The run stopped with the shadow at {FlowRun.Shadow.Fade}.");
            run.Host.Step();
        }
        while (FlowRun.Shadow.Fade < 1);

        run.Host.RunUntil(() => !first.IsRunning);
        Assert.Equal(1, FlowRun.Shadow.Fade);
        run.Settle();
        // The old session's end is the one call noted, and it came at full cover.
        Assert.Equal([$"{GameSaveData.LevelName} gone under 1"], FlowRun.Diary);
        Assert.Equal(FlowRun.Cave, FlowRun.Manager.LevelLoader!.Scene!.Name);
        Assert.NotSame(first, FlowRun.Session);
        Assert.False(FlowRun.Manager.IsLevelRunning);
        // The reload settles before the shadow has finished lifting, so the end of the fade is
        // waited for separately.
        run.Host.RunUntil(() => !FlowRun.Shadow.Shadow.Enabled);
        Assert.Equal(0, FlowRun.Shadow.Fade);
    }

    [Fact]
    public void A_second_restart_while_one_is_under_way_is_dropped_and_the_first_completes()
    {
        using var run = new FlowRun();
        run.Start();
        FlowRun.Manager.CurrentLevelName = FlowRun.Cave;
        FlowRun.Manager.RestartLevel();
        // Ten frames place the second call in the middle of the first restart; the logged "is
        // dropped" confirms that it was still under way.
        run.Host.Step(frames: 10);

        FlowRun.Manager.RestartLevel();

        run.Settle();
        Assert.Contains(run.Host.Entries, entry => entry.Message.Contains("is dropped"));
        Assert.Equal([FlowRun.Boot, FlowRun.Cave], Stage.Loaded.Select(scene => scene.Name));
        run.Host.RunUntil(() => !FlowRun.Shadow.Shadow.Enabled);
    }

    [Fact]
    public void An_unknown_saved_location_is_logged_and_replaced_by_the_home_island_in_the_save_too()
    {
        using var run = new FlowRun();
        // The save is loaded ahead of the boot scene so that its location can be changed before
        // the manager reads it; the Preload in the boot scene leaves that change in place.
        GameSaveData.Preload();
        FlowRun.Save.CurrentLocation = "../Levels/Nowhere";

        run.Start();

        Assert.Equal(GameSaveData.LevelName, FlowRun.Manager.LevelLoader!.Scene!.Name);
        Assert.Equal(GameSaveData.LevelName, FlowRun.Save.CurrentLocation);
        Assert.Contains(run.Host.Entries, entry => entry.Message.Contains("'../Levels/Nowhere'"));
    }

    [Fact]
    public void HideUI_restores_the_interface_cameras_mask_remembered_at_creation()
    {
        using var run = new FlowRun();
        var camera = new Quillmoor.Engine.Graphics.Camera { LayerMask = 0b1010 };
        Stage.Lasting.Add(new SceneObject("UI camera").With(camera, new PlumoTools.Ui.Hud.UICamera()));
        run.Start();
        // This later mask must not come back: hiding sets the mask to 0, and showing again
        // restores 0b1010, which the camera had when UICamera was created.
        camera.LayerMask = 0b0110;

        FlowRun.Manager.HideUI = true;
        Assert.Equal((0, true), (camera.LayerMask, FlowRun.Manager.HideUI));
        FlowRun.Manager.HideUI = false;
        Assert.Equal((0b1010, false), (camera.LayerMask, FlowRun.Manager.HideUI));
    }

    [Fact]
    public void A_cancelled_start_ends_cancelled()
    {
        using var run = new FlowRun();
        using var cancellation = new CancellationTokenSource();
        Stage.Load(FlowRun.Boot);
        run.Host.RunUntil(() => GameManager.Instance is not null);

        var init = FlowRun.Manager.Init(cancellation.Token);
        cancellation.Cancel();
        run.Host.RunUntil(() => init.IsCompleted);

        // Waiting for IsCompleted also ends on success or on a fault, so the way it ended is
        // checked here.
        Assert.True(init.IsCanceled);
    }
}
