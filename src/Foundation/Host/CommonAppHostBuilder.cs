using Corvane.Ioc;

namespace Corvane.ApplicationHost;

/// <summary>Fills one host. Null plug-ins, actions and splashes are ignored.</summary>
public sealed class CommonAppHostBuilder : IAppHostBuilder
{
    private readonly AppHostLayersCollection _layers = new();
    private readonly AppHostPluginsCollection _plugins = new();
    private readonly AppHostActionsCollection _actions = new();

    /// <summary>The container the host will own, made on first use.</summary>
    public IServiceContainer ServiceContainer => field ??= new ServiceContainer();

    public IAppSplash? ApplicationSplash { get; private set; }

    public IAppHostBuilder SetApplicationSplash(IAppSplash? splash)
    {
        ApplicationSplash = splash;
        return this;
    }

    /// <exception cref="InvalidOperationException">A plug-in of the same type was added before.</exception>
    public IAppHostBuilder AddPlugin(IAppHostPlugin? plugin)
    {
        if (plugin is not null)
        {
            _plugins.AddPlugin(plugin);
            foreach (var layer in plugin.Layers)
            {
                _layers.Add(layer);
            }
        }

        return this;
    }

    public IAppHostBuilder AddRunAction(AppHostLayer layer, IAppHostAction? action)
    {
        if (action is not null)
        {
            _actions.AddRunAction(layer, action);
            _layers.Add(layer);
        }

        return this;
    }

    public IAppHostBuilder AddAppInitializeAction(IAppHostAction? action)
    {
        if (action is not null)
        {
            _actions.AddInitializeAction(action);
        }

        return this;
    }

    public IAppHostBuilder AddAppLaunchAction(IAppHostAction? action)
    {
        if (action is not null)
        {
            _actions.AddLaunchAction(action);
        }

        return this;
    }

    public IAppHost Build() => new CommonAppHost(ServiceContainer, ApplicationSplash, _layers, _plugins, _actions);
}
