/*
 * Checks the fluent registration builder and the static accessors that read services from the
 * attached host. Builder calls only describe a service, and Apply or AsSingleton registers it. The
 * accessors need a running host, so those tests build one and run it first. Disposing HeadlessHost
 * closes each test.
 */
using Corvane;
using Corvane.Ioc;

namespace Quillmoor.Foundation.Tests.Ioc;

public sealed class FluentTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ServiceContainer _container = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_lifetime_may_be_set_before_or_after_binding_and_as_singleton_overrides_it()
    {
        // Three orders are covered: lifetime before binding, lifetime after binding, and a
        // Transient setting that AsSingleton replaces.
        _container.CreateService<First>().SetLifetime(ServiceLifetime.Transient).BindTo<First>().Apply();
        _container.CreateService<Second>().BindTo<Second>().SetLifetime(ServiceLifetime.Transient).Apply();
        _container.CreateService<Part>().SetLifetime(ServiceLifetime.Transient).BindTo<Part>().AsSingleton();
        var services = (IServiceProvider)_container;

        Assert.NotSame(services.GetService<First>(), services.GetService<First>());
        Assert.NotSame(services.GetService<Second>(), services.GetService<Second>());
        Assert.Same(services.GetService<Part>(), services.GetService<Part>());
    }

    [Fact]
    public void An_instance_is_keyed_by_its_own_type_untyped_and_by_the_type_argument_typed()
    {
        // The untyped builder files this under First, the instance's own type. The typed one below
        // files its Second under IService, the type argument.
        _container.CreateService().SetImplementationInstance(new First()).BindTo<IService>().AsSingleton();
        _container.CreateService<IService>(new Second()).BindTo<Second>().AsSingleton();

        // First is already taken as a key by the untyped registration above.
        Assert.Throws<InvalidOperationException>(() =>
            _container.CreateService().SetImplementationInstance(new First()).AsSingleton());
        // Refused because the key IService is taken, although the instance is a First this time.
        Assert.Throws<InvalidOperationException>(() => _container.CreateService<IService>(new First()).AsSingleton());
        // Succeeds because the earlier Second was filed under IService, which leaves the key
        // Second free.
        _container.CreateService<Second>(new Second()).AsSingleton();
        Assert.IsType<First>(((IServiceProvider)_container).GetService<IService>());
    }

    [Fact]
    public void An_engine_service_is_made_once_on_first_need_and_outlives_scenes()
    {
        Stage.Register("Island", _ => { });
        var host = AppHost.CreateDefault().Build();
        // One service with two exclusive abstractions: exclusivity keeps other services out, not
        // further bindings of the same one.
        host.ServiceContainer.CreateEngineService<Keeper>()
            .ExclusivelyBindTo<IKeeper>().ExclusivelyBindTo<IWatcher>().AsSingleton();
        host.ServiceContainer.CreateEngineService<Tables>().BindTo<IService>().AsSingleton();
        host.RunAsync(CancellationToken.None);
        // Running the host creates no engine service; the first accessor call below does.
        Assert.Empty(Stage.Lasting.Roots);

        var keeper = ServiceSingleton<IKeeper>.Instance;
        Stage.Load("Island");
        _host.Step(frames: 2);
        // Unloading Island must not take the Keeper with it, as its object sits among the lasting
        // roots.
        Stage.Unload(Stage.Loaded[0]);
        _host.Step(frames: 2);

        Assert.Same(keeper, ServiceSingleton<IWatcher>.Instance);
        // Two lookups through different interfaces leave a single root object, named after the
        // component type.
        var owner = Assert.Single(Stage.Lasting.Roots);
        Assert.Equal(("Keeper", true), (owner.Name, ((Keeper)keeper).IsRunning));
        Assert.IsType<Tables>(ServiceSingleton<IService>.Instance);
    }

    [Fact]
    public void The_accessors_keep_what_they_found_and_the_nullable_one_looks_again_until_it_finds()
    {
        Assert.Null(ServiceNullableSingleton<IService>.Instance);
        var host = AppHost.CreateDefault().Build();
        host.RunAsync(CancellationToken.None);
        // Two misses, before and after a host is attached, must not be remembered by the nullable
        // accessor.
        Assert.Null(ServiceNullableSingleton<IService>.Instance);
        var missing = Assert.Throws<InvalidOperationException>(() => ServiceSingleton<IService>.Instance);

        host.ServiceContainer.CreateService<First>().BindTo<IService>().AsSingleton();
        var first = ServiceSingleton<IService>.Instance;
        // Second becomes the latest binding. ServiceSingleton already holds First and keeps it,
        // while the nullable accessor has found nothing so far, looks now and gets Second.
        host.ServiceContainer.CreateService<Second>().BindTo<IService>().AsSingleton();

        Assert.Equal("There is no service of type 'Quillmoor.Foundation.Tests.Ioc.IService'.", missing.Message);
        Assert.IsType<First>(first);
        Assert.Same(first, ServiceSingleton<IService>.Instance);
        Assert.IsType<Second>(ServiceNullableSingleton<IService>.Instance);
    }
}
