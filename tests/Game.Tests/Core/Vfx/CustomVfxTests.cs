/*
 * Checks pooled visual effects end to end through the static CustomVfx.Create, which finds
 * whichever CustomVfxFactory SpawnFactory has put on the lasting stage. Time moves only through
 * the headless host, so each test creates effects, steps or runs the host, then reads whether the
 * effect's object is still active and what the factory lists as active. An effect must be created
 * after the factory exists, or Create returns null and logs an error.
 */
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Tests.Core.Vfx;

public sealed class CustomVfxTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own host and
    /// disposes it.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Effects_play_at_their_place_and_go_back_to_the_pool_after_their_life_time()
    {
        var factory = SpawnFactory();
        var first = CustomVfx.Create(CustomVfxType.FxStars, new Vector3(1, 2, 3))!;
        // The step sets the two life times one frame apart, so the first effect is back in the
        // pool before the second. The reuse check at the end relies on that order.
        _host.Step();
        var second = CustomVfx.Create(CustomVfxType.FxStars, new Vector3(4, 5, 6))!;

        Assert.NotSame(first, second);
        Assert.Same(factory.Transform, first.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), first.Transform.Position);
        _host.Run(CustomVfx.DefaultLifeTime - 0.1f);
        Assert.True(first.SceneObject.Active);
        _host.Run(0.2f);
        Assert.False(first.SceneObject.Active);
        Assert.False(second.SceneObject.Active);
        Assert.Empty(factory.ActiveProducts);

        var next = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        Assert.Same(first, next);
        Assert.Equal(Vector3.Zero, next.Transform.Position);
    }

    [Fact]
    public void An_effect_without_template_or_factory_plays_nothing_and_says_so()
    {
        // No factory exists yet, which is the first error. The second comes from a factory that
        // knows FxStars only.
        Assert.Null(CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero));
        SpawnFactory();
        Assert.Null(CustomVfx.Create(CustomVfxType.FxHit, Vector3.Zero));

        var errors = _host.TakeErrors().Select(entry => entry.Message).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Equal($"Factory {typeof(CustomVfxFactory).FullName} has no template with index FxHit", errors[1]);
    }

    [Fact]
    public void A_delayed_return_waits_in_game_time_and_a_realtime_one_in_real_time()
    {
        SpawnFactory();
        var scaled = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        var real = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        // Ends the routines running since creation, so that only the delays asked for below can
        // give the effects back.
        scaled.StopRoutines();
        real.StopRoutines();
        // With game time frozen, the real-time delay ends between 1.9 and 2.1 seconds, while the
        // scaled one has not moved after 7.1. It then needs its full 2 seconds once the scale is 1
        // again.
        Clock.Scale = 0;

        scaled.DestroyWithDelay(2);
        real.DestroyWithRealtimeDelay(2);
        _host.Run(1.9f);
        Assert.True(real.SceneObject.Active);
        _host.Run(0.2f);
        Assert.False(real.SceneObject.Active);
        _host.Run(5);
        Assert.True(scaled.SceneObject.Active);

        Clock.Scale = 1;
        _host.Run(2.1f);
        Assert.False(scaled.SceneObject.Active);
    }

    [Fact]
    public void A_delayed_return_is_at_once_for_an_inactive_product_and_cancelled_by_deactivation()
    {
        var factory = SpawnFactory();
        var idle = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        var paused = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;

        idle.SceneObject.Active = false;
        idle.DestroyWithDelay(2);
        // No frame has run since the call, so the return cannot have waited for a routine.
        Assert.Equal([paused], factory.ActiveProducts);

        // No delay was asked for this one: the return that is dropped is the one pending since
        // creation, and switching the object on again does not renew it.
        paused.SceneObject.Active = false;
        paused.SceneObject.Active = true;
        _host.Run(5);
        Assert.True(paused.SceneObject.Active);
        Assert.Equal([paused], factory.ActiveProducts);
    }

    [Fact]
    public void A_collection_forgets_a_product_once_it_is_given_back()
    {
        SpawnFactory();
        var collection = new FactoryProductCollection<TypedFactoryProduct<CustomVfxType>>();
        var kept = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        var returned = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        var removed = CustomVfx.Create(CustomVfxType.FxStars, Vector3.Zero)!;
        collection.Add(kept);
        collection.Add(returned);
        collection.Add(removed);

        // The collection is not told about this return and must notice it by itself. The next
        // product is taken out first, so its return must do no harm to a collection that no longer
        // holds it.
        returned.Destroy();
        collection.Remove(removed);
        removed.Destroy();

        Assert.Equal([kept], collection.Products);
    }

    private static CustomVfxFactory SpawnFactory() =>
        Stage.Lasting.Add(new CustomVfxFactory { Templates = [EffectOf(CustomVfxType.FxStars)] });

    private static Template<CustomVfx> EffectOf(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
