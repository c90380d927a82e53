/*
 * Exercises the pooling of a factory with a single product type, through Crate and CrateFactory. A
 * typical test spawns a factory on the lasting stage, takes products with Create, gives them back
 * with Destroy, and compares references, parents and ActiveProducts. Giving back and taking again
 * show their effect at once, while stocking, destruction and tweens are looked at after the
 * headless host has stepped. Two tests measure allocated bytes, and the later ones cover the
 * Instance lookup, the manager shared by several factories and the choice of templates from
 * products.
 */
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

public sealed class FactoryTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case runs under its own host, and
    /// Dispose ends it before the next case of this class begins.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FactoryPoolType.Default)]
    [InlineData(FactoryPoolType.Unloadable)]
    public void Returned_products_come_back_in_the_order_they_were_returned(FactoryPoolType policy)
    {
        var factory = CrateFactory.Spawn(policy);
        var first = factory.Create();
        var second = factory.Create();

        // The products go back in the opposite order to their creation, so that order of return
        // and order of creation can't be confused below.
        second.Destroy();
        first.Destroy();

        Assert.False(first.SceneObject.Active);
        Assert.Empty(factory.ActiveProducts);
        // The pool is first in, first out: second went back first, so it comes out first.
        Assert.Same(second, factory.Create());
        Assert.Same(first, factory.Create());
        // Both returned products are out again by now, so the pool is empty and this call has to
        // build.
        var third = factory.Create();
        Assert.NotSame(first, third);
        Assert.NotSame(second, third);
        Assert.Equal([second, first, third], factory.ActiveProducts);
        Assert.True(first.SceneObject.IsActive);
        // One enable came when the crate was first handed out and one when it was reused.
        Assert.Equal(2, first.Enables);
    }

    [Fact]
    public void A_stocked_factory_hands_out_what_it_made_as_it_started_before_it_makes_more()
    {
        var factory = CrateFactory.Spawn(stock: 3);
        var cart = Stage.Lasting.Add("cart").Transform;
        // The factory makes its stock as it starts, which takes a step; the crates then sit under
        // it as inactive children and don't count as active products.
        _host.Step();
        // The query is fixed in a list here, because the Create calls below may move crates from
        // the factory to the cart and so change the children it reads.
        var stocked = factory.Transform.Children.Select(child => child.SceneObject.Get<Crate>()!).ToList();

        Assert.Equal(3, stocked.Count);
        Assert.Empty(factory.ActiveProducts);
        Assert.All(stocked, crate => Assert.False(crate.SceneObject.Active));
        var handed = Enumerable.Range(0, 3).Select(_ => factory.Create(cart)).ToList();
        // Sets are compared because the order in which the stock is handed out is left open.
        Assert.Equal(stocked.ToHashSet(), handed.ToHashSet());
        Assert.All(handed, crate => Assert.True(crate.SceneObject.IsActive));
        // The stock of three is used up, so a fourth crate must be a new one.
        Assert.DoesNotContain(factory.Create(cart), stocked);
    }

    [Fact]
    public void A_reused_product_comes_back_clean_of_its_tweens_and_its_pending_return()
    {
        var factory = CrateFactory.Spawn();
        var crate = factory.Create();
        Tween.To(crate, static c => c.Glow, static (c, glow) => c.Glow = glow, 10f, 1f);
        // Half a second into the run both the one-second tween and the one-second return are still
        // pending, which is the state the crate is given back in.
        crate.DestroyWithDelay(1);
        _host.Run(0.5f);
        var glow = crate.Glow;

        crate.Destroy();
        Assert.Same(crate, factory.Create());
        // Two seconds go past the end of both the tween and the delayed return. Had either
        // survived the reuse, Glow would have moved on or the crate would have been taken back
        // from its new user.
        _host.Run(2);

        Assert.Equal(glow, crate.Glow);
        Assert.True(crate.SceneObject.IsActive);
        Assert.Equal([crate], factory.ActiveProducts);
    }

    [Fact]
    public void Taking_from_the_pool_and_giving_back_allocates_nothing_once_the_pool_has_grown()
    {
        var factory = CrateFactory.Spawn();
        var parent = Stage.Lasting.Add("cart").Transform;
        var crates = new Crate[8];

        // Even indexes go under the parent and odd ones under the factory, so four crates take
        // each path and both are measured.
        void Cycle()
        {
            for (var i = 0; i < crates.Length; i++)
            {
                crates[i] = factory.Create(i % 2 == 0 ? parent : null);
            }

            _host.Step();
            foreach (var crate in crates)
            {
                crate.Destroy();
            }
        }

        // Two unmeasured rounds let the pool grow to eight crates and get one-time setup out of
        // the way, so that the third shows the steady state.
        Cycle();
        Cycle();
        // The counter covers the current thread alone, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Giving_back_a_first_wave_of_products_allocates_nothing()
    {
        // A burst of smoke puffs fills a pool that has never held so many: the return must not grow its lists.
        // Another factory's wave first, so that what the process sets up once for any return is not counted.
        var warm = CrateFactory.Spawn();
        var warmed = Enumerable.Range(0, 20).Select(_ => warm.Create()).ToList();
        _host.Step();
        warmed.ForEach(crate => crate.Destroy());
        _host.Step();

        var factory = CrateFactory.Spawn();
        var crates = new Crate[20];
        for (var i = 0; i < crates.Length; i++)
        {
            crates[i] = factory.Create();
        }

        _host.Step();
        // Measuring starts after the twenty crates are built and stepped, since building may
        // allocate; the loop below holds nothing but returns.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var crate in crates)
        {
            crate.Destroy();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Without_a_pool_each_create_builds_and_each_return_destroys()
    {
        var factory = CrateFactory.Spawn(FactoryPoolType.Disabled);
        var first = factory.Create();
        first.Destroy();
        var second = factory.Create();
        // The destruction is given a step to take effect before IsAlive is read.
        _host.Step();

        Assert.NotSame(first, second);
        Assert.False(first.IsAlive);
        // Products handed out are tracked even when there is no pool, and the destroyed one has
        // left the list.
        Assert.Equal([second], factory.ActiveProducts);
    }

    [Fact]
    public void Unloading_destroys_exactly_the_products_left_in_the_pool()
    {
        var factory = CrateFactory.Spawn(FactoryPoolType.Unloadable);
        Crate[] crates = [factory.Create(), factory.Create(), factory.Create()];
        crates[0].Destroy();
        crates[1].Destroy();
        // This takes crates[0] out of the pool again, which leaves crates[1] as the one product to
        // unload; crates[2] was never returned.
        var reused = factory.Create();

        factory.UnloadInactiveProducts();
        _host.Step();

        Assert.Same(crates[0], reused);
        Assert.Equal([true, false, true], crates.Select(crate => crate.IsAlive));
        // The unloaded crate must also be gone from the pool, or Create would hand out a destroyed
        // product.
        Assert.NotSame(crates[1], factory.Create());
    }

    [Fact]
    public void Giving_back_a_pooled_product_again_changes_nothing()
    {
        var factory = CrateFactory.Spawn();
        var crate = factory.Create();
        crate.Destroy();
        // If the second return added another entry to the pool, the two Create calls below would
        // give the same crate to two callers.
        crate.Destroy();

        Assert.Same(crate, factory.Create());
        Assert.NotSame(crate, factory.Create());
    }

    [Fact]
    public void Returning_all_takes_back_every_product_handed_out()
    {
        var factory = CrateFactory.Spawn();
        var crates = Enumerable.Range(0, 5).Select(_ => factory.Create()).ToList();

        factory.ReturnAllProducts();

        Assert.Empty(factory.ActiveProducts);
        Assert.All(crates, crate => Assert.False(crate.SceneObject.Active));
        // ReturnAllProducts goes from the last product handed out to the first, so crates 1 2 3 4
        // 5 enter the pool as 5 4 3 2 1 and leave it in that order. AsEnumerable selects LINQ's
        // Reverse, because the list's own reverses in place and returns nothing.
        Assert.Equal(crates.AsEnumerable().Reverse(), Enumerable.Range(0, 5).Select(_ => factory.Create()));
    }

    [Fact]
    public void A_new_product_takes_the_template_pose_and_a_reused_one_keeps_the_pose_it_was_returned_with()
    {
        var factory = CrateFactory.Spawn();
        var parent = Stage.Lasting.Add("cart");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var crate = factory.Create(parent.Transform);
        // The template's local offset of half a unit up is applied under a parent at x = 10, which
        // gives this world position.
        Assert.Equal(new Vector3(10, 0.5f, 0), crate.Transform.Position);
        crate.Transform.Position = new Vector3(3, 4, 5);
        crate.Destroy();

        Assert.Same(crate, factory.Create(parent.Transform));
        Assert.Same(parent.Transform, crate.Transform.Parent);
        // The template pose is not applied again on reuse, so a caller that needs a certain pose
        // must set it after Create.
        Assert.Equal(new Vector3(3, 4, 5), crate.Transform.Position);
    }

    [Fact]
    public void Without_a_living_parent_a_product_goes_under_the_factory()
    {
        var factory = CrateFactory.Spawn();
        var parent = Stage.Lasting.Add("gone");
        parent.Destroy();
        _host.Step();

        Assert.Same(factory.Transform, factory.Create().Transform.Parent);
        // The reference to the destroyed parent is not null, so this case is separate from passing
        // no parent: the factory falls back to itself for a parent that is no longer alive.
        Assert.Same(factory.Transform, factory.Create(parent.Transform).Transform.Parent);
    }

    [Fact]
    public void A_product_destroyed_with_its_parent_is_forgotten_rather_than_handed_out_dead()
    {
        var factory = CrateFactory.Spawn();
        var parent = Stage.Lasting.Add("cart");
        var pooled = factory.Create(parent.Transform);
        var active = factory.Create(parent.Transform);
        // A returned product stays under the parent it was given, so destroying the cart takes the
        // pooled crate along with the active one.
        pooled.Destroy();

        parent.Destroy();
        _host.Step();
        var fresh = factory.Create();

        Assert.False(pooled.IsAlive);
        Assert.False(active.IsAlive);
        Assert.True(fresh.IsAlive);
        // The dead crate has left the active list as well as the pool.
        Assert.Equal([fresh], factory.ActiveProducts);
    }

    [Fact]
    public void A_product_no_factory_handed_out_only_loses_its_tweens_when_given_back()
    {
        var crate = Stage.Lasting.Add(new Crate());
        Tween.To(crate, static c => c.Glow, static (c, glow) => c.Glow = glow, 10f, 1f);

        // There is no pool to go back to, so the crate stays active, but its tween is stopped
        // before the first step and Glow stays at 0.
        crate.Destroy();
        _host.Run(1);

        Assert.True(crate.SceneObject.IsActive);
        Assert.Equal(0, crate.Glow);
    }

    [Fact]
    public void The_factory_is_found_in_the_loaded_scenes_and_kept_while_it_lives()
    {
        Assert.Null(CrateFactory.Instance);
        var factory = CrateFactory.Spawn();

        Assert.Same(factory, CrateFactory.Instance);
        // The lookup goes by factory type, so a living CrateFactory does not answer for
        // ShardFactory.
        Assert.Null(ShardFactory.Instance);
    }

    [Fact]
    public void A_manager_returns_and_unloads_for_every_factory_on_its_object()
    {
        // The manager acts on the factories that share its scene object, so all three are put on
        // one holder.
        var holder = new SceneObject("factories").With(
            new CrateFactory { Template = CrateFactory.CrateTemplate, PullType = FactoryPoolType.Unloadable },
            new ShardFactory { Templates = [Shard.Of("wood")], PullType = FactoryPoolType.Unloadable },
            new FactoryManager());
        Stage.Lasting.Add(holder);
        var crate = CrateFactory.Instance!.Create();
        var shard = ShardFactory.Instance!.Create("wood")!;

        FactoryManager.Instance!.ReturnAllProducts();
        Assert.False(crate.SceneObject.Active);
        Assert.False(shard.SceneObject.Active);
        // Unloading touches pooled products alone, so it has to follow the return; called first,
        // it would have left both products alive.
        FactoryManager.Instance.UnloadInactiveProducts();
        _host.Step();

        Assert.False(crate.IsAlive);
        Assert.False(shard.IsAlive);
    }

    [Fact]
    public void Choosing_templates_from_products_reports_none_and_several()
    {
        var factory = CrateFactory.Spawn();
        // A Shard is not a Crate, so this call finds no template and logs the first message; the
        // next call finds two and logs the second.
        factory.UpdateFactoryProducts([Shard.Of("wood").Build()]);
        factory.UpdateFactoryProducts([CrateFactory.CrateTemplate.Build(), Named("spare")]);

        Assert.Equal(
            [
                $"Have no templates for {typeof(Crate).FullName} factory.",
                $"Have several templates for {typeof(Crate).FullName} factory: crate, spare",
            ],
            _host.TakeErrors().Select(entry => entry.Message));
        // Of several candidates the last one becomes the template.
        Assert.Equal("spare", factory.Create().Name);
    }

    /// <summary>
    /// Builds a crate from the shared template and renames its scene object, so that the two
    /// candidates can be told apart in the message and in the product made later.
    /// </summary>
    private static Crate Named(string name)
    {
        var crate = CrateFactory.CrateTemplate.Build();
        crate.SceneObject.Name = name;
        return crate;
    }
}
