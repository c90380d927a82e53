/*
 * Checks the screen that hands over what was earned while the player was away, and the four ways
 * of leaving it. The constructor declares how the screen's scene is built, Open shows it and waits
 * until it takes input, and each test then leaves it in some way. Earnings land in the world as
 * pickups, which Dropped adds up by resource. Leaving can pay once at most, and game time is
 * stopped for as long as the screen is open.
 */
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources.Offers;

public sealed class WelcomeBackScreenTests : HarvestRun
{
    /// <summary>
    /// The expected numbers of the test rows follow from these: 40 and 15 as they are, 80 and 30
    /// when doubled.
    /// </summary>
    private static readonly WelcomeBackData[] Earned = [new(ResourceType.Wood, 40), new(ResourceType.Stone, 15)];

    /// <summary>
    /// Has to come before the first Show, which needs the declared scene.
    /// </summary>
    public WelcomeBackScreenTests() => WelcomeBackScreen.DeclareScene(Build);

    [Theory]
    [InlineData(Leave.CloseButton, 40, 15)]
    [InlineData(Leave.WatchedVideo, 80, 30)]
    [InlineData(Leave.BackButton, 0, 0)]
    [InlineData(Leave.WalkedAway, 0, 0)]
    public void Leaving_drops_the_earnings_once_doubled_for_a_video_and_not_at_all_for_back_or_walking_away(
        Leave leave, int wood, int stone)
    {
        var screen = Open();
        Assert.Equal(2, screen.Rows.Count);
        Assert.Equal(["40", "15"], screen.Rows.Select(row => row.Value.Text));

        switch (leave)
        {
            // The tap goes through the button itself, so the link between the button and the
            // screen is tested too.
            case Leave.CloseButton:
                screen.CloseButton!.OnTap(new PointerEvent());
                break;
            case Leave.WatchedVideo:
                ((VideoButton)screen.DoubleButton).Answer(watched: false);
                // An unwatched video drops nothing and does not close the offer: the second answer
                // still pays double.
                Assert.Empty(Pickups.ActiveProducts);
                ((VideoButton)screen.DoubleButton).Answer(watched: true);
                break;
            case Leave.BackButton:
                screen.OnBackButtonPressed(new BackPress());
                break;
            case Leave.WalkedAway:
                ((Game.Screens.Popups.IGameplayScreen)screen).Close();
                break;
        }

        // A second press during the exit pays nothing more.
        screen.AddEarnedReward(doubled: true);
        // No frame has run since the screen was left, so the pickups must already be there when
        // the leaving call returns.
        Assert.Equal((wood, stone), (Dropped(ResourceType.Wood), Dropped(ResourceType.Stone)));
        // Each way of leaving must also end with the screen gone, not only with the right pay.
        Host.RunUntil(() => UIScreenLayout.FindScreen<WelcomeBackScreen>() is null);
    }

    [Fact]
    public void Game_time_stands_still_while_it_is_open_and_runs_at_full_speed_once_it_has_gone()
    {
        // Starts at half speed so that the final 1 can be told from a return to the earlier value.
        Clock.Scale = 0.5f;
        var screen = Open();
        Assert.Equal(0, Clock.Scale);
        screen.OnBackButtonPressed(new BackPress());
        Host.RunUntil(() => UIScreenLayout.FindScreen<WelcomeBackScreen>() is null);
        // The speed is read one frame after the screen has gone.
        Host.Step();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Leave
    {
        CloseButton,
        WatchedVideo,
        BackButton,
        WalkedAway,
    }

    /// <summary>
    /// Gives 0 when no pickup of that resource lies about, which is what the rows without pay
    /// expect.
    /// </summary>
    private int Dropped(ResourceType type) =>
        Pickups.ActiveProducts.Where(pile => pile.Type == type).Sum(pile => pile.Amount);

    private WelcomeBackScreen Open()
    {
        // The spread makes a new collection, so the shared Earned is not handed to the screen
        // itself.
        WelcomeBackScreen.Show(new WelcomeBackScreen.Parameters { WelcomeBackData = [.. Earned] });
        // The pattern fails both while there is no screen and while its group does not take input
        // yet, so one wait covers loading and entrance.
        Host.RunUntil(() => UIScreenLayout.FindScreen<WelcomeBackScreen>() is { CanvasGroup.Interactable: true });
        return UIScreenLayout.FindScreen<WelcomeBackScreen>()!;
    }

    private static void Build(Scene scene)
    {
        var root = scene.Add(UiCanvas.CreateScreen(nameof(WelcomeBackScreen)).With(new UiGroup()));
        var panel = root.AddChild("Panel").With(new UiRect(), new UiGroup());
        var close = panel.AddChild("Close").With(new UiRect(), new UiImage()).Add(new PlumoButton());
        var video = panel.AddChild("Double").With(new UiRect(), new UiImage(), new PlumoButton());
        var rows = panel.AddChild("Rows").With(new UiRect());
        // The group given here is the panel's, not the root's, so that is the one Open waits on.
        root.Add(new WelcomeBackScreen
        {
            CanvasGroup = panel.Require<UiGroup>(),
            CloseButton = close,
            DoubleButton = video.Add(new VideoButton()),
            WelcomeBackElementContent = rows.Transform,
            WelcomeBackElementTemplate = new Template<WelcomeBackElement>(() =>
            {
                // Each call builds one row; the screen makes one for each earned resource, so
                // Earned gives two.
                var row = new SceneObject("Row").With(new UiRect());
                return row.Add(new WelcomeBackElement
                {
                    Icon = row.AddChild("Icon").With(new UiRect()).Add(new UiImage()),
                    Value = row.AddChild("Value").With(new UiRect()).Add(new UiText()),
                });
            }),
        });
    }

    /// <summary>A video button whose answer the test gives.</summary>
    private sealed class VideoButton : RewardedVideoButtonModule
    {
        /// <summary>
        /// Ends the video within the call, which is why the test can look at the pickups right
        /// after it.
        /// </summary>
        public void Answer(bool watched) => OnAdImpressionComplete(new Result(watched));

        private sealed record Result(bool IsWatched) : IAdsImpressionResult
        {
            public AdsImpressionResultCode ResultCode => IsWatched ? AdsImpressionResultCode.Ok : AdsImpressionResultCode.Failed;
        }
    }

    private sealed class BackPress : IBackButtonPressedEventArgs
    {
        /// <summary>
        /// Settable because the interface asks for it; the tests do not read what the screen writes
        /// here.
        /// </summary>
        public BackButtonPressedEventResult Result { get; set; }
    }
}
