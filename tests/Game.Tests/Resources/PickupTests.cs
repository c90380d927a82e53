/*
 * Checks the life of a pooled resource pickup: when it may be collected, how it follows its
 * collector, how it shrinks away if left, and how an amount is split over several. The tests make
 * pickups through Resource.Create or its set variants, advance the headless Host, and read the
 * state left behind. An assertion placed before the next Step or Run therefore sees what a call
 * did by itself, without a frame passing.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;
using Flags = Quillmoor.Game.Resources.Pickups.ResourceBehaviourType;

namespace Quillmoor.Game.Tests.Resources;

public sealed class PickupTests : HarvestRun
{
    /// <summary>
    /// Static makes the pickup ready at once, even next to DontCollect. DontCollect alone keeps it
    /// unready after the fall as well, until SetReadyToCollect is called, while Default becomes
    /// ready once the fall is over.
    /// </summary>
    [Theory]
    [InlineData(Flags.Static | Flags.DontCollect, true, true)]
    [InlineData(Flags.DontCollect, false, false)]
    [InlineData(Flags.Default, false, true)]
    public void A_pickup_is_ready_when_its_flags_and_its_motion_say(Flags flags, bool atOnce, bool afterMotion)
    {
        var pile = Resource.Create(ResourceType.Wood, new Vector3(0, 3, 0), amount: 1, flags, "test")!;

        Assert.Equal(atOnce, pile.IsReadyToCollect());
        Host.Run(DropDownResourceBehaviour.FallTime + 0.05f);
        Assert.Equal(afterMotion, pile.IsReadyToCollect());
        pile.SetReadyToCollect();
        Assert.True(pile.IsReadyToCollect());
    }

    [Fact]
    public void Reuse_resets_scale_placement_listeners_and_golden_look_but_keeps_dont_waste()
    {
        var heard = 0;
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 2,
            Flags.DownScaled | Flags.DontWaste | Flags.Golden, "first")!;
        pile.Collected += () => heard++;
        // The renderer is fetched once and serves both lives, because the pool hands the same
        // instance out again.
        var mesh = pile.MeshRoot.SceneObject.Get<ModelRenderer>()!;
        Assert.Equal(new Vector3(0.8f), pile.Transform.LocalScale);
        // Golden makes five of each unit here: 2 asked for, 10 held.
        Assert.Equal(10, pile.Amount);
        Assert.Same(Gold, mesh.Material);
        pile.Destroy();

        // These flags lack DontWaste and Golden, so the DontWaste found below is left from the
        // first life, while the amount of 2 and the changed material show that the golden state is
        // gone.
        var again = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 2, Flags.DownScaled, "second")!;
        again.Collect(Harvester().Transform);

        Assert.Same(pile, again);
        Assert.Equal(new Vector3(0.8f), again.Transform.LocalScale);
        Assert.Equal((2, "second", 0), (again.Amount, again.Placement, heard));
        Assert.True(again.DontWaste);
        Assert.NotSame(Gold, mesh.Material);
    }

    [Fact]
    public void A_collected_pickup_follows_its_collector_and_ends_a_unit_above_it()
    {
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, Flags.Static, "test")!;
        var collector = Harvester(new Vector3(4, 0, 0));
        var arrivals = new List<Vector3>();
        // The position is noted while the pickup is being returned, since that is the moment its
        // flight ends.
        pile.ReturnedToFactory += product => arrivals.Add(product.Transform.Position);

        pile.Collect(collector.Transform);
        Assert.True(pile.WasCollected);
        Host.Step(6);
        // Moving the collector after six frames of flight tells following from flying to a fixed
        // point: a target fixed at Collect would give (4, 1, 0).
        collector.Transform.Position = new Vector3(-4, 0, 2);
        Host.Step(10);

        Assert.Equal([new Vector3(-4, 1, 2)], arrivals);
        Assert.False(pile.SceneObject.Active);
    }

    [Fact]
    public void A_pickup_taken_while_it_shrinks_away_still_reaches_its_collector()
    {
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, Flags.Static, "test")!;
        var collector = Harvester(new Vector3(3, 0, 0));
        var arrivals = new List<Vector3>();
        pile.ReturnedToFactory += product => arrivals.Add(product.Transform.Position);
        // At 0.2 seconds past its life the pickup is partly shrunk but still on stage, which is
        // the only window in which this case can arise.
        Host.Run(Resource.LifeTime + 0.2f);
        Assert.True(pile.Transform.LocalScale.X < 0.7f);

        pile.Collect(collector.Transform);
        // No frame has passed since Collect, so the full scale is restored by the call itself and
        // not by the flight.
        Assert.Equal(Vector3.One, pile.Transform.LocalScale);
        Host.Run(0.3f);

        Assert.Equal([new Vector3(3, 1, 3 - 3)], arrivals);
    }

    [Fact]
    public void An_uncollected_pickup_shrinks_away_after_its_life_unless_told_to_stay()
    {
        var fleeting = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, Flags.Static, "test")!;
        var staying = Resource.Create(ResourceType.Stone, Vector3.Zero, amount: 1, Flags.DontDestroy, "test")!;

        Host.Run(Resource.LifeTime - 0.1f);
        Assert.True(fleeting.SceneObject.Active);
        // Together with the run above this reaches LifeTime + ShrinkTime + 0.1 seconds, just past
        // the end of the shrinking.
        Host.Run(BaseResource<ResourceType>.ShrinkTime + 0.2f);

        Assert.False(fleeting.SceneObject.Active);
        Assert.True(staying.SceneObject.Active);
        Assert.Equal([staying], Pickups.ActiveProducts);
    }

    /// <summary>
    /// Each pickup holds the whole quotient and the first adds the remainder: 13 over six is 2 each
    /// with 1 left, so 3 first; 29 over five is 5 each with 4 left, so 9 first. Zero makes no
    /// pickup.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(6, new[] { 1, 1, 1, 1, 1, 1 })]
    [InlineData(10, new[] { 2, 2, 2, 2, 2 })]
    [InlineData(13, new[] { 3, 2, 2, 2, 2, 2 })]
    [InlineData(29, new[] { 9, 5, 5, 5, 5 })]
    public void An_amount_is_split_over_five_to_nine_pickups_the_first_taking_the_rest(int amount, int[] values)
    {
        var made = Resource.CreateSet(ResourceType.Wood, Vector3.Zero, amount, Flags.Default, "split");

        Assert.Equal(values, made.Cast<Resource>().Select(pile => pile.Amount));
        Assert.All(made, pile => Assert.Equal("split", pile.Placement));
    }

    /// <summary>
    /// An amount of 3 is below five, so it becomes three pickups of one, whether the most is 0 or
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 1, 1, 1 })]
    [InlineData(3, 3, new[] { 1, 1, 1 })]
    [InlineData(13, 5, new[] { 3, 2, 2, 2, 2, 2 })]
    public void A_distributed_set_spawns_one_pickup_a_period_after_the_other(int amount, int most, int[] values)
    {
        var done = 0;
        var runner = Harvester();
        runner.Run(Resource.CreateDistributedSet(ResourceType.Wood, Vector3.Zero, amount, Flags.Static, "drip",
            period: 0.5f, most, () => done++));

        // The first pickup comes after a full period, not at the start, so 0.45 of 0.5 seconds
        // still shows none.
        Host.Run(0.45f);
        Assert.Empty(Pickups.ActiveProducts);
        // For three pickups the total is 1.95 seconds: past the third at 1.5 and short of a fourth
        // period at 2.
        Host.Run(0.5f * values.Length);

        Assert.Equal(values, Pickups.ActiveProducts.Select(pile => pile.Amount));
        Assert.All(Pickups.ActiveProducts, pile => Assert.InRange(pile.Transform.Position.X, 0, 0.5f));
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_distributed_set_of_nothing_calls_back_at_once()
    {
        var done = 0;
        Harvester().Run(Resource.CreateDistributedSet(ResourceType.Wood, Vector3.Zero, amount: 0, Flags.Static, "drip",
            period: 1, maxAmountToSpawn: 5, () => done++));

        // No Host call comes before this, so the callback must run while the routine is being
        // started.
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_pickup_that_does_not_fit_hops_once_it_is_ready_however_often_it_is_told()
    {
        var pile = Resource.Create(ResourceType.Wood, new Vector3(0, 3, 0), amount: 1, Flags.Default, "test")!;
        var heights = new List<float>();

        // Both calls come while the pickup is still falling, so the hop has to be remembered until
        // it is ready, and remembered once.
        pile.CantCollect();
        pile.CantCollect();
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            heights.Add(pile.MeshRoot.LocalPosition.Y);
        }

        var hop = heights.FindIndex(height => height > 0);
        // Sixty frames make a second, so the fall time times 60 is the frame at which the hop
        // should begin, give or take two.
        Assert.InRange(hop, DropDownResourceBehaviour.FallTime * 60 - 2, DropDownResourceBehaviour.FallTime * 60 + 2);
        Assert.InRange(heights.Max(), 0.99f, 1);
        // A hop is counted where the height rises from exactly zero, so a second hop after landing
        // would make this two.
        var hops = heights.Where((height, i) => height > 0 && (i == 0 || heights[i - 1] == 0)).Count();
        Assert.Equal(1, hops);
        Assert.Equal(0, heights[^1]);
    }

    [Fact]
    public void A_pickup_without_a_motion_says_it_can_never_be_collected()
    {
        // This fish template sets no ResourceBehaviour, which leaves the pickup without a motion
        // that could ever report it ready.
        Pickups.UpdateFactoryProducts([new SceneObject("Bare").Add(new Resource
        {
            Type = ResourceType.Fish,
            MeshRoot = new Transform(),
        })]);

        var pile = Resource.Create(ResourceType.Fish, Vector3.Zero, amount: 1, Flags.Default, "test")!;

        Assert.False(pile.IsReadyToCollect());
        Assert.Contains("no spawn motion", Assert.Single(Host.TakeErrors()).Message);
    }
}
