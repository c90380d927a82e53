/*
 * Checks the service container from registration to disposal: lifetimes, binding rules,
 * constructor choice, cycles, failures, threads and error texts. Services are registered through
 * the fluent builder, which takes effect at Apply or AsSingleton, and are then looked up through
 * IServiceProvider. Many faults are expected only at the first lookup, because that is when the
 * container works out how to build a type. Each test gets a fresh container, since xUnit creates
 * the class anew for each one.
 */
using Corvane.Ioc;

namespace Quillmoor.Foundation.Tests.Ioc;

public sealed class ContainerTests
{
    private readonly ServiceContainer _container = new();

    /// <summary>
    /// Yields null when nothing is bound to T, which lets tests assert absence without catching an
    /// exception.
    /// </summary>
    private T? Get<T>()
        where T : class => ((IServiceProvider)_container).GetService<T>();

    /// <summary>
    /// Scoped counts as shared here because both lookups go to the same container, with no scope
    /// created in between.
    /// </summary>
    [Theory]
    [InlineData(ServiceLifetime.Transient, false)]
    [InlineData(ServiceLifetime.Singleton, true)]
    [InlineData(ServiceLifetime.Scoped, true)]
    public void A_lifetime_decides_whether_lookups_share_an_instance(ServiceLifetime lifetime, bool shared)
    {
        _container.CreateService<First>().BindTo<IService>().SetLifetime(lifetime).Apply();
        // A ready-made instance is handed out as it is under all three lifetimes, even Transient,
        // since the container has nothing to build.
        var ready = new Part();
        _container.CreateService(ready).BindTo<Part>().SetLifetime(lifetime).Apply();

        Assert.Equal(shared, ReferenceEquals(Get<IService>(), Get<IService>()));
        Assert.IsType<First>(Get<IService>());
        Assert.Same(ready, Get<Part>());
    }

    [Fact]
    public void The_latest_binding_wins_and_a_sequence_lists_all_oldest_first()
    {
        _container.CreateService<First>().BindTo<IService>().AsSingleton();
        _container.CreateService<Second>().BindTo<IService>().AsSingleton();
        // Gathering takes an IReadOnlyList of IService in its constructor, so this covers
        // sequences that are injected as well as those looked up directly.
        _container.CreateService<Gathering>().BindTo<Gathering>().AsSingleton();

        Assert.IsType<Second>(Get<IService>());
        Type[] order = [typeof(First), typeof(Second)];
        Assert.Equal(order, Get<IEnumerable<IService>>()!.Select(service => service.GetType()));
        Assert.Equal(order, Get<IReadOnlyCollection<IService>>()!.Select(service => service.GetType()));
        Assert.Equal(order, Get<Gathering>()!.Services.Select(service => service.GetType()));
        // The list runs oldest first, so index 1 holds Second, the same object that a single
        // lookup returns.
        Assert.Same(Get<IService>(), Get<IReadOnlyList<IService>>()![1]);
    }

    [Fact]
    public void Nothing_registered_is_nothing_found_and_no_error()
    {
        // Part is registered without BindTo, and an implementation type is not bound to itself
        // automatically, so it cannot be looked up.
        _container.CreateService<Part>().AsSingleton();

        Assert.Null(Get<IService>());
        // A sequence with no members is null rather than empty, so callers have to check before
        // enumerating.
        Assert.Null(Get<IEnumerable<IService>>());
        Assert.Null(Get<Part>());
        Assert.False(_container.ContainsAbstraction<Part>());
    }

    /// <summary>
    /// True means the newcomer asks for exclusivity on an abstraction already in use; false means
    /// the earlier service holds it exclusively. Each case has its own message.
    /// </summary>
    public static TheoryData<bool, string> ExclusiveConflicts => new()
    {
        {
            true,
            "Unable to make an exclusive binding between a service of type " +
            "'Quillmoor.Foundation.Tests.Ioc.Second' and a service abstraction of type " +
            "'Quillmoor.Foundation.Tests.Ioc.IService' because the abstraction is already reserved by other services."
        },
        {
            false,
            "Unable to make a binding between a service of type 'Quillmoor.Foundation.Tests.Ioc.Second' and a " +
            "service abstraction of type 'Quillmoor.Foundation.Tests.Ioc.IService' because the abstraction is " +
            "already reserved by another service and marked as exclusive."
        },
    };

    [Theory]
    [MemberData(nameof(ExclusiveConflicts))]
    public void An_exclusive_binding_refuses_to_share_and_the_refused_registration_leaves_no_trace(
        bool secondIsExclusive, string message)
    {
        // The flag picks which side is exclusive. With true, First binds normally and Second
        // exclusively; with false it is the other way round.
        var first = _container.CreateService<First>();
        (secondIsExclusive ? first.BindTo<IService>() : first.ExclusivelyBindTo<IService>()).AsSingleton();

        // Second is also bound to itself before the refused binding, so a registration that was
        // only half undone would show up in ContainsAbstraction.
        var second = _container.CreateService<Second>().BindTo<Second>();
        var refused = Assert.Throws<InvalidOperationException>(() =>
            (secondIsExclusive ? second.ExclusivelyBindTo<IService>() : second.BindTo<IService>()).AsSingleton());

        Assert.Equal(message, refused.Message);
        Assert.False(_container.ContainsAbstraction<Second>());
        // This would be refused as a duplicate implementation type if the failed attempt had left
        // its descriptor behind.
        _container.CreateService<Second>().BindTo<Second>().AsSingleton();
        Assert.IsType<First>(Get<IService>());
    }

    [Fact]
    public void One_implementation_type_is_registered_once_whatever_its_bindings()
    {
        _container.CreateService<First>().BindTo<IService>().AsSingleton();

        // The bindings differ, IService and then First, but the implementation type is the key, so
        // the second registration still collides.
        var refused = Assert.Throws<InvalidOperationException>(() =>
            _container.CreateService<First>().BindTo<First>().AsSingleton());

        Assert.Equal(
            "Unable to add a new service of type 'Quillmoor.Foundation.Tests.Ioc.First'. The service container " +
            "already contains a service with the same type.",
            refused.Message);
    }

    [Fact]
    public void The_widest_constructor_that_can_be_served_is_chosen()
    {
        // Without Extra, the two-parameter constructor cannot be served, so the one taking just
        // Part is used and Used holds one item.
        _container.CreateService<Part>().BindTo<Part>().AsSingleton();
        _container.CreateService<Widened>().BindTo<Widened>().SetLifetime(ServiceLifetime.Transient).Apply();
        Assert.Single(Get<Widened>()!.Used);

        // A separate container with Extra registered makes both constructors possible, and the
        // wider one has to win with two items.
        var other = new ServiceContainer();
        other.CreateService<Part>().BindTo<Part>().AsSingleton();
        other.CreateService<Extra>().BindTo<Extra>().AsSingleton();
        other.CreateService<Widened>().BindTo<Widened>().AsSingleton();
        Assert.Equal(2, ((IServiceProvider)other).GetRequiredService<Widened>().Used.Length);
    }

    [Fact]
    public void Constructors_that_each_need_something_the_other_does_not_are_ambiguous()
    {
        // With all three parts registered, both constructors of Doubtful can be served. One needs
        // Extra and the other Other, so neither parameter set covers the other and there is no
        // widest one.
        _container.CreateService<Part>().BindTo<Part>().AsSingleton();
        _container.CreateService<Extra>().BindTo<Extra>().AsSingleton();
        _container.CreateService<Other>().BindTo<Other>().AsSingleton();
        _container.CreateService<Doubtful>().BindTo<Doubtful>().AsSingleton();

        var refused = Assert.Throws<InvalidOperationException>(Get<Doubtful>);

        var lines = refused.Message.Split('\n');
        Assert.Equal(
            "Unable to activate type 'Quillmoor.Foundation.Tests.Ioc.Doubtful'. The following constructors are " +
            "ambiguous:",
            lines[0]);
        // One heading and two constructors make three lines.
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void A_cycle_is_found_when_the_plan_is_built_and_named_link_by_link()
    {
        // Registering the cycle is accepted; it is the lookup that must detect it, and report it
        // as an exception instead of recursing until the stack overflows.
        _container.CreateService<Chicken>().BindTo<Chicken>().AsSingleton();
        _container.CreateService<Egg>().BindTo<Egg>().AsSingleton();

        var refused = Assert.Throws<InvalidOperationException>(Get<Chicken>);

        // The path starts and ends with the type that was asked for, so the closing link is
        // visible.
        Assert.Equal(
            "A circular dependency was detected for the service of type 'Quillmoor.Foundation.Tests.Ioc.Chicken'.\n" +
            "Quillmoor.Foundation.Tests.Ioc.Chicken ->\n" +
            "Quillmoor.Foundation.Tests.Ioc.Egg ->\n" +
            "Quillmoor.Foundation.Tests.Ioc.Chicken",
            refused.Message);
    }

    [Fact]
    public void A_plan_that_could_not_be_built_is_tried_again_once_its_needs_are_registered()
    {
        _container.CreateService<Needy>().BindTo<Needy>().AsSingleton();

        // The first lookup fails because Part is missing. That failure must not be remembered, or
        // the lookup after Part is registered would fail too.
        var refused = Assert.Throws<InvalidOperationException>(Get<Needy>);
        _container.CreateService<Part>().BindTo<Part>().AsSingleton();

        Assert.Equal(
            "No constructor for type 'Quillmoor.Foundation.Tests.Ioc.Needy' can be instantiated using services " +
            "from the service container and default values.",
            refused.Message);
        Assert.Same(Get<Part>(), Get<Needy>()!.Part);
    }

    [Fact]
    public void A_failing_constructor_surfaces_its_own_error_and_a_type_without_one_is_named()
    {
        // The constructor's FormatException has to arrive unwrapped, not inside the
        // TargetInvocationException that plain reflection would give.
        _container.CreateService<Faulty>().BindTo<Faulty>().AsSingleton();
        // An interface is accepted as an implementation type at registration and is only refused
        // when a lookup tries to build it.
        _container.CreateService<IService>().BindTo<IService>().AsSingleton();

        Assert.Equal("broken", Assert.Throws<FormatException>(Get<Faulty>).Message);
        Assert.StartsWith(
            "A suitable constructor for type 'Quillmoor.Foundation.Tests.Ioc.IService' could not be located.",
            Assert.Throws<InvalidOperationException>(Get<IService>).Message);
    }

    [Fact]
    public void The_container_is_found_in_itself_and_answers_for_itself()
    {
        var inner = Get<IServiceContainer>()!;
        // Registered through the container that was looked up, then read through _container below,
        // so both must work on the same registrations.
        inner.CreateService<Part>().BindTo<Part>().AsSingleton();

        Assert.Same(inner, Get<IServiceProvider>());
        Assert.Same(inner, Get<IServiceScopeFactory>());
        Assert.Same(Get<Part>(), ((IServiceProvider)inner).GetService<Part>());
        Assert.True(_container.ContainsAbstraction<Part>());
    }

    [Fact]
    public void Disposing_disposes_kept_instances_newest_first_and_then_refuses_lookups()
    {
        var disposed = new List<string>();
        _container.CreateService<First>().BindTo<First>().AsSingleton();
        // Keeps the provider handed to the factories, to check after disposal that it refuses
        // lookups as well.
        IServiceProvider? scope = null;
        foreach (var (name, type) in new[] { ("a", typeof(IDisposable)), ("b", typeof(IAsyncDisposable)) })
        {
            var capturedName = name;
            _container.AddService(new Registration(type, provider =>
            {
                scope = provider;
                return new Disposable(disposed, capturedName);
            }));
        }

        var a = Get<IDisposable>();
        var b = Get<IAsyncDisposable>();
        // The second lookup must return the kept instance; a new one would add another "a" to the
        // disposed list.
        Assert.Same(a, Get<IDisposable>());
        _container.Dispose();

        // "a" was created first and "b" second, so "b" goes first. An instance may depend on older
        // ones, which therefore have to outlive it.
        Assert.Equal(["b", "a"], disposed);
        // First was never looked up before disposal, so this shows that a registered service is
        // not built afterwards. The container and the captured provider report different object
        // names.
        Assert.Equal("IServiceContainer", Assert.Throws<ObjectDisposedException>(Get<First>).ObjectName);
        Assert.Throws<ObjectDisposedException>(() => _container.CreateService<Part>().AsSingleton());
        Assert.Equal(
            "IServiceProvider",
            Assert.Throws<ObjectDisposedException>(() => scope!.GetService(typeof(First))).ObjectName);
    }

    [Fact]
    public void Threads_that_look_up_a_singleton_at_once_all_get_the_one_instance()
    {
        // Widened is registered before the Part it needs. That works because dependencies are
        // resolved at lookup, not at registration.
        _container.CreateService<Widened>().BindTo<Widened>().AsSingleton();
        _container.CreateService<Part>().BindTo<Part>().AsSingleton();
        var found = new Widened[64];

        Parallel.For(0, found.Length, i => found[i] = Get<Widened>()!);

        // Widened does not override Equals, so Distinct compares references and one result means
        // one instance.
        Assert.Single(found.Distinct());
        Assert.Same(Get<Part>(), found[0].Used[0]);
    }

    [Fact]
    public void A_missing_required_service_is_named_with_its_generic_arguments()
    {
        // A nested generic type checks that the arguments are written out by full name in angle
        // brackets, in place of the runtime's backtick notation.
        var refused = Assert.Throws<InvalidOperationException>(() =>
            ((IServiceProvider)_container).GetRequiredService<List<Dictionary<string, int>>>());

        Assert.Equal(
            "There is no service of type " +
            "'System.Collections.Generic.List<System.Collections.Generic.Dictionary<System.String, System.Int32>>'.",
            refused.Message);
    }

    /// <summary>
    /// A descriptor written by hand, which reaches AddService without the fluent builder. Its
    /// instance is null, so the factory has to supply the object.
    /// </summary>
    private sealed record Registration(Type Abstraction, Func<IServiceProvider, object?> Factory) : IServiceDescriptor
    {
        public ServiceLifetime Lifetime => ServiceLifetime.Singleton;

        // A factory that makes something else than its key: each registration needs a key of its own.
        public Type ImplementationType => Abstraction;

        public ServiceBinding[] Bindings => [new(Abstraction, ServiceBindingOptions.None)];

        public object? ImplementationInstance => null;

        public Func<IServiceProvider, object?> ImplementationFactory => Factory;
    }
}
