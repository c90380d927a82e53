using Corvane.ApplicationHost;
using Corvane.Ioc;

namespace Corvane;

/// <summary>The one host of the process, through which every service lookup of the application goes.</summary>
public static class AppHost
{
    static AppHost() => Statics.OnReset(() => Instance = null);

    /// <summary>The attached host; null until a run has begun.</summary>
    public static IAppHost? Instance { get; private set; }

    /// <exception cref="InvalidOperationException">No host has been attached yet.</exception>
    public static IServiceContainer ServiceContainer =>
        (Instance ?? throw new InvalidOperationException("No application host is attached yet.")).ServiceContainer;

    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder();

    /// <summary>Makes the host the process's own and registers it in its container; again, it does nothing.</summary>
    /// <exception cref="InvalidOperationException">Another host is attached.</exception>
    internal static void AttachAppHost(IAppHost host)
    {
        if (Instance == host)
        {
            return;
        }

        if (Instance is not null)
        {
            throw new InvalidOperationException("Another application host is already attached.");
        }

        Instance = host;
        host.ServiceContainer.CreateService()
            .SetImplementationInstance(host)
            .BindTo<IAppHost>(ServiceBindingOptions.Exclusive)
            .AsSingleton();
    }
}
