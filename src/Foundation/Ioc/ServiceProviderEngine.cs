/*
 * Turns registrations into instances. AddService files an entity under its implementation type and
 * under each abstraction it is bound to. GetService finds the entities of an abstraction, gets
 * their plans from GetCallSite and has the resolver run them against a scope. One lock guards the
 * two tables, and GetService lets go of it before a plan is built, since plans have a lock per
 * entity.
 */
namespace Corvane.Ioc;

/// <summary>The working part of a <see cref="ServiceContainer"/>: its tables, plans and root scope.</summary>
public sealed class ServiceProviderEngine : IServiceContainer, IServiceProvider, IServiceScopeFactory, IDisposable
{
    private readonly CallSiteFactory _callSiteFactory;
    private readonly CallSiteResolver _callSiteResolver = new();
    private readonly Dictionary<Type, ServiceEntity> _registrations = [];
    private readonly Dictionary<Type, ServiceEntityCollection> _bindings = [];

    // Guards both tables, for registrations and for every lookup by abstraction.
    private readonly Lock _registrationLock = new();
    private bool _isDisposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);
        _callSiteFactory = new CallSiteFactory(this);
        AddSelf(typeof(IServiceProvider));
        AddSelf(typeof(IServiceContainer));
        AddSelf(typeof(IServiceScopeFactory));
    }

    public ServiceContainerOptions Options { get; }

    public ServiceProviderEngineScope RootScope { get; }

    public bool ContainsAbstraction(Type type)
    {
        lock (_registrationLock)
        {
            return _bindings.ContainsKey(type);
        }
    }

    public void AddService(IServiceDescriptor descriptor)
    {
        if (_isDisposed)
        {
            throw new ObjectDisposedException(nameof(IServiceContainer));
        }

        var entity = new ServiceEntity(descriptor);
        lock (_registrationLock)
        {
            // The implementation type is the key of the registration table, so it is required even
            // when an instance or factory is given.
            var implementation = entity.ImplementationType ??
                throw new ArgumentNullException(nameof(descriptor), "The registration names no implementation type.");
            if (_registrations.ContainsKey(implementation))
            {
                throw ServiceProviderUtils.DuplicateImplementation(implementation);
            }

            // Every binding is checked before any is stored, so a refused registration leaves no trace.
            var updated = new Dictionary<Type, ServiceEntityCollection>();
            foreach (var binding in entity.Bindings)
            {
                // Bindings of this same registration count too: binding one abstraction first with
                // None and then with Exclusive finds one pending entity and is refused.
                var current = updated.TryGetValue(binding.Type, out var pending)
                    ? pending
                    : _bindings.GetValueOrDefault(binding.Type);
                if (current.IsExclusive)
                {
                    throw ServiceProviderUtils.AbstractionReserved(implementation, binding.Type);
                }

                if (binding.Options == ServiceBindingOptions.Exclusive && !current.Empty)
                {
                    throw ServiceProviderUtils.AbstractionTaken(implementation, binding.Type);
                }

                updated[binding.Type] = current.With(entity, binding.Options);
            }

            foreach (var (abstraction, collection) in updated)
            {
                _bindings[abstraction] = collection;
            }

            _registrations.Add(implementation, entity);
        }
    }

    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public void Dispose()
    {
        // Set before the scope is disposed, so a service that calls GetService from its own
        // Dispose gets ObjectDisposedException.
        _isDisposed = true;
        RootScope.Dispose();
    }

    internal object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        if (_isDisposed)
        {
            throw new ObjectDisposedException(nameof(IServiceContainer));
        }

        // Only bindings are searched, so an implementation type can be looked up directly only if
        // something was bound to that type.
        var entities = FindEntities(serviceType);
        if (!entities.Empty)
        {
            // The latest registration wins when several serve one abstraction.
            return _callSiteResolver.Resolve(GetCallSite(entities.Last, chain: null), scope);
        }

        // Reached only when the sequence type itself has no binding. A sequence whose element has
        // no registrations gives null, not an empty array.
        if (!ServiceProviderUtils.IsSequence(serviceType, out var element)
            || FindEntities(element) is not { Empty: false } elements)
        {
            return null;
        }

        // With two registrations of IFoo, a lookup of IEnumerable<IFoo> gives an IFoo[2], the
        // oldest registration first.
        var all = Array.CreateInstance(element, elements.Count);
        for (var i = 0; i < elements.Count; i++)
        {
            all.SetValue(_callSiteResolver.Resolve(GetCallSite(elements[i], chain: null), scope), i);
        }

        return all;
    }

    internal ServiceEntityCollection FindEntities(Type abstraction)
    {
        lock (_registrationLock)
        {
            // An unknown abstraction gives the default collection, whose Empty is true. The result
            // can be read outside the lock because With builds a new collection instead of
            // changing this one.
            return _bindings.GetValueOrDefault(abstraction);
        }
    }

    /// <summary>The entity's plan, built on first need. Failures are not kept.</summary>
    internal ICallSite GetCallSite(ServiceEntity entity, CallSiteChain? chain)
    {
        if (entity.CallSite is { } built)
        {
            return built;
        }

        // One thread builds the plan while others wait and then find it set. The same thread may
        // enter again, so a dependency that leads back to this entity does not block on its own
        // lock.
        lock (entity.PlanLock)
        {
            return entity.CallSite ??= _callSiteFactory.CreateCallSite(entity, chain);
        }
    }

    private void AddSelf(Type abstraction) =>
        AddService(new SelfDescriptor(abstraction, this));

    /// <summary>
    /// Uses the abstraction as its own implementation type, since keying all three by the engine's
    /// type would make the second AddSelf fail as a duplicate.
    /// </summary>
    private sealed class SelfDescriptor(Type abstraction, ServiceProviderEngine engine) : IServiceDescriptor
    {
        public ServiceLifetime Lifetime => ServiceLifetime.Singleton;

        public Type ImplementationType => abstraction;

        public ServiceBinding[] Bindings => [new(abstraction, ServiceBindingOptions.None)];

        public object ImplementationInstance => engine;

        public Func<IServiceProvider, object?>? ImplementationFactory => null;
    }
}
