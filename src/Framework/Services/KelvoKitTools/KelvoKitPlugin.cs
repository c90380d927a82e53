using Corvane;
using Corvane.Ioc;
using PlumoTools.Localization;

namespace PlumoTools.KelvoKitTools;

using KelvoKit = global::KelvoKit.KelvoKit;

/// <summary>
/// Connects the publisher's SDK to the framework's services, one layer before them: it binds the SDK as the ads and
/// review modules and its texts as the localization provider, lifts the SDK's canvases over the game's, and holds the
/// start-up until the SDK is up.
/// </summary>
public sealed class KelvoKitPlugin : IAppHostPlugin
{
    public const int SdkCanvasSortingOrder = 2000;

    public IEnumerable<AppHostLayer> Layers { get; } = [AppHostLayer.CommonServiceModules];

    public KelvoKitLocalizationProvider? LocalizationProvider { get; private set; }

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        var container = host.ServiceContainer;
        container.CreateService(new KelvoKitAdsServiceModule())
            .ExclusivelyBindTo<IInterstitialAdsServiceModule>()
            .ExclusivelyBindTo<IRewardedVideoAdsServiceModule>()
            .ExclusivelyBindTo<IBannerAdsServiceModule>()
            .AsSingleton();
        LocalizationProvider = new KelvoKitLocalizationProvider(new KelvoKitTexts());
        container.CreateService<ILocalizationProvider>(LocalizationProvider).BindTo<ILocalizationProvider>()
            .AsSingleton();
        container.CreateService<AppReviewServiceModule>().BindTo<IAppReviewServiceModule>().AsSingleton();

        if (KelvoKit.config.canvasSortingOrder < SdkCanvasSortingOrder)
        {
            KelvoKit.config.canvasSortingOrder = SdkCanvasSortingOrder;
            KelvoKit.uiCanvas?.SortingOrder = SdkCanvasSortingOrder;
            KelvoKit.bannerCanvas?.SortingOrder = SdkCanvasSortingOrder;
        }

        return Task.CompletedTask;
    }

    public async Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        while (!KelvoKit.isInitialized)
        {
            cancellationToken.ThrowIfCancellationRequested();
            await Task.Yield();
        }

        KelvoKit.hideBanner();
        LocalizationProvider?.Initialize();
    }
}
