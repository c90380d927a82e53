using Corvane.Ioc;
using PlumoTools;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Game.Resources.Zones;

// Completing the purchase: the experience, the advertisement and the build's fanfare, then the owners hear of it.
public partial class LimitedResourceReceiver
{
    /// <summary>What land zones carry in their storage id and product id.</summary>
    public const string CellMark = "Cell";

    /// <summary>The product whose purchase, without missions, forces the next tool chest.</summary>
    public const string SawmillProduct = "Sawmill";

    private Action? _full;
    private bool _purchased;

    /// <summary>Raised once when the purchase completes, after its advertisement has ended.</summary>
    public event Action? Full
    {
        add => _full += value;
        remove => _full -= value;
    }

    /// <summary>Whether this zone's purchase has been carried out, here or in an earlier run.</summary>
    public bool WasPurchased => _purchased || GameSaveData.Instance?.IsProductPurchased(Id) == true;

    /// <summary>
    /// Carries out the purchase of a full zone, once: the experience, the record in the save, the advertisement
    /// and, for a building, the build's feedback and report. A purchase already recorded pays nothing again, and
    /// only tells the owners.
    /// </summary>
    public void Purchase()
    {
        if (_purchased)
        {
            return;
        }

        _purchased = true;
        if (GameSaveData.Instance is not { } save || save.IsProductPurchased(Id))
        {
            _full?.Invoke();
            return;
        }

        var settings = GameSettings.Instance;
        var xp = settings?.GetXPForProduct(ProductId) ?? 0;
        // Held back only while a step runs to hand it out; a lock left over from a finished step would lose it.
        if (IsLockedByTutorial && IslandTutorial.HasActive)
        {
            save.TutorialXP += xp;
        }
        else
        {
            save.XP += xp;
        }

        // Recorded at once, so that a quit during the advertisement cannot have the price paid for again.
        MarkPurchased();
        var isCell = Id.Contains(CellMark, StringComparison.Ordinal);
        if (!isCell)
        {
            FeedbacksLibrary.Instance?.BuildBuilding?.Play();
            AnalyticsHelper.Build(Id, ProductId);
        }

        ShowAdvertisement(isCell ? AdPlacements.BuyLand : AdPlacements.BuildBuilding);
        // Without missions, the sawmill is where the first tool chest is promised.
        if (settings is { NoMissionsEnable: true } && ProductId == SawmillProduct)
        {
            OfferResource.ForceCreateTool = true;
        }

        if (settings is { NoMissionsEnable: true }
            && ProductId == settings.NoMissionsRateAppEvent
            && !RateAppScreen.HasImpressions)
        {
            RateAppScreen.ShowIfRequired();
        }

        save.TryToFinishNoMissionsTutorials();
    }

    private void ShowAdvertisement(string placement)
    {
        if (ServiceNullableSingleton<IAdsService>.Instance is { } ads)
        {
            ads.ShowInterstitial(placement, _ => _full?.Invoke());
        }
        else
        {
            _full?.Invoke();
        }
    }
}
