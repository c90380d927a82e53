namespace PlumoTools;

/// <summary>A rewarded-video filter over a predicate of the placement.</summary>
public sealed class RewardedVideoAdsFilterFunc : IRewardedVideoAdsFilter
{
    private readonly Func<string, bool> _predicate;

    public RewardedVideoAdsFilterFunc(Func<string, bool> predicate) =>
        _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsRewardedVideoAllowed(string placement) => _predicate(placement);
}
