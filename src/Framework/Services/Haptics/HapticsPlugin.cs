/*
 * Binds one HapticsServiceModule as both the preset and the emphasis module, then resolves it from
 * the container to start it. ConfigureAsync has to come first, since RunAsync finds only what is
 * bound by then.
 */
using Corvane;
using Corvane.Ioc;

namespace PlumoTools;

/// <summary>Provides the device's haptics to the haptic service, one layer before the framework's services.</summary>
public sealed class HapticsPlugin : IAppHostPlugin
{
    public IEnumerable<AppHostLayer> Layers { get; } = [AppHostLayer.CommonServiceModules];

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        host.ServiceContainer.CreateEngineService<HapticsServiceModule>()
            .ExclusivelyBindTo<IHapticServiceModule>()
            .ExclusivelyBindTo<IHapticServiceEmphasisModule>()
            .AsSingleton();
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        // The type test passes over another implementation bound to the interface, and IsAlive a
        // module whose scene object is gone.
        if (((IServiceProvider)host.ServiceContainer).GetService<IHapticServiceModule>() is HapticsServiceModule
            {
                SceneObject.IsAlive: true,
            } module)
        {
            module.Run();
        }

        return Task.CompletedTask;
    }
}
