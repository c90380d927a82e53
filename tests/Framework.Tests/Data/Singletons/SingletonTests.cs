/*
 * Tests the ways a shared object is looked up or made: in the scene, by polymorphic type, from a
 * resource template, from the service container, as an asset and as a lazy value. The last test
 * covers a module that binds to another component on its object. Scene tests add components to
 * Stage.Lasting and call Step where a destruction has to take effect. Polymorphic lookups remember
 * the instance they found, so the order of calls within a test matters.
 */
using Corvane;
using Corvane.Ioc;
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Singletons;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_singleton_is_the_first_active_one_kept_until_it_is_destroyed()
    {
        Assert.Null(Harbour.Instance);
        // This one is added first but made inactive, so the lookup has to pass over it.
        Stage.Lasting.Add(new Harbour()).SceneObject.Active = false;
        var first = Stage.Lasting.Add(new Harbour());
        var second = Stage.Lasting.Add(new Harbour());
        Assert.Same(first, Harbour.Instance);

        first.SceneObject.Destroy();
        // Destruction takes effect with the next step, so until then the same instance is
        // returned.
        Assert.Same(first, Harbour.Instance);
        _host.Step();
        Assert.Same(second, Harbour.Instance);

        second.SceneObject.Destroy();
        _host.Step();
        Assert.Null(Harbour.Instance);
    }

    [Fact]
    public void A_polymorphic_lookup_keeps_its_first_implementation_and_answers_none_for_another()
    {
        // With no hud in the scene, allowNull decides between an exception and null.
        var missing = Assert.Throws<NullReferenceException>(() => Hud.GetInstanceOnScene<IslandHud>(allowNull: false));
        Assert.Equal(
            "Failed to create singleton instance of Quillmoor.Framework.Tests.Data.Singletons.IslandHud.",
            missing.Message);
        Assert.Null(Hud.GetInstanceOnScene<IslandHud>(allowNull: true));

        var island = Stage.Lasting.Add(new IslandHud());
        Assert.Same(island, Hud.GetInstanceOnScene<IslandHud>(allowNull: false));
        // The IslandHud is already held, so a CaveHud request gives null in spite of allowCreate
        // and allowNull: false, and no CaveHud is added to the stage.
        Assert.Null(Hud.GetInstance<CaveHud>(allowCreate: true, allowNull: false));
        Assert.Null(Stage.Find<CaveHud>());

        island.SceneObject.Destroy();
        _host.Step();
        // With the island gone, a new CaveHud is created on an object named after its class, in
        // the lasting scene.
        var made = Hud.GetInstance<CaveHud>(allowCreate: true, allowNull: false)!;
        Assert.Equal(("CaveHud", Stage.Lasting), (made.Name, made.SceneObject.Scene));
        // The factory's null does not matter, because the CaveHud made above is already held.
        Assert.Same(made, Hud.GetInstance<CaveHud>(() => null, allowNull: false));
    }

    [Fact]
    public void A_polymorphic_lookup_can_take_a_template_or_the_service_container()
    {
        Assert.Throws<NullReferenceException>(() =>
            Hud.GetInstanceFromResources<CaveHud>("Huds/Cave", allowNull: false));
        // The same call threw while nothing was registered under this path. The copy made from the
        // template lands in the active scene, not in the lasting one.
        Assets.Register("Huds/Cave", () => new Template<CaveHud>(() => new SceneObject("Cave hud").Add(new CaveHud())));
        var copy = Hud.GetInstanceFromResources<CaveHud>("Huds/Cave", allowNull: false)!;
        Assert.Equal(("Cave hud", Stage.ActiveScene), (copy.Name, copy.SceneObject.Scene));

        var host = AppHost.CreateDefault().Build();
        // The run is started but not awaited; the service is bound to its container afterwards.
        _ = host.RunAsync(CancellationToken.None);
        var registered = new object();
        host.ServiceContainer.CreateService(registered).BindTo<object>().AsSingleton();
        // No string is bound in the container, so this gives null, and the same request with
        // allowNull: false throws.
        Assert.Null(PolymorphicSingleton<string>.GetInstanceFromServiceContainer<string>(allowNull: true));
        Assert.Throws<NullReferenceException>(() =>
            PolymorphicSingleton<string>.GetInstanceFromServiceContainer<string>(allowNull: false));
        Assert.Same(registered, PolymorphicSingleton<object>.GetInstanceFromServiceContainer<object>(allowNull: false));
        // The instance found above is a plain object and no list, so the typed lookup gives null.
        Assert.Null(PolymorphicSingleton<object>.GetInstance<List<int>>());
    }

    [Fact]
    public void An_asset_singleton_is_loaded_by_the_short_name_of_its_class()
    {
        // Finding nothing is not remembered: once the asset is registered, the next read loads it.
        Assert.Null(Library.Instance);
        Assets.Register("Library", () => new Library());

        Assert.Same(Library.Instance, Library.Instance);
        Assert.NotNull(Library.Instance);
    }

    /// <summary>
    /// The factory returns 1, then 2. Repeated reads stay at 1, and Reinitialize leads to 2 only
    /// when it is allowed.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_lazy_value_is_made_on_first_read_and_again_only_when_allowed(bool allowReinitialization, int last)
    {
        var made = 0;
        var value = LazyValue<int>.Create(() => ++made, allowReinitialization);
        Assert.False(value.IsValueCreated);

        Assert.Equal(1, value.Value);
        Assert.Equal(1, value.Value);
        value.Reinitialize();

        // IsValueCreated is evaluated before Value, so it must be true right after Reinitialize,
        // without help from another read.
        Assert.Equal((true, last), (value.IsValueCreated, value.Value));
    }

    [Fact]
    public void A_lazy_value_without_a_factory_stays_empty_until_written()
    {
        var value = LazyValue<string>.Create(instanceFactory: null, allowReinitialization: true);

        // Reading without a factory gives null and does not count as creating the value; a write
        // does.
        Assert.Null(value.Value);
        Assert.False(value.IsValueCreated);
        value.Value = "set";
        Assert.Equal((true, "set"), (value.IsValueCreated, value.Value));
    }

    [Fact]
    public void A_module_binds_to_the_main_component_on_its_object_and_tries_again_when_enabled()
    {
        var module = new LanternModule();
        // The module comes to an object without a Lantern, so binding fails with one logged error
        // and MainComponent stays null.
        var holder = Stage.Lasting.Add(new SceneObject("Post").With(module));

        Assert.Null(module.MainComponent);
        Assert.Equal(
            $"{typeof(LanternModule).FullName} requires a component of type '{typeof(Lantern).FullName}' to bind to.",
            Assert.Single(_host.TakeErrors()).Message);

        var lantern = holder.Add(new Lantern());
        // Switching the module off and on makes it try the binding again, now that the Lantern is
        // there.
        module.Enabled = false;
        module.Enabled = true;
        Assert.Same(lantern, module.MainComponent);
    }
}
