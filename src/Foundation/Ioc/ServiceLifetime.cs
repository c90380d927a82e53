namespace Corvane.Ioc;

/// <summary>How long an instance made by the container is kept.</summary>
public enum ServiceLifetime
{
    Singleton = 0,

    /// <summary>Kept by the scope; the container has only its root scope, so this lasts as long as a singleton.</summary>
    Scoped = 1,

    /// <summary>A new instance for every lookup.</summary>
    Transient = 2,
}
