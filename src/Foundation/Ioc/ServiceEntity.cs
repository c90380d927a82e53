namespace Corvane.Ioc;

/// <summary>One registration as the container keeps it, with its resolution plan once that is built.</summary>
public sealed class ServiceEntity
{
    public ServiceEntity(IServiceDescriptor descriptor)
    {
        Lifetime = descriptor.Lifetime;
        Bindings = descriptor.Bindings;
        ImplementationType = descriptor.ImplementationType;
        ImplementationInstance = descriptor.ImplementationInstance;
        ImplementationFactory = descriptor.ImplementationFactory;
    }

    public ServiceLifetime Lifetime { get; }

    public ServiceBinding[] Bindings { get; }

    public Type? ImplementationType { get; }

    public object? ImplementationInstance { get; }

    public Func<IServiceProvider, object?>? ImplementationFactory { get; }

    public ICallSite? CallSite { get; internal set; }

    /// <summary>Guards the building of the plan.</summary>
    internal Lock PlanLock { get; } = new();
}
