using Corvane.Ioc;

namespace Corvane.ApplicationHost;

/// <summary>
/// Runs the start-up once, as one task on the main thread: the splash shows, each layer from the highest down
/// configures and runs its plug-ins and then its actions, the initialize actions follow, the splash hides, and the
/// launch actions end it. The first failure ends the whole run.
/// </summary>
public sealed class CommonAppHost(
    IServiceContainer serviceContainer,
    IAppSplash? splash,
    AppHostLayersCollection layers,
    AppHostPluginsCollection plugins,
    AppHostActionsCollection actions) : IAppHost
{
    private IAppSplash? _splash = splash;
    private AppHostPluginsCollection? _plugins = plugins;
    private AppHostActionsCollection? _actions = actions;
    private bool _hasStarted;

    public IServiceContainer ServiceContainer { get; } = serviceContainer;

    /// <exception cref="InvalidOperationException">The host has run before, or another host is attached.</exception>
    public async Task RunAsync(CancellationToken cancellationToken)
    {
        if (_hasStarted || _plugins is null || _actions is null)
        {
            throw new InvalidOperationException("The application host has already been run.");
        }

        _hasStarted = true;
        AppHost.AttachAppHost(this);
        if (_splash is { } shown)
        {
            await shown.ShowAsync(cancellationToken);
        }

        foreach (var layer in layers)
        {
            if (_plugins.GetLayerPlugins(layer) is { } layerPlugins)
            {
                foreach (var plugin in layerPlugins)
                {
                    await plugin.ConfigureAsync(this, layer, cancellationToken);
                    cancellationToken.ThrowIfCancellationRequested();
                }

                foreach (var plugin in layerPlugins)
                {
                    await plugin.RunAsync(this, layer, cancellationToken);
                    cancellationToken.ThrowIfCancellationRequested();
                }
            }

            await Execute(_actions.GetRunActions(layer), cancellationToken);
        }

        await Execute(_actions.InitializeActions, cancellationToken);
        if (_splash is { } hidden)
        {
            await hidden.HideAsync(cancellationToken);
        }

        await Execute(_actions.LaunchActions, cancellationToken);

        _splash = null;
        _plugins = null;
        _actions.Clear();
        _actions = null;
    }

    private async Task Execute(List<IAppHostAction>? list, CancellationToken cancellationToken)
    {
        if (list is null)
        {
            return;
        }

        foreach (var action in list)
        {
            await action.Execute(this, cancellationToken);
            cancellationToken.ThrowIfCancellationRequested();
        }
    }
}
