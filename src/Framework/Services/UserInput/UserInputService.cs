using Corvane;
using Corvane.Ioc;

namespace PlumoTools;

/// <summary>The input service of the running host, or null, and the framework's default one.</summary>
public static class UserInputService
{
    public static IUserInputService? Instance => ServiceNullableSingleton<IUserInputService>.Instance;

    /// <summary>Registers <see cref="CommonUserInputService"/> unless something is bound to the interface.</summary>
    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IUserInputService>())
        {
            return false;
        }

        container.CreateService<CommonUserInputService>().ExclusivelyBindTo<IUserInputService>().AsSingleton();
        return true;
    }

    /// <summary>Runs the bound service when it is the framework's own.</summary>
    public static void TryRunDefaultService(IAppHost host, UserInputServiceConfig? config)
    {
        if (((IServiceProvider)host.ServiceContainer).GetService<IUserInputService>() is CommonUserInputService service)
        {
            service.Run(config);
        }
    }
}
