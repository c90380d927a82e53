namespace Corvane.Ioc;

/// <summary>The settings by which a container works. The game always uses the defaults.</summary>
public sealed class ServiceContainerOptions
{
    public static ServiceContainerOptions Default { get; } = new();

    public ServiceContainerMode Mode => ServiceContainerMode.RuntimeMultiThread;

    /// <summary>Whether transient instances are kept for disposal with the container. They are not.</summary>
    public bool CaptureDisposableTransientServices => false;

    /// <summary>Whether a constructor parameter may fall back on its default value. It may not.</summary>
    public bool AllowToInjectDefaults => false;
}
