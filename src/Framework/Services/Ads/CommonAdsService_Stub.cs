namespace PlumoTools;

/// <summary>An ads service with nothing ever available.</summary>
#pragma warning disable CA1707 // The variant is part of the name.
public sealed class CommonAdsService_Stub(AdsServiceConfig? config) : CommonAdsService(config)
#pragma warning restore CA1707
{
    protected override bool IsInterstitialAvailableImpl(string placement) => false;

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
