using Corvane.ApplicationHost;
using Corvane.Threading;

namespace Corvane;

/// <summary>Adds plain callbacks as steps, and starts a run.</summary>
public static class AppHostBuilderExtensions
{
    /// <summary>Adds a run action to <see cref="AppHostLayer.CommonServices"/>.</summary>
    public static IAppHostBuilder AddRunAction(this IAppHostBuilder builder, Action<IAppHost> action) =>
        builder.AddRunAction(AppHostLayer.CommonServices, new AppHostAction(action));

    public static IAppHostBuilder AddAppInitializeAction(this IAppHostBuilder builder, Action<IAppHost> action) =>
        builder.AddAppInitializeAction(new AppHostAction(action));

    public static IAppHostBuilder AddAppInitializeAction(
        this IAppHostBuilder builder, Func<IAppHost, CancellationToken, Task> action) =>
        builder.AddAppInitializeAction(new AppHostActionAsync(action));

    public static IAppHostBuilder AddAppInitializeAction<T>(
        this IAppHostBuilder builder, Func<IAppHost, T, CancellationToken, Task> action, T value) =>
        builder.AddAppInitializeAction(new AppHostActionAsync<T>(action, value));

    public static IAppHostBuilder AddAppLaunchAction(this IAppHostBuilder builder, Action<IAppHost> action) =>
        builder.AddAppLaunchAction(new AppHostAction(action));

    /// <summary>
    /// Builds the host and starts its run without waiting for it. A failure of the run is logged on the main thread;
    /// a cancellation is not.
    /// </summary>
    public static void Run(this IAppHostBuilder builder, Action<IAppHost>? initialize, Action<IAppHost>? launch)
    {
        if (initialize is not null)
        {
            builder.AddAppInitializeAction(initialize);
        }

        if (launch is not null)
        {
            builder.AddAppLaunchAction(launch);
        }

        _ = builder.Build().RunAsync().ApplyEngineExceptionLogger(logIfCanceled: false);
    }
}
