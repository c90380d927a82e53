/*
 * Checks what the upgrade offer reports when it closes and when its video pays a reward. The
 * constructor boots the game and gets past the splash and opening chat, so each test starts on the
 * island. Open shows an offer and connects its result and rewards to the fields that the tests
 * read. Click runs a frame itself, but Press just queues the key, so the host must run before it
 * has any effect.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Tests.Boot;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Tests.Screens;

/// <summary>The upgrade offer over the home island of a started game, played through the pointer and Escape.</summary>
public sealed class UpgradeOfferScreenTests : IDisposable
{
    private readonly BootRun _run = new();
    /// <summary>
    /// Results in the order the offers closed, kept across openings, so a test also sees a result
    /// reported twice.
    /// </summary>
    private readonly List<UpgradeOfferResult> _results = [];
    private int _rewards;

    public UpgradeOfferScreenTests()
    {
        UpgradeOfferScreen.Declare();
        _run.Boot();
        _run.Host.RunUntil(() => Stage.Find<PlumoTools.PlumoAppSplash>() is null);
        _run.PassOpeningChat();
    }

    private HeadlessHost Host => _run.Host;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Escape_closes_the_offer_Buy_closes_it_bought_and_Escape_on_the_island_then_opens_the_settings()
    {
        var screen = Open();
        Assert.Equal(new UpgradeOffer("Sharper axe", Price: 220), screen.Offer);

        Press(Key.Escape);
        Host.RunUntil(() => UIScreenLayout.FindScreen<UpgradeOfferScreen>() is null);
        Assert.Equal([UpgradeOfferResult.Dismissed], _results);
        // The offer must use up the Escape that closes it, or the same key would also act on the
        // game below.
        Assert.False(Application.IsQuitRequested);

        screen = Open();
        Click(screen.BuyButton.SceneObject);
        Host.RunUntil(() => UIScreenLayout.FindScreen<UpgradeOfferScreen>() is null);
        Assert.Equal([UpgradeOfferResult.Dismissed, UpgradeOfferResult.Bought], _results);

        // With no offer open, the same key reaches the island, which answers with the settings and
        // not by quitting.
        Press(Key.Escape);
        Host.RunUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is not null);
        Assert.False(Application.IsQuitRequested);
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_earns_a_reward()
    {
        var screen = Open();
        Host.RunUntil(() => screen.Video.IsAdsAvailable);

        Click(screen.Video.SceneObject);
        Assert.NotNull(KelvoKit.KelvoKit.uiCanvas);
        Host.Run(seconds: 1);
        Press(Key.Escape);
        Host.Step();
        Assert.True(screen.IsAlive, "Escape under the video closed the screen.");
        Click(KelvoKit.KelvoKit.uiCanvas!.SceneObject.FindNamed("Close")!);
        Assert.Null(KelvoKit.KelvoKit.uiCanvas);
        // The video was closed after about one second, so it must pay nothing.
        Assert.Equal(0, _rewards);

        // After a video has been shown, the button needs another one available before it can be
        // clicked again.
        Host.RunUntil(() => screen.Video.IsAdsAvailable);
        Click(screen.Video.SceneObject);
        Host.Run(seconds: 2.5f);
        // Still nothing after 2.5 seconds. The reward has to arrive with the closing of the video,
        // within the next second.
        Assert.Equal(0, _rewards);
        Host.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is null, seconds: 1);
        Assert.Equal((1, 1), (screen.RewardsEarned, _rewards));
    }

    private UpgradeOfferScreen Open()
    {
        // The reward handler is attached in the shown callback because each opening has to be
        // connected anew.
        UpgradeOfferScreen.Show(new UpgradeOffer("Sharper axe", Price: 220), _results.Add,
            shownCallback: screen => screen.RewardEarned += _ => _rewards++);
        Host.RunUntil(() => UIScreenLayout.FindScreen<UpgradeOfferScreen>() is not null);
        Host.Step(frames: 20);
        return UIScreenLayout.FindScreen<UpgradeOfferScreen>()!;
    }

    /// <summary>Taps the middle of an object, as laid out now, and runs that frame.</summary>
    private void Click(SceneObject node)
    {
        // The corners are read straight away, so a pending layout change has to be applied first
        // or the tap could miss.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the centre: (100, 200) and
        // (300, 260) give (200, 230).
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    private static void Press(Key key)
    {
        InputQueue.Post(InputEvent.Pressed(key));
        InputQueue.Post(InputEvent.Released(key));
    }
}
