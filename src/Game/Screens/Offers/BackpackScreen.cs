using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Offers;

/// <summary>
/// The offer of a backpack skin with extra bag places, for a rewarded video: for some minutes, or for good where
/// skins add up. The screen only answers whether the backpack was taken: its opener gives it.
/// </summary>
public sealed class BackpackScreen
    : PopupScreen<BackpackScreen, BackpackScreen.Input, BackpackScreen.Result>, IGameplayScreen
{
    public const string VideoPlacement = "ad_rewarded_get_backpack";
    public const string InfinitePlacesKey = "new_style_key";
    public const float BackpackCloseTime = 0.2f;

    public BackpackScreen() => CloseTime = BackpackCloseTime;

    public required UiImage Icon { get; init; }

    /// <summary>The extra places, put where the text has "{0}".</summary>
    public required LocalizedTextModule PlacesText { get; init; }

    /// <summary>The offer's minutes, put where the text has "{0}".</summary>
    public required LocalizedTextModule TimeText { get; init; }

    /// <summary>The line with the offer's minutes; hidden where a skin is kept for good.</summary>
    public required SceneObject TimeRoot { get; init; }

    public required RewardedVideoButtonModule GetButton { get; init; }

    /// <summary>A tap beside the panel, which declines the offer.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    public Input Offer { get; private set; } = new(BackpackType.Default, 0, 0);

    /// <summary>Declines the offer.</summary>
    public void Close() => ClosePopup(new Result(BackpackWasGotten: false));

    /// <summary>Takes the backpack: the spend sound, and the screen goes with the backpack taken.</summary>
    public void GetBackpack()
    {
        if (IsHiding)
        {
            return;
        }

        FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
        ClosePopup(new Result(BackpackWasGotten: true));
    }

    protected override void OnCreate()
    {
        GetButton.AdsPlacement = VideoPlacement;
        GetButton.AdImpressionCompleted += (_, result) =>
        {
            if (result.IsWatched)
            {
                GetBackpack();
            }
        };
        TouchBlocker?.Clicked += () =>
        {
            TouchBlocker.Interactable = false;
            Close();
        };
    }

    protected override void OnLoaded(Input parameters)
    {
        Offer = parameters;
        var settings = GameSettings.Instance!;
        TimeRoot.Active = !settings.BackpackEndlessEnable;
        Icon.Sprite = settings.GetBackPackOfferIcon(parameters.Type);
        TimeText.Formatter = (culture, text) => string.Format(culture, text, parameters.Time);
        if (settings.BackpackInfiniteEnable)
        {
            PlacesText.SetKey(InfinitePlacesKey);
        }
        else
        {
            PlacesText.Formatter = (culture, text) => string.Format(culture, text, parameters.Places);
        }

        AnalyticsHelper.TrackRewardedVideoOffer(GetButton.AdsPlacement);
        base.OnLoaded(parameters);
    }

    protected override void OnCloseRequested() => Close();

    /// <param name="Type">The skin offered.</param>
    /// <param name="Places">The extra bag places it brings.</param>
    /// <param name="Time">The offer's length in whole minutes.</param>
    public sealed record Input(BackpackType Type, int Places, int Time);

    /// <param name="BackpackWasGotten">Whether a video was watched to the end for it.</param>
    public sealed record Result(bool BackpackWasGotten);
}
