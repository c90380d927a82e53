namespace PlumoTools;

/// <summary>
/// Every advertisement of the game: interstitials and rewarded videos by placement, and the banner. The callback of
/// a show comes once, either inside the call or later, when the advertisement has closed.
/// </summary>
public interface IAdsService
{
    bool IsInterstitialAvailable(string placement);

    void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback);

    bool IsRewardedVideoAvailable(string placement);

    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback);

    void ShowBanner();

    void HideBanner();
}
