using Corvane;
using Corvane.Ioc;
using PlumoTools.Data;

namespace PlumoTools;

/// <summary>The ads service of the running host, or null, and the framework's default one.</summary>
public static class AdsService
{
    public static IAdsService? Instance => ServiceNullableSingleton<IAdsService>.Instance;

    /// <summary>
    /// Registers the framework's service unless something is bound to the interface already: the variant that can
    /// simulate advertisements in a development build, the platform's otherwise.
    /// </summary>
    public static bool TryConfigureDefaultService(IAppHost host, AdsServiceConfig? config)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IAdsService>())
        {
            return false;
        }

        var settings = PlumoGameSettings.Instance;
        IAdsService service = settings.IsDevelopmentBuild
            ? new CommonAdsService_DevBuild(config, settings.DevelopmentBuildSettings.IsAdsSimulationEnabled)
            : new CommonAdsService_Runtime(config);
        container.CreateService(service).ExclusivelyBindTo<IAdsService>().AsSingleton();
        return true;
    }

    public static void TryRunDefaultService(IAppHost host)
    {
        if (((IServiceProvider)host.ServiceContainer).GetService<IAdsService>() is CommonAdsService service)
        {
            service.Run();
        }
    }
}
