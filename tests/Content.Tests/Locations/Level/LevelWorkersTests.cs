/*
 * Follows the island's hired woodcutter and the boars of its hunting ground, with the needed land
 * and buildings bought in the save before Load. The woodcutter tests run the clock until wood
 * reaches the workers' store, once undisturbed and once with skeletons next door that must first
 * keep the worker at the lodge. The boar tests look at what lets an animal out: the hut and the
 * tool, and the land it lives on. The last test searches paths on the loaded grid and needs no
 * time to pass.
 */
using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The home island's workers' yard and hunting ground, on land bought before the island loads.</summary>
public sealed class LevelWorkersTests : LevelRun
{
    public LevelWorkersTests()
    {
        StartServices();
        LevelScene.Register();
    }

    [Fact]
    public void A_hired_woodcutter_fills_the_workers_store_from_the_trees_of_the_woods_edge()
    {
        // The land, the lodge on it and the hire all go in before Load, so the worker is there
        // once the island has loaded.
        foreach (var product in (ReadOnlySpan<string>)[LevelWorkers.Cell, WorkerProducts.Lodge,
            WorkerProducts.Hire(AIResourceCollectorType.WoodCollector)])
        {
            Save.PurchaseProduct(product);
        }

        Load();
        // Fails on none as well as on two, and hands back the one worker.
        var worker = Assert.Single(Stage.FindAll<AIResourceCollector>());
        Assert.Equal(AIResourceCollectorType.WoodCollector, worker.Type);
        Assert.Equal(1, Save.GetLevel(UpgradeType.WorkerPower));
        // Ninety seconds have to cover the whole round: reaching a tree, cutting it and bringing
        // the wood to the store.
        Host.RunUntil(() => Save.GetResource(LevelWorkers.StoreId, ResourceType.Wood) > 0, seconds: 90);

        // With wood in and no stone, the store shows that the woodcutter kept to its trade. No
        // hunting ground was bought, so no animal may be about either.
        Assert.Equal(0, Save.GetResource(LevelWorkers.StoreId, ResourceType.Stone));
        Assert.Empty(Stage.FindAll<AIAnimal>());
    }

    [Fact]
    public void Workers_shelter_at_the_lodge_while_the_skeletons_next_door_are_out_and_go_to_work_once_they_are_gone()
    {
        foreach (var product in (ReadOnlySpan<string>)[LevelWorkers.Cell, WorkerProducts.Lodge,
            WorkerProducts.Hire(AIResourceCollectorType.WoodCollector), LevelWilds.SwordCell])
        {
            Save.PurchaseProduct(product);
        }

        Load();
        // A band out in the wilds next door, as the step that asks to drive them off brings up.
        var camp = HomeIslandPlan.Find(LevelWilds.SwordCell)!.Centre;
        AIEnemy.Create(AIEnemyType.SkeletonSwordsman, camp + new Vector3(1.9f, 0, -2.0f), Quaternion.Identity);
        AIEnemy.Create(AIEnemyType.SkeletonSwordsman, camp + new Vector3(-2.0f, 0, 1.6f), Quaternion.Identity);
        var worker = Assert.Single(Stage.FindAll<AIResourceCollector>());
        // Gives the worker time to reach shelter, or to go wrong and start cutting, before its
        // place and its load are checked.
        Host.Run(seconds: 15);
        Assert.NotEmpty(AIEnemy.ActiveEnemies);
        Assert.True(worker.HasThreats);
        // Measured to the nearest of the house's target points, so the worker may shelter at
        // whichever it chose; less than 1 away counts as being there.
        var door = House.Instance!.TargetPoints.Min(point => Vector3.Distance(point.Position, worker.Transform.Position));
        Assert.True(door < 1, $"the worker stands {door} from the door");
        // Nothing carried after 15 seconds: the worker did not slip out to cut wood while the
        // skeletons stood.
        Assert.Equal(0, worker.CollectorResourceStorage.GetResource(ResourceType.Wood));

        // Loops over a copy, since switching an enemy off may take it out of ActiveEnemies, and
        // changing a list while it is enumerated throws.
        foreach (var enemy in AIEnemy.ActiveEnemies.ToList())
        {
            enemy.SceneObject.Active = false;
        }

        Host.RunUntil(() => Save.GetResource(LevelWorkers.StoreId, ResourceType.Wood) > 0, seconds: 90);
    }

    [Fact]
    public void Buying_the_hunters_hut_hands_over_the_hunting_tool_and_lets_a_boar_out_on_its_cell()
    {
        foreach (var product in (ReadOnlySpan<string>)["Cell_Forest_2", LevelHunting.Cell])
        {
            Save.PurchaseProduct(product);
        }

        Load();
        // The land alone brings out no boar; it takes the hut and the tool, which come next.
        Assert.Empty(Stage.FindAll<AIAnimal>());
        Save.PurchaseProduct(WorkerProducts.HunterHut);
        Save.UnlockUpgrade(UpgradeType.HuntTool);
        Host.Step(3);

        var boar = Assert.Single(Stage.FindAll<AIAnimal>());
        Assert.True(boar.Agent.IsOnGrid);
        // Damage above zero shows that the tool has reached the hero's own collector and is not
        // merely marked in the save.
        Assert.True(Player.Collector!.GetDamage(UpgradeType.HuntTool) > 0);
    }

    [Fact]
    public void The_second_grounds_cell_rising_once_the_tool_is_owned_lets_its_boar_out()
    {
        foreach (var product in (ReadOnlySpan<string>)["Cell_Forest_2", LevelHunting.Cell, WorkerProducts.HunterHut])
        {
            Save.PurchaseProduct(product);
        }

        Save.UnlockUpgrade(UpgradeType.HuntTool);
        Load();
        Host.Step(3);
        // One boar on the first ground is the starting point, so that the 2 at the end means one
        // more came with the new cell.
        Assert.Single(Stage.FindAll<AIAnimal>());

        Save.PurchaseProduct(LevelHunting.SecondGround);
        Assert.True(Stage.Find<LevelLand>()!.Raise(LevelHunting.SecondGround));
        // Runs half a second past the rise, as the new ground's boar is expected once its cell is
        // up.
        Host.Run(seconds: LevelLand.RiseSeconds + 0.5f);

        Assert.Equal(2, Stage.FindAll<AIAnimal>().Count);
    }

    [Fact]
    public void Every_spot_of_the_hunting_ground_can_be_walked_to_from_the_hunters_hut()
    {
        foreach (var product in (ReadOnlySpan<string>)["Cell_Forest_2", LevelHunting.Cell, LevelHunting.SecondGround,
            "Cell_Forest_8", WorkerProducts.HunterHut])
        {
            Save.PurchaseProduct(product);
        }

        Load();
        var hut = HomeIslandPlan.Find(LevelHunting.Cell)!.Centre;
        var path = new NavPath();
        // Includes the spots that are switched off, so the ways are checked to those not in use as
        // well.
        var spots = Stage.FindAll<AnimalSpawnPoint>(includeInactive: true);
        // Assert.All passes on an empty list, so without this check a ground with no spots would
        // look reachable.
        Assert.NotEmpty(spots);
        // One path object serves all the searches. The message is put together right after its own
        // search, so the end it names belongs to that spot.
        Assert.All(spots, spot => Assert.True(
            NavGround.Grid!.FindPath(hut, spot.Transform.Position, Player.Agent.AreaMask, path) == NavPathStatus.Complete,
            $"{spot.Id} at {spot.Transform.Position}: the way from the hut ends at {path.End}"));
    }
}
