/*
 * Answers each interstitial or rewarded request that passes the busy check with AdsNotAvailable,
 * because both availability steps return false.
 */
namespace PlumoTools;

/// <summary>An ads service with nothing ever available.</summary>
public sealed class CommonAdsService_Stub(AdsServiceConfig? config) : CommonAdsService(config)
{
    protected override bool IsInterstitialAvailableImpl(string placement) => false;

    /// <summary>
    /// Never reached through the base class, which checks availability first; the callback is not
    /// called here.
    /// </summary>
    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback)
    {
    }

    protected override bool IsRewardedVideoAvailableImpl(string placement) => false;

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback)
    {
    }

    protected override void ShowBannerImpl()
    {
    }

    protected override void HideBannerImpl()
    {
    }
}
