using Corvane;
using Corvane.Ioc;

namespace PlumoTools;

/// <summary>The alerts service of the running host, and the framework's default one.</summary>
public static class AlertsService
{
    public static IAlertsService Instance => ServiceSingleton<IAlertsService>.Instance;

    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IAlertsService>())
        {
            return false;
        }

        container.CreateService<CommonAlertsService>().ExclusivelyBindTo<IAlertsService>().AsSingleton();
        return true;
    }
}
