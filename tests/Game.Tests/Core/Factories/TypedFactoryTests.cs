/*
 * Exercises factories that hold several templates: ShardFactory, which picks by a text key, and
 * LeafFactory, which picks at random. The tests put a factory on the lasting stage, take and
 * return products, and compare references, keys and template indexes. A request that can't be met
 * gives null and logs an error, which the tests read through TakeErrors.
 */
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

public sealed class TypedFactoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_key_is_made_from_its_template_and_reused_from_the_one_pool()
    {
        var factory = ShardFactory.Spawn(FactoryPoolType.Default, "wood", "stone");
        var wood = factory.Create("wood")!;
        var stone = factory.Create("stone")!;
        wood.Destroy();
        stone.Destroy();

        // Wood went back first, yet stone is handed out: the pool is searched for the key, and
        // order of return does not override it.
        Assert.Same(stone, factory.Create("stone"));
        Assert.Same(wood, factory.Create("wood"));
        Assert.Equal(("stone", "stone"), (stone.Type, stone.Name));
        Assert.Equal(["wood", "stone"], factory.Types);
        Assert.Equal(2, factory.ProductCount);
    }

    [Fact]
    public void Each_key_is_stocked_with_its_own_count()
    {
        var factory = ShardFactory.Stocked(("wood", 2), ("stone", 1));
        _host.Step();
        var stocked = factory.Transform.Children.Select(child => child.SceneObject.Get<Shard>()!).ToList();

        Assert.Equal(["wood", "wood", "stone"], stocked.Select(shard => shard.Type));
        Assert.Same(stocked[2], factory.Create("stone"));
        // The one stocked stone is out, so another is built even though two stocked woods are
        // still waiting.
        Assert.DoesNotContain(factory.Create("stone"), stocked);
    }

    [Fact]
    public void A_pooled_product_is_reused_even_when_its_key_has_lost_its_template()
    {
        var factory = ShardFactory.Spawn(FactoryPoolType.Default, "wood", "stone");
        var stone = factory.Create("stone")!;
        stone.Destroy();

        // The given products replace the whole template set, so stone can no longer be built, but
        // its pooled product still serves the key.
        factory.UpdateFactoryProducts([Shard.Of("wood").Build()]);

        Assert.Same(stone, factory.Create("stone"));
        Assert.Equal(["wood"], factory.Types);
    }

    [Theory]
    [InlineData(FactoryPoolType.Default)]
    [InlineData(FactoryPoolType.Disabled)]
    public void A_key_without_template_or_pooled_product_makes_nothing_and_says_so(FactoryPoolType policy)
    {
        var factory = ShardFactory.Spawn(policy, "wood");

        Assert.Null(factory.Create("gold"));
        Assert.Empty(factory.ActiveProducts);
        Assert.Equal(
            [$"Factory {typeof(ShardFactory).FullName} has no template with index gold"],
            _host.TakeErrors().Select(entry => entry.Message));
    }

    [Fact]
    public void Choosing_templates_from_products_reports_a_doubled_key_and_keeps_both()
    {
        var factory = ShardFactory.Spawn(FactoryPoolType.Default, "wood");

        // The Crate is passed over without a message because it is not a Shard, while the second
        // "gold" is reported and still kept.
        factory.UpdateFactoryProducts([Shard.Of("gold").Build(), Shard.Of("gold").Build(), new Crate()]);

        Assert.Equal(
            [$"Template gold type gold duplication for {typeof(Shard).FullName} factory."],
            _host.TakeErrors().Select(entry => entry.Message));
        Assert.Equal(["gold", "gold"], factory.Types);
    }

    [Fact]
    public void A_random_factory_pools_each_template_apart_and_marks_each_product_with_its_template()
    {
        var factory = Stage.Lasting.Add(new LeafFactory { Templates = [LeafOf("oak"), LeafOf("pine")] });
        // If both templates are equally likely, twenty draws miss one of them about once in
        // 524,000 runs (2 × 0.5^20), so the check below is random but practically stable.
        var leaves = Enumerable.Range(0, 20).Select(_ => factory.Create()!).ToList();
        Assert.Equal(["oak", "pine"], leaves.Select(leaf => leaf.Name).Distinct().Order());
        Assert.All(leaves, leaf => Assert.Equal(leaf.Name == "oak" ? 0 : 1, leaf.Index));
        // Index must be set before OnCreate runs, or the hook would have noted a different value
        // from the final one.
        Assert.All(leaves, leaf => Assert.Equal(leaf.Index, leaf.IndexAtCreate));

        var oak = leaves.First(leaf => leaf.Index == 0);
        oak.Destroy();
        var again = Enumerable.Range(0, 20).Select(_ => factory.Create()!).ToList();

        // The returned oak is reused at the first draw of index 0, so this needs at least one such
        // draw among the twenty.
        Assert.Contains(oak, again);
        Assert.Equal(again.Count(leaf => leaf.Index == 0), again.Count(leaf => leaf.Name == "oak"));
    }

    [Fact]
    public void A_random_factory_with_no_templates_makes_nothing_and_says_so()
    {
        var factory = Stage.Lasting.Add(new LeafFactory { Templates = [] });

        Assert.Null(factory.Create());
        Assert.Single(_host.TakeErrors());
    }

    private static Template<Leaf> LeafOf(string name) => new(() => new SceneObject(name).Add(new Leaf()));
}
