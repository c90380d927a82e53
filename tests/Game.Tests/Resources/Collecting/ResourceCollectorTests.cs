/*
 * Covers ResourceCollector: its damage and power, who counts as the player, the timing of its hits
 * and how piles reach a storage. Tests build collectors with the Collector helper, which gives
 * each a storage limited to 10 and the power for axe and pickaxe. They start interactions by hand,
 * run the host for a set time, then count ResourceCollected events or read the saved amounts.
 * Since the interval is one second unless a test changes it, the expected hits follow from the run
 * time.
 */
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Flags = Quillmoor.Game.Resources.Pickups.ResourceBehaviourType;

namespace Quillmoor.Game.Tests.Resources.Collecting;

public sealed class ResourceCollectorTests : HarvestRun
{
    /// <summary>
    /// Power only switches the tool on: 1 and 3 both give 25 damage, while 0 gives none. None
    /// stands for bare hands, which have power 1 and hit for 25 without being set.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.Axe, 0, 0f)]
    [InlineData(UpgradeType.Axe, 1, 25f)]
    [InlineData(UpgradeType.Axe, 3, 25f)]
    [InlineData(UpgradeType.None, 0, 25f)]
    public void A_tool_hits_for_a_quarter_of_a_part_whatever_its_power_and_not_at_all_without_it(UpgradeType tool,
        int power, float damage)
    {
        var collector = Collector();
        if (tool != UpgradeType.None)
        {
            // The helper has already given the axe power 1, so the row with 0 really takes the
            // tool away.
            collector.SetPower(tool, power);
        }

        Assert.Equal(damage, collector.GetDamage(tool));
        Assert.Equal(tool == UpgradeType.None ? 1 : power, collector.GetPower(tool));
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("player", false)]
    [InlineData("Worker", false)]
    public void Only_the_exact_player_id_marks_the_player(string id, bool isPlayer)
    {
        var collector = Collector(id: id);
        Assert.Equal(isPlayer, collector.IsPlayer);
        Assert.Equal(isPlayer, new ResourceCollectorTrigger().IsValid(collector));
        // One string holds the allowed ids: PlayerWorker lets in Player and Worker, but not
        // player, because case matters.
        Assert.Equal(id != "player", new ResourceCollectorTrigger { AllowCollectorMask = "PlayerWorker" }
            .IsValid(collector));
    }

    [Fact]
    public void A_running_boost_fells_at_a_blow_with_that_tool_and_only_for_the_player()
    {
        var boosts = Stage.ActiveScene.Add(new SceneObject("Boosts")).Add(new PlayerBoostController { UseIcon = false });
        // The worker has its own id and storage and is otherwise built like the player, so a
        // difference in damage comes from the boost alone.
        var (player, worker) = (Collector(), Collector(id: "Worker", storage: "worker"));
        var tree = Emitter(parts: 4);
        var hits = 0;
        tree.ResourceCollected += () => hits++;
        boosts.Create(UpgradeType.Axe);
        Host.Step();

        // The boost lifts the axe to float.MaxValue for the player, while the worker's axe and the
        // player's pickaxe stay at 25.
        Assert.Equal((float.MaxValue, 25f), (player.GetDamage(UpgradeType.Axe), worker.GetDamage(UpgradeType.Axe)));
        Assert.Equal(25f, player.GetDamage(UpgradeType.Pickaxe));
        tree.OnBeginInteraction(player);
        Host.Run(seconds: 1);
        Assert.True(tree.IsDepleted);
        // Four parts at a quarter a blow would take four hits. With the boost one hit depletes the
        // tree, and the event is raised once, not once a part.
        Assert.Equal(1, hits);
    }

    [Fact]
    public void Standing_still_counts_from_the_last_move_and_a_new_interval_retimes_the_passes()
    {
        var collector = Collector();
        var tree = Emitter(parts: 4);
        var hits = 0;
        tree.ResourceCollected += () => hits++;
        Host.Run(seconds: 0.5f);
        Assert.True(collector.StandingOnPlace);

        // A shift of a tenth of a unit is enough to end standing still on the next frame.
        collector.Transform.Position += Vector3.UnitX * 0.1f;
        Host.Step();
        Assert.False(collector.StandingOnPlace);

        collector.SetInterval(0.25f);
        tree.OnBeginInteraction(collector);
        Host.Run(seconds: 0.6f);
        // Passes 0.25 apart fit three times into 0.6 seconds only if the first comes almost at
        // once, at about 0, 0.25 and 0.5. With the old interval of one second there would be a
        // single hit.
        Assert.Equal(3, hits);
    }

    [Fact]
    public void A_tree_in_reach_is_hit_once_each_interval_until_felled_and_its_own_drops_are_bagged()
    {
        var collector = Collector(notWaste: true);
        var tree = Emitter(parts: 4);
        var hits = 0;
        tree.ResourceCollected += () => hits++;
        Host.Step();
        tree.OnBeginInteraction(collector);

        Host.Run(seconds: 1.5f);
        // At one pass a second the first comes close to the start and the second about a second
        // later, so 1.5 seconds hold two hits.
        Assert.Equal(2, hits);
        Host.Run(seconds: 4);

        // After 5.5 seconds there has been time for six passes, but the tree has four parts and
        // the count stops with them.
        Assert.Equal(4, hits);
        Assert.True(tree.IsDepleted);
        Assert.Equal(4, Save.GetResource(Bag, ResourceType.Wood));
        Assert.Equal(0, collector.PendingPickups);
    }

    [Fact]
    public void A_depleted_emitter_in_reach_never_makes_a_standing_one_take_a_hit_every_frame()
    {
        var collector = Collector();
        var felled = Emitter(parts: 4, at: new Vector3(1, 0, 0));
        var standing = Emitter(parts: 4, at: new Vector3(-1, 0, 0));
        var hits = 0;
        standing.ResourceCollected += () => hits++;
        Host.Step();
        // Felled before the collector meets it, so it is in reach but can take no hit from the
        // start.
        felled.Health = 0;

        // Walked from the last to the first, the felled one answers last.
        felled.OnBeginInteraction(collector);
        standing.OnBeginInteraction(collector);
        Host.Run(seconds: 1.5f);

        // Two hits in 1.5 seconds is the usual pace. A hit every frame would have gone through all
        // four parts by now.
        Assert.Equal(2, hits);
    }

    [Fact]
    public void Two_collectors_reaching_one_pile_bank_it_once()
    {
        // Separate storages make double banking visible: the sum below would be 6 instead of 3.
        // Which of the two gets the pile is left open.
        var (first, second) = (Collector(storage: "first"), Collector(storage: "second"));
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 3, Flags.Default, "test")!;
        first.AddResourceToCollect(pile);
        second.AddResourceToCollect(pile);
        Host.Run(seconds: 2);

        Assert.Equal(3, Save.GetResource("first", ResourceType.Wood) + Save.GetResource("second", ResourceType.Wood));
        // The collector that lost the pile must drop it from its pending list too, or it would
        // wait for it for good.
        Assert.Equal(0, first.PendingPickups + second.PendingPickups);
    }

    [Fact]
    public void A_bag_one_unit_short_of_a_golden_pile_leaves_it_on_the_ground_and_takes_it_once_there_is_room()
    {
        var collector = Collector();
        // Six stones in a bag of 10 leave room for 4. The golden pile of amount 1 is worth 5 wood,
        // as the last assertion shows, so it misses by one.
        Save.AddResource(Bag, ResourceType.Stone, count: 6, placement: null);
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, Flags.Static | Flags.Golden, "test")!;
        collector.OnBeginInteraction(pile);
        Host.Run(seconds: 1);

        Assert.False(pile.WasCollected);
        Assert.Equal(0, Save.GetResource(Bag, ResourceType.Wood));
        // The refused pile is no longer pending, so the interaction is begun again below once a
        // stone has gone and 5 places are free.
        Assert.Equal(0, collector.PendingPickups);

        Save.RemoveResource(Bag, ResourceType.Stone, count: 1, placement: null);
        collector.OnBeginInteraction(pile);
        Host.Run(seconds: 1);
        Assert.True(pile.WasCollected);
        Assert.Equal(5, Save.GetResource(Bag, ResourceType.Wood));
    }

    [Fact]
    public void A_collector_masked_to_stone_ignores_wood_emitters_and_piles()
    {
        // Tree and rock differ only in type and the helper gives power for both tools, so it is
        // the mask that turns the tree away. A mask also stops the collector from receiving
        // offers.
        var collector = Collector(mask: [ResourceType.Stone]);
        var tree = Emitter(parts: 4);
        var rock = Emitter(parts: 4, type: ResourceType.Stone);
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, Flags.Static, "test")!;
        Host.Step();

        Assert.False(collector.CanReceiveOffer);
        Assert.False(collector.IsEmitterAvailable(tree));
        Assert.True(collector.IsEmitterAvailable(rock));
        Assert.False(collector.IsValidTarget(pile));
    }

    private const string Bag = "PlayerStorage";

    /// <summary>
    /// Ids and storages can be set apart, so several collectors can share a stage without sharing a
    /// bag. A null mask becomes an empty one, which restricts nothing.
    /// </summary>
    private ResourceCollector Collector(string id = ResourceCollector.PlayerId, string storage = Bag,
        IReadOnlyList<ResourceType>? mask = null, bool notWaste = false)
    {
        Save.SetResourcesLimit(storage, 10);
        var holder = Stage.Lasting.Add(new SceneObject($"{id} {storage}"));
        var collector = holder.Add(new ResourceCollector
        {
            Id = id,
            ResourceStorage = holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = storage }) }),
            Interval = 1,
            ResourceMask = mask ?? [],
            NotWasteResources = notWaste,
        });
        // Without power a tool does no damage, so both are set here and tests that need a missing
        // tool take it away again.
        collector.SetPower(UpgradeType.Axe, 1);
        collector.SetPower(UpgradeType.Pickaxe, 1);
        return collector;
    }
}
