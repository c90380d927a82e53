using System.Collections;

namespace Corvane.ApplicationHost;

/// <inheritdoc cref="IAppHostLayerPluginsCollection"/>
public sealed class AppHostLayerPluginsCollection(AppHostLayer layer) : IAppHostLayerPluginsCollection
{
    public AppHostLayer Layer { get; } = layer;

    public List<IAppHostPlugin> Plugins { get; } = [];

    public int Count => Plugins.Count;

    public IAppHostPlugin this[int index] => Plugins[index];

    public IEnumerator<IAppHostPlugin> GetEnumerator() => Plugins.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
