/*
 * Passes each call on to one ServiceProviderEngine, created with the container, which holds the
 * tables, the locks and the root scope.
 */
namespace Corvane.Ioc;

/// <summary>The application's services: registrations go in, lookups by abstraction come out.</summary>
public class ServiceContainer : IServiceContainer, IServiceProvider, IServiceScopeFactory, IDisposable
{
    private readonly ServiceProviderEngine _engine;

    public ServiceContainer()
        : this(ServiceContainerOptions.Default)
    {
    }

    public ServiceContainer(ServiceContainerOptions options) => _engine = new ServiceProviderEngine(options);

    public virtual bool ContainsAbstraction(Type type) => _engine.ContainsAbstraction(type);

    public virtual void AddService(IServiceDescriptor descriptor) => _engine.AddService(descriptor);

    public virtual object? GetService(Type serviceType) => _engine.GetService(serviceType);

    /// <summary>
    /// Afterwards AddService and GetService throw ObjectDisposedException, while
    /// ContainsAbstraction still answers from the engine's tables.
    /// </summary>
    public virtual void Dispose()
    {
        _engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
