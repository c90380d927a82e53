namespace PlumoTools;

/// <summary>The platform side that actually shows rewarded videos.</summary>
public interface IRewardedVideoAdsServiceModule
{
    bool IsRewardedVideoAvailable(string placement);

    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback);
}
