namespace PlumoTools;

/// <summary>The platform side that actually shows interstitials.</summary>
public interface IInterstitialAdsServiceModule
{
    bool IsInterstitialAvailable(string placement);

    void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback);
}
