using PlumoTools;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Screens.Popups;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// Greets the player back with what was earned while away, a row per resource: the close button drops it all at the
/// player's feet, a watched video drops twice as much, and the back button leaves with nothing. Game time stands
/// still while it is open, and runs on at full speed once it has gone.
/// </summary>
public sealed class WelcomeBackScreen : PopupScreen<WelcomeBackScreen, WelcomeBackScreen.Parameters, object?>,
    IGameplayScreen
{
    private readonly List<WelcomeBackElement> _rows = [];
    private bool _rewarded;

    /// <summary>The video that doubles the reward.</summary>
    public required RewardedVideoButtonModule DoubleButton { get; init; }

    /// <summary>Where the rows stand, one under another.</summary>
    public required Transform WelcomeBackElementContent { get; init; }

    public required Template<WelcomeBackElement> WelcomeBackElementTemplate { get; init; }

    /// <summary>What was earned, as the opener gave it.</summary>
    public IReadOnlyList<WelcomeBackData> Elements { get; private set; } = [];

    public IReadOnlyList<WelcomeBackElement> Rows => _rows;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (CanvasGroup.Interactable)
        {
            ClosePopup();
            return;
        }

        args.Suppress();
    }

    void IGameplayScreen.Close() => ClosePopup();

    /// <summary>
    /// Drops what was earned at the player's feet, doubled or not; only once, and not at all once the screen is going,
    /// whatever is pressed after.
    /// </summary>
    public void AddEarnedReward(bool doubled)
    {
        if (_rewarded || IsHiding)
        {
            return;
        }

        _rewarded = true;
        var position = Island.Instance?.PlayerCurrentPosition ?? Vector3.Zero;
        foreach (var (type, value) in Elements)
        {
            Resource.CreateSet(type, position, doubled ? value * 2 : value, ResourceBehaviourType.DontDestroy,
                ResourcePlacements.WelcomeBackScreen);
        }
    }

    protected override void OnCreate()
    {
        DoubleButton.AdsPlacement = AdPlacements.WelcomeBackScreen;
        DoubleButton.AdImpressionCompleted += (_, result) =>
        {
            if (result.IsWatched)
            {
                AddEarnedReward(doubled: true);
                ClosePopup();
            }
        };
        Clock.Stop(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Full speed once it has gone, though a pause still open keeps time stopped until it closes too.
        Clock.Go(this);
        Clock.Scale = 1;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        AnalyticsHelper.TrackRewardedVideoOffer(DoubleButton.AdsPlacement);
        Elements = [.. parameters.WelcomeBackData];
        foreach (var (type, value) in Elements)
        {
            var row = WelcomeBackElementTemplate.Spawn(WelcomeBackElementContent);
            row.Initialize(type, value);
            _rows.Add(row);
        }

        base.OnLoaded(parameters);
    }

    /// <summary>The close button takes the single reward.</summary>
    protected override void OnCloseRequested()
    {
        AddEarnedReward(doubled: false);
        ClosePopup();
    }

    /// <summary>What the screen opens with.</summary>
    public sealed class Parameters
    {
        public List<WelcomeBackData> WelcomeBackData { get; init; } = [];
    }
}
