using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>
/// A money or resource chest: opened, it spills its coins, or ten of an island resource, one pile after another
/// around where it stands. A coin chest that offered the multiplier and had it earned spills that many times more.
/// </summary>
public sealed class ChestOfferResourceAction : BaseOfferResourceAction
{
    /// <summary>The resource a chest without coins spills.</summary>
    public const ResourceType SpilledResource = ResourceType.Wood;

    public const int ResourceAmount = 10;
    public const int ResourcePiles = 5;
    public const float ResourcePeriod = 0.1f;

    private const int DefaultCoins = 50;
    private const int DefaultFactor = 3;
    private const float CoinsPerPile = 2.5f;
    private const float CoinPeriod = 0.03f;
    private const float ShortestCoinPeriod = 0.01f;

    private Routine? _spill;

    /// <summary>Spills coins; otherwise the island's resource.</summary>
    public bool CoinsOffer { get; init; } = true;

    /// <summary>The multiplier offered by this chest was earned. Cleared whenever the chest is enabled.</summary>
    public bool UseFactor { get; set; }

    /// <summary>Its piles are still coming out.</summary>
    public bool IsSpilling => _spill is { IsRunning: true };

    /// <summary>Seconds between two piles of coins, shorter the larger the multiplier.</summary>
    public static float CoinSpillPeriod =>
        Math.Clamp(CoinPeriod / (GameSettings.Instance?.ChestMoneyXFactor ?? DefaultFactor), ShortestCoinPeriod,
            CoinPeriod);

    /// <summary>The coins a chest holds, multiplied or not.</summary>
    public static int Coins(bool multiplied)
    {
        var settings = GameSettings.Instance;
        var coins = settings?.ChestMoneyAmount ?? DefaultCoins;
        return multiplied ? coins * (settings?.ChestMoneyXFactor ?? DefaultFactor) : coins;
    }

    public override void Initialize(UpgradeType upgradeType)
    {
    }

    public override void OnCollected()
    {
        if (CoinsOffer)
        {
            var amount = Coins(UseFactor);
            Spill(ResourceType.Money, amount, ResourceBehaviourType.DownScaled | ResourceBehaviourType.DontDestroy,
                CoinSpillPeriod, (int)(amount / CoinsPerPile));
        }
        else
        {
            Spill(SpilledResource, ResourceAmount, ResourceBehaviourType.DontDestroy, ResourcePeriod, ResourcePiles);
        }

        FeedbacksLibrary.Instance?.ChestOpened?.Play();
        CustomVfx.Create(CustomVfxType.FxStars, Transform.Position);
        AnalyticsHelper.OpenChest(ChestPlacements.MissionChest);
    }

    private void Spill(ResourceType type, int amount, ResourceBehaviourType flags, float period, int piles) =>
        _spill = Run(Resource.CreateDistributedSet(type, Transform.Position, amount, flags,
            ResourcePlacements.ChestOffer, period, piles, callback: null));
}
