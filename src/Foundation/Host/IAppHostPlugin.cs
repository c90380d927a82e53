namespace Corvane;

/// <summary>
/// Takes part in one or more layers: it registers its services when configured and starts them when run. The layer
/// argument tells which pass it is in.
/// </summary>
public interface IAppHostPlugin
{
    IEnumerable<AppHostLayer> Layers { get; }

    Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken);

    Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken);
}
