namespace Corvane.Ioc;

/// <summary>A registration filled by chained calls and then applied to its container once.</summary>
public abstract class FluentDescriptorBase(IServiceContainer container) : IServiceDescriptor
{
    private readonly List<ServiceBinding> _bindings = [];

    public ServiceLifetime Lifetime { get; protected set; } = ServiceLifetime.Singleton;

    public Type? ImplementationType { get; protected set; }

    public ServiceBinding[] Bindings => [.. _bindings];

    public object? ImplementationInstance { get; protected set; }

    public Func<IServiceProvider, object?>? ImplementationFactory { get; protected set; }

    protected IServiceContainer Container { get; } = container;

    /// <summary>Adds the registration to the container, with its implementation type completed.</summary>
    public virtual void Apply()
    {
        Build();
        Container.AddService(this);
    }

    /// <summary>Completes the descriptor before it is added.</summary>
    protected abstract void Build();

    protected void AddBinding(Type abstraction, ServiceBindingOptions options) =>
        _bindings.Add(new ServiceBinding(abstraction, options));
}
