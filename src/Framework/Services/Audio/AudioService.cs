using Corvane;
using Corvane.Ioc;

namespace PlumoTools;

/// <summary>The audio service of the running host, and the framework's default one.</summary>
public static class AudioService
{
    public static IAudioService Instance => ServiceSingleton<IAudioService>.Instance;

    /// <summary>
    /// Registers the framework's service unless something is bound to the interface already. Without a sound manager
    /// it is a silent one, with a warning.
    /// </summary>
    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IAudioService>())
        {
            return false;
        }

        Log.Warning("Failed to resolve audio service implementation. SoundDirector.Instance == null.");
        container.CreateService<IAudioService>(new DummyAudioService()).ExclusivelyBindTo<IAudioService>()
            .AsSingleton();
        return true;
    }
}
