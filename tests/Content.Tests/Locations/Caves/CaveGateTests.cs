/*
 * Checks the two ways the mines' mouth opens again after its cave has been cleared: a watched
 * video and a cooldown that runs out while the game is paused. Both tests start from ClearCave,
 * which leaves the hero in front of the shut mouth with the skip button up. They then compare the
 * button, the trigger, the timer and the saved waiting time.
 */
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Gates;

namespace Quillmoor.Content.Tests.Locations.Caves;

public sealed class CaveGateTests : CaveRun
{
    /// <summary>
    /// Looked up through the mouth at each use, because entering and leaving the cave loads the
    /// home island anew.
    /// </summary>
    private static SkipButtonHandler Handler => Mouth.SkipButtonHandler!;

    [Fact]
    public void One_watched_video_skips_the_wait_once_though_its_button_came_and_went_before()
    {
        ClearCave();
        var unlocks = 0;
        // Subscribed after ClearCave, so that it is the gate now standing that reports.
        Mouth.OnCaveUnlocked += () => unlocks++;

        // Back in front of the shut mouth the button floats beside it; stepping off and on again brings it back.
        Assert.NotNull(Handler.Button);
        var away = Mouth.Trigger.ReturnPose.Position + new Vector3(-3.4f, 0, 2.4f);
        WalkAlong(away, within: 0.4f);
        Host.Run(seconds: 0.5f);
        Assert.Null(Handler.Button);
        WalkAlong(Mouth.Trigger.ReturnPose.Position, within: 0.4f);
        Host.Run(seconds: 0.5f);
        WatchVideo(Handler.Button!.RewardedButton);

        // The button was shown twice; a handler left over from the first showing would make this
        // 2.
        Assert.Equal(1, unlocks);
        Assert.Null(Handler.Button);
        Assert.True(Mouth.Trigger.SceneObject.Active);
        Assert.False(Mouth.CaveTimer!.SceneObject.Active);
        Assert.Equal(0, Save.IslandCaveTimeToUpdate());
    }

    [Fact]
    public void A_cooldown_that_ran_out_while_the_game_was_away_opens_the_mouth_and_takes_the_button_with_it()
    {
        ClearCave();
        Assert.NotNull(Handler.Button);

        Lifecycle.SetPaused(true);
        // The clock jumps one second past the cooldown with no frame run in between, so the mouth
        // can open only once the game resumes.
        Host.Time.Advance(TimeSpan.FromSeconds(Settings.CaveCooldown + 1));
        Lifecycle.SetPaused(false);
        Host.Run(seconds: 0.5f);

        Assert.Null(Handler.Button);
        Assert.False(Handler.IsInitialized);
        Assert.True(Mouth.Trigger.SceneObject.Active);
        Assert.False(Mouth.CaveTimer!.SceneObject.Active);
        // A button may stay in the scene faded out, so what counts is whether one can be seen.
        Assert.DoesNotContain(Stage.FindAll<SkipButton>(), button => button.CanvasGroup.Alpha > 0);
    }

    private static Game.Core.Settings.GameSettings Settings => Game.Core.Settings.GameSettings.Instance!;

    private void WatchVideo(RewardedVideoButtonModule button)
    {
        Host.RunUntil(() => button.IsAdsAvailable);
        // The corners are read straight afterwards and would be out of date if a layout change
        // were still pending.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        button.SceneObject.Require<UiRect>().WorldCorners(corners);
        // The middle of two opposite corners: (100, 200) and (300, 260) give (200, 230).
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
        Host.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is null);
        Host.Run(seconds: 0.5f);
    }
}
