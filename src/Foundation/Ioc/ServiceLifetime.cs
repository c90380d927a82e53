namespace Corvane.Ioc;

/// <summary>How long an instance made by the container is kept.</summary>
public enum ServiceLifetime
{
    Singleton = 0,

    /// <summary>Kept by the scope. The container has only its root scope, so this lasts like a singleton.</summary>
    Scoped = 1,

    /// <summary>A new instance for every lookup.</summary>
    Transient = 2,
}
