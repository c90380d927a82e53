/*
 * Puts a short quest line into the booted island and plays it through QuestSteps, which hands out
 * the next open step as a planner. AddLine switches off the island's own line, adds the one under
 * test and runs a second of game time, so it has to come before the first call to Next.
 * PlayUntilDone then acts until the step is done, and Next returns null once the line is finished.
 * Tests that trade first set up a booth and leave it as the one active converter.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>A small quest line set into the booted island, played step by step through the task card.</summary>
public sealed class QuestStepsTests : IDisposable
{
    private readonly BootedGame _game = new();

    [Fact]
    public void Each_step_is_played_by_the_planner_of_its_goal_and_closed_by_claiming_the_reward()
    {
        var booth = BoothTemplate.AddTo(Stage.ActiveScene, HomeIslandSpots.TradeShop.Position, yaw: 0);
        OnlyBooth(booth);
        // The two selling goals name their place differently, one by the converter and one by the
        // shop's transform, and the planner names below show which was used.
        AddLine(
            QuestLine.Step("Chop", new CollectResourceTutorialCondition
            {
                ResourceType = ResourceType.Wood,
                TargetValue = 3
            }),
            QuestLine.Step("SellSome", new SellResourceTutorialCondition
            {
                ResourceType = ResourceType.Wood,
                ResourceConverter = booth,
                TargetValue = 2
            }),
            QuestLine.Step("SellMore", new SellResourceSetTutorialCondition
            {
                ResourceTypes = [ResourceType.Wood],
                Shop = booth.Transform,
                TargetValue = 4
            }));
        var source = new QuestSteps();
        var played = new List<string>();

        while (source.Next() is { } step)
        {
            // A step whose reward is not claimed would be handed out again and again; once as many
            // were played as the source counts, another one fails the test.
            Assert.True(played.Count < source.Count, $"{step.Name} comes again after {string.Join(", ", played)}");
            PlayUntilDone(step);
            played.Add(step.Name);
        }

        Assert.Equal(["Chop: collect 3 Wood", "SellSome: sell 2 Wood at the booth", "SellMore: sell 4 Wood at the shop"],
            played);
        Assert.Equal(3, source.Count);
        // Steps leave this count by being closed, so zero shows that the rewards were claimed and
        // not just the targets reached.
        Assert.Equal(0, IslandTutorialSet.Instance!.IncompleteTutorialsCount);
        Assert.True(Sight.Money > 0);
    }

    [Fact]
    public void A_purchase_gathers_its_price_first_and_an_upgrade_earns_its_price_at_the_booth_first()
    {
        var booth = BoothTemplate.AddTo(Stage.ActiveScene, HomeIslandSpots.TradeShop.Position, yaw: 0);
        OnlyBooth(booth);
        ZoneTemplates.AddFactories(Stage.ActiveScene);
        var house = ZoneTemplates.Zone("House", "House");
        house.Transform.Position = HomeIslandSpots.Home.Position;
        Stage.ActiveScene.Add(house.SceneObject);
        UpgradePlace.AddTo(Stage.ActiveScene, HomeIslandSpots.Flag.Position);
        var save = GameSaveData.Instance!;
        // With an empty wallet the bag upgrade cannot be paid for until something has been sold at
        // the booth.
        save.SetMoney(0, placement: null);
        // The house is handed to the line as a zone as well as being the receiver its first step
        // asks to be filled.
        AddLine([house],
            QuestLine.Step("House", new PurchaseTutorialCondition { ResourceReceiver = house, TargetValue = 1 }),
            QuestLine.Step("Bag", new UpgradeTutorialCondition
            {
                UpgradeType = UpgradeType.PlayerBagCapacity,
                UpgradeToLevel = 2,
            }));
        var source = new QuestSteps();

        while (source.Next() is { } step)
        {
            PlayUntilDone(step);
        }

        Assert.True(house.IsFull);
        Assert.Equal(2, GameSettings.Instance!.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity).CurrentLevel);
        Assert.True(booth.Exists());
    }

    [Fact]
    public void A_goal_the_autoplayer_does_not_know_fails_the_step_by_its_id_and_kind()
    {
        AddLine(QuestLine.Step("KillSlimes", new KillEnemiesTutorialCondition { TargetValue = 5 }));

        // Asked for outside the assertion: an unknown goal is still handed out as a step, and
        // fails when it is played.
        var step = new QuestSteps().Next()!;
        var failure = Assert.Throws<PlaythroughFailure>(() => PlayUntilDone(step));

        Assert.Contains("KillSlimes", failure.Message);
        Assert.Contains(nameof(KillEnemiesTutorialCondition), failure.Message);
    }

    [Fact]
    public void A_steps_headway_grows_with_its_count_and_the_wallets_best_and_not_with_the_bag_alone()
    {
        AddLine(QuestLine.Step("Break", new CollectResourceTutorialCondition
        {
            ResourceType = ResourceType.Stone,
            TargetValue = 5
        }));
        var step = new QuestSteps().Next()!;
        var save = GameSaveData.Instance!;
        // Set before the first reading, so that 40 is the wallet's best from which headway is
        // counted.
        save.SetMoney(40, placement: null);
        var start = step.Headway;
        var busy = step.Progress;

        // Wood does nothing for a goal of stone. It counts as being busy but not as headway, which
        // is how aimless gathering can be told from getting on.
        save.AddResource(ResourceStorageContainer.Placement, ResourceType.Wood, 3, placement: null);
        Assert.True(step.Progress > busy);
        Assert.Equal(start, step.Headway);

        // Spent and earned back short of the best, the wallet brings no headway; beyond it, it does.
        save.SetMoney(10, placement: null);
        save.SetMoney(35, placement: null);
        Assert.Equal(start, step.Headway);
        save.SetMoney(50, placement: null);
        // The best rises from 40 to 50, and each coin above the old best is worth one.
        Assert.Equal(start + 10, step.Headway);
    }

    public void Dispose() => _game.Dispose();

    // The island's own booth stands by the rocks; these steps are about the one under test.
    private static void OnlyBooth(Game.Resources.Production.ResourceConverter booth)
    {
        foreach (var other in Stage.ActiveScene.FindAll<Game.Resources.Production.ResourceConverter>())
        {
            // Also switches the given booth on, so the result does not depend on its state before.
            other.SceneObject.Active = other == booth;
        }
    }

    private void AddLine(params IslandTutorial[] steps) => AddLine([], steps);

    private void AddLine(IReadOnlyList<LimitedResourceReceiver> zones, params IslandTutorial[] steps)
    {
        // The island's own line makes way for the one under test.
        Stage.ActiveScene.Roots.First(root => root.Name == QuestLine.Name).Active = false;
        // Added after the old root was looked up by name, so that search cannot pick the new line.
        QuestLine.AddTo(Stage.ActiveScene, zones, steps);
        // Gives the new line time to start before a test asks for its steps.
        _game.Run.Run(seconds: 1);
    }

    private void PlayUntilDone(IGoalPlanner planner)
    {
        for (var acts = 0; !planner.IsDone; acts++)
        {
            // The ceiling is higher than for a lone planner, as one quest step can take in
            // gathering, selling and claiming the reward.
            Assert.True(acts < 40, $"{planner.Name} is not done after {acts} acts");
            planner.Act(_game.Skills);
        }
    }
}
