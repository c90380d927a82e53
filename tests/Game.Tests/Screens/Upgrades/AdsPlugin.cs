using Corvane;
using Corvane.Ioc;
using PlumoTools;

namespace Quillmoor.Game.Tests.Screens.Upgrades;

/// <summary>Binds an ads service of the test's own before the framework would bind its own.</summary>
internal sealed class AdsPlugin(IAdsService ads) : IAppHostPlugin
{
    public IEnumerable<AppHostLayer> Layers { get; } = [AppHostLayer.CommonServiceModules];

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        host.ServiceContainer.CreateService(ads).ExclusivelyBindTo<IAdsService>().AsSingleton();
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken) => Task.CompletedTask;
}
