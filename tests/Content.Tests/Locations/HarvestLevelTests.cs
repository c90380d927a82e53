using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Locations;

/// <summary>The home island with what grows on it, harvested by walking the hero there through the pointer.</summary>
public sealed class HarvestLevelTests : LevelRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    public HarvestLevelTests()
    {
        // Bagging plays its feedback with haptics, which the running host's services provide.
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
        LevelScene.Register();
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
    }

    private static IEnumerable<ResourceEmitter> Emitters =>
        Stage.ActiveScene.FindAll<ResourceEmitter>();

    [Fact]
    public void The_home_island_grows_its_trees_rocks_and_bush_on_their_free_spots_with_the_bag_sized_by_the_stats()
    {
        Load();
        var emitters = Emitters.ToList();
        Assert.Equal(LevelHarvest.Home.Count, emitters.Count);
        Assert.All(LevelHarvest.Home, planting => Assert.Contains(emitters, emitter =>
            emitter.Type == planting.Recipe.Type && planting.Spot.Holds(emitter.Transform.Position)));
        Assert.Equal((int)GameplayData.Instance!.PlayerBag.Value, Save.GetResourcesLimit(Bag));
        Assert.True(Save.GetResourcesLimit(Bag) > 0);
        Assert.True(Player.Collector!.GetDamage(UpgradeType.Axe) > 0);
        Assert.True(Player.Collector.GetDamage(UpgradeType.Pickaxe) > 0);
    }

    [Fact]
    public void Walked_up_to_a_tree_the_hero_chops_it_down_in_stages_bags_the_wood_and_the_tree_grows_back()
    {
        Load();
        var tree = Nearest(ResourceType.Wood);
        var start = tree.Health;
        WalkTo(tree.Transform.Position);

        var healths = new List<float>();
        var counts = new List<int>();
        for (var second = 0; second < 20 && !tree.IsDepleted; second++)
        {
            Host.Run(seconds: 0.5f);
            healths.Add(tree.Health);
            counts.Add(Save.GetResource(Bag, ResourceType.Wood));
        }

        Assert.True(tree.IsDepleted, $"health {tree.Health} of {start}");
        Assert.True(healths.Distinct().Count() >= 3, $"healths {string.Join(", ", healths)}");
        Host.Run(seconds: 2);
        var wood = Save.GetResource(Bag, ResourceType.Wood);
        Assert.True(wood > 0);
        Assert.True(counts.Distinct().Count() >= 2, $"counts {string.Join(", ", counts)}");
        Assert.Equal(wood, Save.GetResourcesTotal(Bag));

        // Left standing by it, the hero would fell it again the moment it is back.
        WalkTo(HomeIslandSpots.Spawn.Position);
        Host.Run(seconds: tree.ResourceEmitterSettings.ReviveTime);
        Assert.False(tree.IsDepleted);
        Assert.Equal(tree.InitialHealth, tree.Health);
    }

    [Fact]
    public void With_the_bag_full_the_hero_still_fells_the_tree_but_its_wood_stays_on_the_ground()
    {
        Load();
        var limit = Save.GetResourcesLimit(Bag);
        Save.AddResource(Bag, ResourceType.Stone, limit, placement: null);
        var tree = Nearest(ResourceType.Wood);
        WalkTo(tree.Transform.Position);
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
    private void WalkTo(Vector3 target, float within = 1.3f)
    {
        Press(new Vector2(540, 900));
        var held = Vector2.Zero;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            var away = (target - Player.Transform.Position).Flat;
            if (away.Length() < within)
            {
                break;
            }

            var local = Camera.Transform.Rotation.Inverted * away;
            var wanted = Vector2.Normalize(new Vector2(local.X, local.Z)) * 200;
            Drag(wanted - held, frames: 1);
            held = wanted;
        }

        Release();
        Assert.True((target - Player.Transform.Position).Flat.Length() < within + 0.2f,
            $"stopped at {Player.Transform.Position}, {target} wanted");
    }
}
