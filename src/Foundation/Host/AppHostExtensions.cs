using Corvane.Threading;

namespace Corvane;

/// <summary>Runs a host with a cancellation source of its own.</summary>
public static class AppHostExtensions
{
    public static Task RunAsync(this IAppHost host) => host.RunAsync(new EngineCancellationTokenSource().Token);
}
