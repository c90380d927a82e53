using Corvane;
using Corvane.Ioc;
using PlumoTools.Data;
using PlumoTools.Localization;
using PlumoTools.Ui.Screens;

namespace PlumoTools;

/// <summary>
/// The framework's part in the start-up: it lays out the screens as configured, registers a default for each
/// framework service that nothing bound in an earlier layer, starts the defaults it registered, the localization and
/// review services, and applies the player's saved sound and haptics switches.
/// </summary>
public sealed class PlumoToolsPlugin(PlumoToolsConfig config) : IAppHostPlugin
{
    private bool _isUserInputServiceRegistered;
    private bool _isAdsServiceRegistered;
    private bool _isHapticServiceRegistered;

    public PlumoToolsConfig Config { get; } = config;

    public IEnumerable<AppHostLayer> Layers { get; } = [AppHostLayer.CommonServices];

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        UIScreenLayout.Configure(Config.UiScreen);
        _isUserInputServiceRegistered = UserInputService.TryConfigureDefaultService(host);
        AlertsService.TryConfigureDefaultService(host);
        AudioService.TryConfigureDefaultService(host);
        _isAdsServiceRegistered = AdsService.TryConfigureDefaultService(host, Config.AdsService);
        _isHapticServiceRegistered = HapticService.TryConfigureDefaultService(host);
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        if (_isUserInputServiceRegistered)
        {
            UserInputService.TryRunDefaultService(host, Config.UserInputService);
        }

        if (_isAdsServiceRegistered)
        {
            AdsService.TryRunDefaultService(host);
        }

        if (_isHapticServiceRegistered)
        {
            HapticService.TryRunDefaultService(host);
        }

        LocalizationService.Instance.Run(host);
        AppReviewService.Instance.Run(Config.AppReviewService);

        // Without a loaded save the services keep their own defaults.
        if (PlumoGameSaveData.Instance is { } save)
        {
            ServiceSingleton<IAudioService>.Instance.MuteMusic = save.MuteMusic;
            ServiceSingleton<IAudioService>.Instance.MuteSfx = save.MuteSfx;
            ServiceSingleton<IHapticService>.Instance.IsEnabled = save.IsHapticEnabled;
        }

        return Task.CompletedTask;
    }
}
