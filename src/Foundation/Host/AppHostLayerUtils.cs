namespace Corvane;

/// <summary>Answers for <see cref="IAppHostPlugin.Layers"/>.</summary>
public static class AppHostLayerUtils
{
    public static IEnumerable<AppHostLayer> ToEnumerable(this AppHostLayer layer) => [layer];

    public static IEnumerable<AppHostLayer> ToEnumerable(this AppHostLayer[] layers) => layers;
}
