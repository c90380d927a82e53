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
/// The offer of a pet to ride for some minutes, for a rewarded video; the very first pet is free where the
/// settings say so. The screen only answers whether the pet was taken: its opener starts the ride.
/// </summary>
public sealed class PetScreen : PopupScreen<PetScreen, PetScreen.Input, PetScreen.Result>, IGameplayScreen
{
    public const string VideoPlacement = "ad_rewarded_get_pet";
    public const float PetCloseTime = 0.2f;

    public PetScreen() => CloseTime = PetCloseTime;

    public required UiImage Icon { get; init; }

    public required RewardedVideoButtonModule GetButton { get; init; }

    public required PlumoButton GetFreeButton { get; init; }

    /// <summary>What riding gives; left as the scene words it.</summary>
    public LocalizedTextModule? SkillText { get; init; }

    /// <summary>The ride's minutes, put where the text has "{0}".</summary>
    public required LocalizedTextModule TimeText { get; init; }

    /// <summary>A tap beside the panel, which declines the offer.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    public Input Offer { get; private set; } = new(CharacterPetType.None, 0);

    /// <summary>Whether this opening offers the pet for free.</summary>
    public bool IsFree { get; private set; }

    /// <summary>Declines the offer.</summary>
    public void Close() => ClosePopup(new Result(PetWasGotten: false));

    /// <summary>Takes the pet: the spend sound, and the screen goes with the pet taken.</summary>
    public void GetPet()
    {
        if (IsHiding)
        {
            return;
        }

        FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
        ClosePopup(new Result(PetWasGotten: true));
    }

    /// <summary>Takes the free pet, which is free only once.</summary>
    public void GetFreePet()
    {
        if (IsHiding || !IsFree)
        {
            return;
        }

        GameSaveData.Instance!.FreePetWasGotten = true;
        GetPet();
    }

    protected override void OnCreate()
    {
        GetButton.AdsPlacement = VideoPlacement;
        GetButton.AdImpressionCompleted += (_, result) =>
        {
            if (result.IsWatched)
            {
                GetPet();
            }
        };
        GetFreeButton.Clicked += GetFreePet;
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
        Icon.Sprite = settings.GetPetContentDescriptor(parameters.PetType)?.IconOfferScreen;
        TimeText.Formatter = (culture, text) => string.Format(culture, text, parameters.Time);
        var freePetTaken = GameSaveData.Instance?.FreePetWasGotten ?? true;
        IsFree = !freePetTaken && settings.UseFirstPetForFree;
        GetButton.SceneObject.Active = !IsFree;
        GetFreeButton.SceneObject.Active = IsFree;
        if (freePetTaken)
        {
            AnalyticsHelper.TrackRewardedVideoOffer(GetButton.AdsPlacement);
        }

        base.OnLoaded(parameters);
    }

    protected override void OnCloseRequested() => Close();

    /// <param name="PetType">The pet offered.</param>
    /// <param name="Time">The ride's length in whole minutes.</param>
    public sealed record Input(CharacterPetType PetType, int Time);

    /// <param name="PetWasGotten">Whether the pet was taken: a video watched to the end, or the free pet.</param>
    public sealed record Result(bool PetWasGotten);
}
