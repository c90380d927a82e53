using System.Collections;

namespace Corvane.ApplicationHost;

/// <summary>The distinct layers that have a plug-in or a run action, walked from the highest value down.</summary>
public sealed class AppHostLayersCollection : IEnumerable<AppHostLayer>
{
    private readonly List<AppHostLayer> _layers = [];

    public bool IsSorted { get; private set; } = true;

    public void Add(AppHostLayer layer)
    {
        if (!_layers.Contains(layer))
        {
            _layers.Add(layer);
            IsSorted = false;
        }
    }

    public IEnumerator<AppHostLayer> GetEnumerator()
    {
        if (!IsSorted)
        {
            LayerOrder.Sort(_layers, layer => layer);
            IsSorted = true;
        }

        return _layers.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
