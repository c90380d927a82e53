using Corvane.Ioc;

namespace Corvane;

/// <summary>Starts the application in ordered layers and owns its service container.</summary>
public interface IAppHost
{
    IServiceContainer ServiceContainer { get; }

    Task RunAsync(CancellationToken cancellationToken);
}
