using System.Collections;

namespace Corvane.ApplicationHost;

/// <summary>The plug-ins of a run, at most one of a type, grouped by layer and walked from the highest down.</summary>
public sealed class AppHostPluginsCollection : IEnumerable<IAppHostLayerPluginsCollection>
{
    private readonly List<AppHostLayerPluginsCollection> _layers = [];
    private readonly Dictionary<Type, IAppHostPlugin> _byType = [];

    public bool IsSorted { get; private set; } = true;

    /// <exception cref="InvalidOperationException">A plug-in of the same type was added before.</exception>
    public void AddPlugin(IAppHostPlugin plugin)
    {
        var type = plugin.GetType();
        if (!_byType.TryAdd(type, plugin))
        {
            throw new InvalidOperationException(
                $"Failed to add plugin of type '{type.FullName}' because it already exists.");
        }

        // A layer named twice still runs the plug-in once in it.
        foreach (var layer in plugin.Layers.Distinct())
        {
            GetLayerPlugins(layer, createIfMissing: true)!.Plugins.Add(plugin);
        }
    }

    public IAppHostLayerPluginsCollection? GetLayerPlugins(AppHostLayer layer) =>
        GetLayerPlugins(layer, createIfMissing: false);

    public IEnumerator<IAppHostLayerPluginsCollection> GetEnumerator()
    {
        if (!IsSorted)
        {
            LayerOrder.Sort(_layers, plugins => plugins.Layer);
            IsSorted = true;
        }

        return _layers.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal AppHostLayerPluginsCollection? GetLayerPlugins(AppHostLayer layer, bool createIfMissing)
    {
        var found = _layers.Find(plugins => plugins.Layer == layer);
        if (found is null && createIfMissing)
        {
            _layers.Add(found = new AppHostLayerPluginsCollection(layer));
            IsSorted = false;
        }

        return found;
    }
}
