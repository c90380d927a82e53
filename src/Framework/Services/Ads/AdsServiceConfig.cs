namespace PlumoTools;

/// <summary>
/// The game's filters. Without an interstitial or rewarded filter every placement may show; without a banner filter
/// the banner never does.
/// </summary>
public sealed class AdsServiceConfig
{
    public IInterstitialAdsFilter? InterstitialFilter { get; set; }

    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; set; }

    public IBannerAdsFilter? BannerFilter { get; set; }
}
