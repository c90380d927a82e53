using Corvane;
using Corvane.Ioc;
using Mivek.Sound;

namespace PlumoTools;

/// <summary>The audio service of the running host, and the framework's default one.</summary>
public static class AudioService
{
    public static IAudioService Instance => ServiceSingleton<IAudioService>.Instance;

    /// <summary>
    /// Registers the framework's service unless something is bound to the interface already: over the scene's sound
    /// manager, or, without one, a silent one, with a warning.
    /// </summary>
    public static bool TryConfigureDefaultService(IAppHost host)
    {
        var container = host.ServiceContainer;
        if (container.ContainsAbstraction<IAudioService>())
        {
            return false;
        }

        IAudioService service;
        if (SoundDirector.Instance is not null)
        {
            service = new SoundDirectorAudioService();
        }
        else
        {
            Log.Warning("Failed to resolve audio service implementation. SoundDirector.Instance == null.");
            service = new DummyAudioService();
        }

        container.CreateService(service).ExclusivelyBindTo<IAudioService>().AsSingleton();
        return true;
    }
}
