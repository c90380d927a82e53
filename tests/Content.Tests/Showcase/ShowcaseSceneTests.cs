/*
 * Plays the showcase from its boot scene through offers, a rewarded video and quitting. Boot
 * registers the content, loads the boot scene and runs the host until the island is launched. Tap
 * and Press just queue input, so the host must step or run afterwards, while Click aims at an
 * object and runs the frame itself. Results are read from ShowcaseSave and the preferences, and
 * the second test boots twice over one file system to show what lasts.
 */
using PlumoTools;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Showcase;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Tests.Showcase;

/// <summary>The showcase from its boot scene on, played through the pointer and Escape as the window would.</summary>
public sealed class ShowcaseSceneTests
{
    [Fact]
    public void The_button_opens_the_offer_once_Escape_closes_it_Buy_closes_it_bought_and_Escape_then_quits()
    {
        using var host = new HeadlessHost();
        // Does not wait for the splash to go, because the taps below have to arrive while it is
        // still there.
        Boot(host, untilSplashHasGone: false);
        Assert.NotNull(Stage.Find<PlumoAppSplash>());
        var opener = Stage.Find<PopupOpener>()!;

        // The splash is still fading out, and the first taps reach the island through it.

        Tap(ShowcaseScene.OpenSpot);
        host.Step();
        // A second tap on the same spot, one frame after the first, must not open another offer.
        Tap(ShowcaseScene.OpenSpot);
        host.Step(frames: 3);
        var screen = Assert.Single(Stage.FindAll<UpgradeOfferScreen>());
        Assert.True(opener.IsOpen);
        Assert.Equal(new UpgradeOffer("Sharper axe", Price: 220), screen.Offer);
        // The opening was counted once although the spot was tapped twice.
        Assert.Equal(1, Preferences.GetInt(PopupOpener.OpenedKey));

        Press(Key.Escape);
        // The opener has to notice that its offer closed, or the next tap could not open a new
        // one.
        host.RunUntil(() => !opener.IsOpen);
        Assert.False(Application.IsQuitRequested);

        Tap(ShowcaseScene.OpenSpot);
        host.RunUntil(() => Stage.Find<UpgradeOfferScreen>() is not null);
        host.Step(frames: 20);
        Click(host, Stage.Find<UpgradeOfferScreen>()!.BuyButton.SceneObject);
        host.RunUntil(() => !opener.IsOpen);
        // Buying raises the upgrade count and leaves the rewards alone, and the offer dismissed
        // earlier added nothing.
        Assert.Equal((1, 0), (ShowcaseSave.Instance!.UpgradesBought, ShowcaseSave.Instance.RewardsEarned));
        Assert.False(Application.IsQuitRequested);

        // With no offer left to close, Escape now asks to quit.
        Press(Key.Escape);
        host.Step();
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_earns_a_reward_and_the_save_keeps_it_for_the_next_launch()
    {
        // Created outside both hosts, so the second launch finds what the first one wrote.
        var disk = new MemoryFileSystem();
        using (var host = new HeadlessHost())
        {
            // The preferences are opened on the shared disk before booting, so the save is read
            // from there.
            Preferences.Open(disk, folder: "");
            Boot(host);
            Tap(ShowcaseScene.OpenSpot);
            // Waits for both the offer and its video, because a click before a video is available
            // could not start one.
            host.RunUntil(() => Stage.Find<UpgradeOfferScreen>() is { Video.IsAdsAvailable: true });
            host.Step(frames: 20);
            var screen = Stage.Find<UpgradeOfferScreen>()!;

            Click(host, screen.Video.SceneObject);
            Assert.NotNull(KelvoKit.KelvoKit.uiCanvas);
            host.Run(seconds: 1);
            // While the video is up, Escape must not reach the offer beneath it.
            Press(Key.Escape);
            host.Step();
            Assert.True(screen.IsAlive, "Escape under the video closed the screen.");
            Click(host, KelvoKit.KelvoKit.uiCanvas!.SceneObject.FindNamed("Close")!);
            host.Step();
            Assert.Null(KelvoKit.KelvoKit.uiCanvas);
            Assert.Equal(0, ShowcaseSave.Instance!.RewardsEarned);

            host.RunUntil(() => screen.Video.IsAdsAvailable);
            Click(host, screen.Video.SceneObject);
            host.Run(seconds: 2.5f);
            // The video is still running after 2.5 seconds, so the reward must not be in the save
            // yet.
            Assert.Equal(0, ShowcaseSave.Instance.RewardsEarned);
            host.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is null, seconds: 1);
            // The screen and the save agree on one reward, so the video closed early was not
            // counted by either.
            Assert.Equal((1, 1), (screen.RewardsEarned, ShowcaseSave.Instance.RewardsEarned));

            // The first Escape closes the offer without quitting, and the second, with nothing
            // open, quits.
            Press(Key.Escape);
            host.RunUntil(() => Stage.Find<UpgradeOfferScreen>() is null);
            Assert.False(Application.IsQuitRequested);
            Press(Key.Escape);
            host.Step();
            Assert.True(Application.IsQuitRequested);
        }

        // The desktop writes the preferences once the run has ended, after the last save.
        Preferences.Save();

        using (var host = new HeadlessHost())
        {
            Preferences.Open(disk, folder: "");
            Boot(host);
            Assert.Equal(1, ShowcaseSave.Instance!.RewardsEarned);
            // The first run must have left its mark too, so this boot no longer counts as a first
            // launch.
            Assert.False(ShowcaseSave.Instance.IsFirstLaunch);
        }
    }

    /// <summary>Loads the boot scene as the window does, and runs until the host has launched the island.</summary>
    private static void Boot(HeadlessHost host, bool untilSplashHasGone = true)
    {
        // Registration comes before loading, since the boot scene is asked for by name.
        GameContent.Register();
        Stage.Load(ShowcaseBoot.SceneName);
        // By default this also waits for the splash to go, so that callers start with a clear
        // island.
        host.RunUntil(() => Stage.Find<ShowcaseBoot>() is { IsLaunched: true }
            && (!untilSplashHasGone || Stage.Find<PlumoAppSplash>() is null));
        Assert.NotNull(Stage.Find<PopupOpener>());
    }

    /// <summary>A press and release inside one frame, at a canvas point.</summary>
    private static void Tap(Vector2 canvas)
    {
        var pixel = Screen.ToPixel(canvas);
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
    }

    /// <summary>Taps the middle of an object, as laid out now, and runs that frame.</summary>
    private static void Click(HeadlessHost host, SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their average is the middle of the object. It
        // stays a canvas point, because Tap converts it to pixels.
        Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        host.Step();
    }

    /// <summary>
    /// Queues both halves of the key press without running a frame, so the caller chooses how long
    /// to run afterwards.
    /// </summary>
    private static void Press(Key key)
    {
        InputQueue.Post(InputEvent.Pressed(key));
        InputQueue.Post(InputEvent.Released(key));
    }
}
