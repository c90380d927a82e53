namespace Corvane;

/// <summary>The plug-ins that take part in one layer, in the order they were added.</summary>
public interface IAppHostLayerPluginsCollection : IReadOnlyList<IAppHostPlugin>
{
    AppHostLayer Layer { get; }
}
