using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using PlumoTools.RemoteConfig;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;

using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Game.Core.Boot;

/// <summary>
/// The boot scene's start-up. When it is created it loads the save, builds the application host with the splash,
/// the publisher's kit, haptics, localization, the framework and the remote settings, and starts it without
/// waiting; the host hands over to <see cref="GameManager.Init"/> behind the splash. Then it removes itself.
/// </summary>
public sealed class Bootstrap : Component
{
    /// <summary>The tween pools are grown ahead for this many tweens and sequences at once.</summary>
    public const int TweenCapacity = 500;

    public const int SequenceCapacity = 312;

    /// <summary>The picture of the splash; without one the splash template registered by the content shows.</summary>
    public UiSprite? Splash { get; init; }

    public required GameManager GameManager { get; init; }

    public required ILocalizationServiceConfig LocalizationServiceConfig { get; init; }

    public static void ConfigurePlumoTools(PlumoToolsConfig config)
    {
        config.AdsService.InterstitialFilter = new InterstitialAdsFilterFunc(_ => RateAppScreen.HasImpressions);
        config.AdsService.BannerFilter = new BannerAdsFilterFunc(() => RateAppScreen.HasImpressions);
    }

    /// <summary>The localization configuration is used as the content gives it.</summary>
    public static void ConfigureLocalizationService(ILocalizationServiceConfig config)
    {
    }

    public async Task OnAppInitializeAsync(IAppHost host, CancellationToken cancellationToken)
    {
        await Task.Yield();
        cancellationToken.ThrowIfCancellationRequested();
        await GameManager.Init(cancellationToken);
    }

    /// <summary>The launch, after the splash has gone, has nothing to do.</summary>
    public void OnAppLaunch(IAppHost host)
    {
    }

    protected override void OnCreate()
    {
        GameSaveData.Preload();
        Quality.ShadowResolution = Quality.DefaultShadowResolution;
        var save = GameSaveData.Instance!;
        if (save.IsFirstLaunch)
        {
            save.IsHapticEnabled = false;

            // Until the starting money is granted behind the splash, a launch left early is a first launch again.
            save.HoldFirstLaunch();
        }

        var builder = AppHost.CreateDefault();
        (Splash is { } sprite ? builder.SetPlumoApplicationSplash(sprite) : builder.SetPlumoApplicationSplash())
            .AddKelvoKit()
            .AddHaptics()
            .AddLocalizationService(LocalizationServiceConfig, ConfigureLocalizationService)
            .AddPlumoTools(ConfigurePlumoTools)
            .ApplyRemoteConfig(GameSettings.Instance!, () => KelvoKit.KelvoKit.gameConfig.RemoteConfigJson)
            .AddAppInitializeAction(OnAppInitializeAsync)
            .AddAppLaunchAction(OnAppLaunch)
            .Run(initialize: null, launch: null);
        Tween.Capacity = TweenCapacity + SequenceCapacity;
        SceneObject.Destroy();
    }
}
