/*
 * Puts a simulation switch for interstitials, rewarded videos and the banner in front of the
 * module-backed behaviour it inherits. The base class still runs its filters and its busy check
 * first, so a placement that a filter rejects is refused even while simulated. A switch is read on
 * each call, so a change takes effect from the next request.
 */
namespace PlumoTools;

/// <summary>
/// The ads service of a development build: each kind can be simulated, and then is always available and counts as
/// watched at once; a simulated banner shows nothing.
/// </summary>
public class CommonAdsService_DevBuild : CommonAdsService_Runtime, IAdsServiceDevTools
{
    public CommonAdsService_DevBuild(AdsServiceConfig? config, bool isAdsSimulationEnabled)
        : base(config)
    {
        SimulateInterstitialImpressions = isAdsSimulationEnabled;
        SimulateRewardedVideoImpressions = isAdsSimulationEnabled;
        SimulateBannerImpressions = isAdsSimulationEnabled;
    }

    public bool SimulateInterstitialImpressions { get; set; }

    public bool SimulateRewardedVideoImpressions { get; set; }

    public bool SimulateBannerImpressions { get; set; }

    protected override bool IsInterstitialAvailableImpl(string placement) =>
        SimulateInterstitialImpressions || base.IsInterstitialAvailableImpl(placement);

    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        if (SimulateInterstitialImpressions)
        {
            // Runs inside the show call: the base class restores input and music and clears its
            // busy flag before the game's callback, which may therefore request another
            // advertisement.
            callback(new AdsImpressionResult(isWatched: true));
            return;
        }

        base.ShowInterstitialImpl(placement, callback);
    }

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        SimulateRewardedVideoImpressions || base.IsRewardedVideoAvailableImpl(placement);

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        if (SimulateRewardedVideoImpressions)
        {
            callback(new AdsImpressionResult(isWatched: true));
            return;
        }

        base.ShowRewardedVideoImpl(placement, callback);
    }

    protected override void ShowBannerImpl()
    {
        if (!SimulateBannerImpressions)
        {
            // Hiding has no switch, so it reaches the banner module even while showing is
            // simulated.
            base.ShowBannerImpl();
        }
    }
}
