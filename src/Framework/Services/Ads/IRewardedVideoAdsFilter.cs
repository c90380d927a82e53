namespace PlumoTools;

/// <summary>Which placements may show a rewarded video at all.</summary>
public interface IRewardedVideoAdsFilter
{
    bool IsRewardedVideoAllowed(string placement);
}
