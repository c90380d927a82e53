/*
 * Plays single planners in a booted game and checks the bag, the wallet and the hero's place
 * afterwards. PlayUntilDone calls Act until the planner reports that it is done, with a ceiling on
 * the number of acts. Selling needs a counterpart, so a Buyer is put into the scene as a trigger
 * that trades when the hero walks in. The planner finds it by name through a lookup it is given.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>Planners that find their targets in the scene and play towards them until their goal is met.</summary>
public sealed class PlannerTests : IDisposable
{
    private const string Booth = "Wood buyer";

    private readonly BootedGame _game = new();

    [Fact]
    public void Collecting_fells_trees_until_the_bag_holds_the_amount_and_counts_only_the_resource_asked_for()
    {
        _game.GivePickaxe();
        var planner = new CollectPlanner(ResourceType.Stone, amount: 3);

        PlayUntilDone(planner);

        // Only a lower bound, since what is broken last may give more than was still missing.
        Assert.InRange(Sight.InBag(ResourceType.Stone), 3, int.MaxValue);
        Assert.Equal(0, Sight.InBag(ResourceType.Wood));
    }

    [Fact]
    public void Selling_walks_into_the_seller_the_scene_names_and_waits_there_until_it_has_taken_the_resource()
    {
        PlayUntilDone(new CollectPlanner(ResourceType.Wood, amount: 1));
        var money = Sight.Money;
        var buyer = new SceneObject(Booth).With(new SphereHitbox { Radius = 1, IsTrigger = true }, new Buyer());
        buyer.Transform.Position = HomeIslandSpots.Flag.Position;
        Stage.ActiveScene.Add(buyer);
        // The place is passed as a function and no amount is given, so the planner counts as
        // unfinished while the wood gathered above is in the bag.
        var planner = new SellPlanner(Booth, () => Sight.Place(Booth)?.Transform, [ResourceType.Wood]);
        Assert.False(planner.IsDone);

        PlayUntilDone(planner);

        Assert.Equal(0, Sight.InBag(ResourceType.Wood));
        Assert.True(Sight.Money > money);
        // Shows that the hero walked to the stand, which was set down on the flag's spot, and did
        // not sell from afar.
        Assert.True(HomeIslandSpots.Flag.Holds(Sight.HeroPosition, room: 1));
    }

    [Fact]
    public void A_seller_that_is_not_on_the_island_fails_the_step_by_its_name()
    {
        // The lookup finds nothing under this name, and that must end in a failure rather than an
        // endless walk.
        var failure = Assert.Throws<PlaythroughFailure>(() =>
            new SellPlanner("Fish stall", () => Sight.Place("Fish stall")?.Transform, [ResourceType.Wood], amount: 1)
                .Act(_game.Skills));

        Assert.Contains("Fish stall", failure.Message);
    }

    public void Dispose() => _game.Dispose();

    private void PlayUntilDone(IGoalPlanner planner)
    {
        for (var acts = 0; !planner.IsDone; acts++)
        {
            // A planner that never finishes fails here by its name instead of hanging the test.
            Assert.True(acts < 10, $"{planner.Name} is not done after {acts} acts");
            planner.Act(_game.Skills);
        }
    }

    /// <summary>A stand that buys all the wood of whoever walks in, a coin a piece.</summary>
    private sealed class Buyer : ResourceCollectorTrigger
    {
        public override void OnBeginInteraction(ResourceCollector target)
        {
            var save = GameSaveData.Instance!;
            // Read before the removal, because the same number is taken from the bag and paid out:
            // 4 wood leave 0 in the bag and add 4 coins.
            var wood = save.GetResource(ResourceStorageContainer.Placement, ResourceType.Wood);
            save.RemoveResource(ResourceStorageContainer.Placement, ResourceType.Wood, wood, placement: null);
            save.SetMoney(save.GetMoney() + wood, placement: null);
        }
    }
}
