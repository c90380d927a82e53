/*
 * Puts a ready-made haptic service into the app host's container as the singleton for
 * IHapticService. The binding is finished within ConfigureAsync of the common services layer, so
 * RunAsync has nothing left to do.
 */
using Corvane;
using Corvane.Ioc;
using PlumoTools;

namespace Quillmoor.Game.Tests.Core.Feedbacks;

/// <summary>Binds the given haptic service when the host starts.</summary>
internal sealed class RecordingHapticsPlugin(IHapticService haptics) : IAppHostPlugin
{
    public IEnumerable<AppHostLayer> Layers => [AppHostLayer.CommonServices];

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        host.ServiceContainer.CreateService(haptics).ExclusivelyBindTo<IHapticService>().AsSingleton();
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken) => Task.CompletedTask;
}
