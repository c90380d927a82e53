using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Locations;

/// <summary>The home island with what grows on it, harvested by walking the hero there through the pointer.</summary>
public sealed class HarvestLevelTests : LevelRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    public HarvestLevelTests()
    {
        StartServices();
        LevelScene.Register();
    }

    private static Animator HeroAnimator => Player.Animator.GetAnimator();

    private static IEnumerable<ResourceEmitter> Emitters =>
        Stage.ActiveScene.FindAll<ResourceEmitter>();

    [Fact]
    public void The_home_island_grows_its_trees_rocks_and_bush_on_their_free_spots_with_the_bag_sized_by_the_stats()
    {
        Load();
        WatchFirstStep();
        var emitters = Emitters.ToList();
        Assert.Equal(LevelHarvest.Home.Count, emitters.Count);
        Assert.All(LevelHarvest.Home, planting => Assert.Contains(emitters, emitter =>
            emitter.Type == planting.Recipe.Type && planting.Spot.Holds(emitter.Transform.Position)));
        Assert.Equal((int)GameplayData.Instance!.PlayerBag.Value, Save.GetResourcesLimit(Bag));
        Assert.True(Save.GetResourcesLimit(Bag) > 0);
        // The axe is in hand from the start; the pickaxe only once it is bought at its stand.
        Assert.True(Player.Collector!.GetDamage(UpgradeType.Axe) > 0);
        Assert.Equal(0, Player.Collector.GetDamage(UpgradeType.Pickaxe));
        Save.UnlockUpgrade(UpgradeType.Pickaxe);
        Host.Step();
        Assert.True(Player.Collector.GetDamage(UpgradeType.Pickaxe) > 0);
    }

    [Theory]
    [InlineData(ResourceType.Wood, null)]
    [InlineData(ResourceType.Stone, null)]
    [InlineData(ResourceType.IronOre, "Cell_Mines_1")]
    [InlineData(ResourceType.Gold, "Cell_Mines_2")]
    public void Walked_up_to_a_tree_or_rock_the_hero_swings_fells_it_in_stages_bags_the_drops_and_it_grows_back(
        ResourceType type, string? cell)
    {
        Save.UnlockUpgrade(UpgradeType.Pickaxe);
        if (HomeIslandPlan.Find(cell ?? "") is { } district)
        {
            // The hero starts in the cell's middle, which its rocks leave clear, just out of their reach.
            Save.PurchaseProduct(district.ProductId);
            Save.SetCurrentPosition(district.Centre + new Vector3(0.6f, 0, 0.6f));
        }

        Load();
        WatchFirstStep();
        var start = Player.Transform.Position;
        var emitter = Nearest(type);
        var full = emitter.Health;
        var healths = new List<float>();
        var counts = new List<int>();
        var swings = 0;
        var raised = new List<(int Value, ResourceType Type, bool Shown, UiSprite? Icon)>();
        var (swing, tool) = type == ResourceType.Wood ? (HeroMotion.AxeSwing, "Axe") : (HeroMotion.PickaxeSwing, "Pickaxe");
        emitter.ResourceCollected += () => healths.Add(emitter.Health);

        // Each hit swings the tool once, and the swing strikes as its clip says.
        HeroAnimator.Listen(HeroMotion.HitEvent, () => swings++);
        void Watch()
        {
            var upper = HeroAnimator.CurrentState(HeroMotion.UpperLayer).Name;
            Assert.True(upper == HeroMotion.Free || upper == swing, upper);
            counts.Add(Save.GetResource(Bag, type));
            foreach (var counter in CollectResourceCounterFactory.Instance!.ActiveProducts)
            {
                // Made in the frame just stepped.
                if (counter.Age == 0)
                {
                    raised.Add((counter.Value, counter.ResourceType, counter.Icon!.Enabled, counter.Icon.Sprite));
                }
            }
        }

        WalkTo(emitter.Transform.Position, everyFrame: Watch);
        for (var frame = 0; frame < 60 * 60 && !emitter.IsDepleted; frame++)
        {
            Host.Step();
            Watch();
        }

        Assert.True(emitter.IsDepleted, $"health {emitter.Health} of {full}");
        Assert.True(healths.Count >= 2 && healths.SequenceEqual(healths.Order().Reverse()), string.Join(", ", healths));
        Assert.Equal(tool, Player.Collector!.ToolController!.Selected?.SceneObject.Name);
        Host.Run(seconds: 2);

        // The last swing strikes after the hit that fells it.
        Assert.Equal(healths.Count, swings);
        var banked = Save.GetResource(Bag, type);
        Assert.True(banked > 0);
        Assert.True(counts.Distinct().Count() >= 2, $"counts {string.Join(", ", counts.Distinct())}");
        Assert.Equal(banked, Save.GetResourcesTotal(Bag));
        Assert.NotEmpty(raised);
        Assert.All(raised, counter => Assert.Equal((type, true, CounterTemplates.Icon(type)),
            (counter.Type, counter.Shown, counter.Icon)));
        Assert.InRange(raised.Sum(counter => counter.Value), 1, banked);

        // Left standing by it, the hero would fell it again the moment it is back.
        WalkTo(start, within: 0.3f);
        Host.Run(seconds: emitter.ResourceEmitterSettings.ReviveTime);
        Assert.False(emitter.IsDepleted);
        Assert.Equal(emitter.InitialHealth, emitter.Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fruit_tree_asks_for_the_sickle_and_once_it_is_bought_the_hero_picks_it_with_the_sickle(bool bought)
    {
        if (bought)
        {
            Save.UnlockUpgrade(UpgradeType.Sickle);
        }

        // The farm's first field, and the hero on its shore by the fruit trees, clear of the beds.
        var farm = HomeIslandPlan.Find("Cell_Farm_1")!;
        Save.PurchaseProduct(farm.ProductId);
        Save.SetCurrentPosition(farm.Centre + new Vector3(2.3f, 0, 0.6f));
        Load();
        WatchFirstStep();
        var bush = Nearest(ResourceType.Fruit);
        var hits = 0;
        var swings = 0;
        bush.ResourceCollected += () => hits++;
        HeroAnimator.Listen(HeroMotion.HitEvent, () => swings++);
        WalkTo(bush.Transform.Position);
        Host.Run(seconds: 4);

        Assert.Equal(bought ? 1 : 0, Player.Collector!.GetPower(UpgradeType.Sickle));
        Assert.Equal(bought, bush.IsDepleted);
        Assert.Equal(hits, swings);
        // With no weapon worn, what the hero holds while it cannot harvest is its bare fists.
        Assert.Equal(bought ? "Sickle" : HeroTools.Fists, Player.Collector.ToolController!.Selected?.SceneObject.Name);
        Assert.Equal(bought, Save.GetResource(Bag, ResourceType.Fruit) > 0);
    }

    [Fact]
    public void A_crop_that_grows_back_under_the_heros_feet_lets_the_hero_walk_off_before_it_blocks_its_place()
    {
        Save.UnlockUpgrade(UpgradeType.Sickle);
        var farm = HomeIslandPlan.Find("Cell_Farm_1")!;
        Save.PurchaseProduct(farm.ProductId);
        Save.SetCurrentPosition(farm.Centre + new Vector3(2.3f, 0, 0.6f));
        Load();
        WatchFirstStep();
        var tree = Nearest(ResourceType.Fruit);
        WalkTo(tree.Transform.Position);
        Host.RunUntil(() => tree.IsDepleted);

        // Felled, its place is open: the hero stands on it while it grows back.
        WalkTo(tree.Transform.Position, within: 0.3f);
        Host.RunUntil(() => !tree.IsDepleted, seconds: 40);
        Assert.False(tree.Obstacle!.Enabled);

        WalkTo(farm.Centre + new Vector3(2.3f, 0, 0.6f), within: 0.3f);
        Host.Run(seconds: 0.5f);
        Assert.True(tree.Obstacle.Enabled);
    }

    [Fact]
    public void With_the_bag_full_the_hero_still_fells_the_tree_but_its_wood_stays_on_the_ground()
    {
        Load();
        WatchFirstStep();
        var limit = Save.GetResourcesLimit(Bag);
        Save.AddResource(Bag, ResourceType.Stone, limit, placement: null);
        var tree = Nearest(ResourceType.Wood);

        // Pushed at the standing tree, the hero's body stays clear of its trunk.
        Player.Collector!.ReadyToCollect = false;
        WalkTo(tree.Transform.Position, within: 0.2f, frames: 60 * 4, mustReach: false);
        var kept = (tree.Transform.Position - Player.Transform.Position).Flat.Length();
        // The grid's cells are half a unit, so the hero may stand up to a half cell's diagonal inside the circle.
        Assert.True(kept >= HarvestTemplates.RoundTree.ObstacleRadius + LevelObstacles.BodyRadius - 0.4f, $"{kept}");
        Player.Collector.ReadyToCollect = true;
        for (var second = 0; second < 20 && !tree.IsDepleted; second++)
        {
            Host.Run(seconds: 0.5f);
        }

        Host.Run(seconds: 1);
        Assert.True(tree.IsDepleted);
        Assert.Equal(0, Save.GetResource(Bag, ResourceType.Wood));
        Assert.Equal(limit, Save.GetResourcesTotal(Bag));
        Assert.Contains(Stage.ActiveScene.FindAll<Resource>(), pile => pile.Type == ResourceType.Wood);
    }

    private static ResourceEmitter Nearest(ResourceType type) =>
        Emitters.Where(emitter => emitter.Type == type)
            .MinBy(emitter => (emitter.Transform.Position - Player.Transform.Position).Flat.Length())!;

    /// <summary>Drags the stick towards a point until the hero stands by it, then lets go.</summary>
}
