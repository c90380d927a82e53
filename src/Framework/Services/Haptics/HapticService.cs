/*
 * Registers CommonHapticService as the host's haptic service unless one is bound already, and
 * starts it in a separate step. Configure before running: the run step resolves the bound service
 * and leaves any other implementation untouched.
 */
using Corvane;
using Corvane.Ioc;

namespace PlumoTools;

/// <summary>The haptic service of the running host, and the framework's default one.</summary>
public static class HapticService
{
    public static IHapticService Instance => ServiceSingleton<IHapticService>.Instance;

    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IHapticService>())
        {
            return false;
        }

        container.CreateService<CommonHapticService>().ExclusivelyBindTo<IHapticService>().AsSingleton();
        return true;
    }

    public static void TryRunDefaultService(IAppHost host)
    {
        // Run is not part of what other implementations receive here, hence the type test.
        if (((IServiceProvider)host.ServiceContainer).GetService<IHapticService>() is CommonHapticService service)
        {
            service.Run();
        }
    }
}
