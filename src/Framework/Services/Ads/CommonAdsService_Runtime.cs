using Corvane.Ioc;

namespace PlumoTools;

/// <summary>The ads service of a release build: it shows through the platform modules bound in the host.</summary>
public class CommonAdsService_Runtime(AdsServiceConfig? config) : CommonAdsService(config)
{
    private IInterstitialAdsServiceModule? _interstitialService;
    private IRewardedVideoAdsServiceModule? _rewardedVideoService;
    private IBannerAdsServiceModule? _bannerService;

    /// <summary>Takes the modules from the host; any may be missing, and its kind is then never available.</summary>
    public override void Run()
    {
        var services = (IServiceProvider)Corvane.AppHost.ServiceContainer;
        _interstitialService = services.GetService<IInterstitialAdsServiceModule>();
        _rewardedVideoService = services.GetService<IRewardedVideoAdsServiceModule>();
        _bannerService = services.GetService<IBannerAdsServiceModule>();
    }

    protected override bool IsInterstitialAvailableImpl(string placement) =>
        _interstitialService?.IsInterstitialAvailable(placement) == true;

    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _interstitialService!.ShowInterstitial(placement, callback);

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        _rewardedVideoService?.IsRewardedVideoAvailable(placement) == true;

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _rewardedVideoService!.ShowRewardedVideo(placement, callback);

    protected override void ShowBannerImpl() => _bannerService?.ShowBanner();

    protected override void HideBannerImpl() => _bannerService?.HideBanner();
}
