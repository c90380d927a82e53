/*
 * Checks how quest steps count resources that enter and leave the bag. Each test opens a QuestRun
 * with its own line of steps, moves resources through the static Gather and Spend, and reads the
 * card's counter. Whether something is gathered before or after Start matters, because the step
 * takes its starting point when it begins.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Placements;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Conditions;

public sealed class BagConditionTests
{
    /// <summary>
    /// With ignorePrevious the count starts at zero whatever the bag holds; without it the bag's
    /// amount counts from the start.
    /// </summary>
    private static Func<SceneObject, IEnumerable<IslandTutorial>> Collect(bool ignorePrevious = true) => _ =>
    [
        Step(ChopWood, new CollectResourceTutorialCondition { ResourceType = ResourceType.Wood, TargetValue = 10 },
            new IslandTutorial { IgnorePreviousReachedTarget = ignorePrevious }),
    ];

    [Theory]
    [InlineData(ResourcePlacements.InventoryDroppedResource)]
    [InlineData(ResourcePlacements.ContainerMove)]
    public void Putting_down_resources_and_taking_them_back_is_not_collecting(string placement)
    {
        using var run = new QuestRun(Collect());
        QuestRun.Gather(ResourceType.Wood, 7);
        run.Start();

        // Five leave and five return under the same placement, so the bag is back at 7 and the
        // count at 0. Only the single ordinary pickup afterwards counts.
        QuestRun.Spend(ResourceType.Wood, 5, placement);
        QuestRun.Gather(ResourceType.Wood, 5, placement);
        Assert.Equal(0, QuestRun.Card.CurrentValue);
        QuestRun.Gather(ResourceType.Wood, 1);

        Assert.Equal("1 / 10", run.Counter);
    }

    [Fact]
    public void Taking_resources_out_of_the_container_is_not_collecting_them_then_or_at_the_next_pickup()
    {
        using var run = new QuestRun(Collect());
        run.Start();

        // A count taken merely from the growth of the bag would read 6 after the next pickup; the
        // five moved from the container must stay out for good.
        QuestRun.Gather(ResourceType.Wood, 5, ResourcePlacements.ContainerMove);
        QuestRun.Gather(ResourceType.Wood, 1);

        Assert.Equal("1 / 10", run.Counter);
    }

    [Fact]
    public void Spending_never_takes_back_what_was_collected()
    {
        using var run = new QuestRun(Collect());
        run.Start();
        QuestRun.Gather(ResourceType.Wood, 4);

        // The bag ends with 2, yet the count is 4 + 2 = 6.
        QuestRun.Spend(ResourceType.Wood, 4);
        QuestRun.Gather(ResourceType.Wood, 2);

        Assert.Equal("6 / 10", run.Counter);
    }

    [Fact]
    public void Counting_what_was_there_before_starts_at_the_bag_amount()
    {
        using var run = new QuestRun(Collect(ignorePrevious: false));
        QuestRun.Gather(ResourceType.Wood, 7);

        run.Start();

        Assert.Equal("7 / 10", run.Counter);
    }

    [Fact]
    public void A_saved_count_past_the_target_turns_the_card_to_its_reward_with_no_guide_shown()
    {
        using var run = new QuestRun(Line);
        // Written before Start, because the step reads its saved value as it begins. The card
        // keeps the full 12 rather than cutting it to the target.
        QuestRun.Save.SetTutorialStateValue(ChopWood, 12);

        run.Start();

        Assert.True(QuestRun.Card.RewardView.IsActive);
        Assert.Equal(12, QuestRun.Card.CurrentValue);
        Assert.False(QuestRun.Set.SceneObject.FindNamed("Guide to the woods")!.Active);
    }

    [Fact]
    public void Selling_resumes_from_its_saved_mark_so_what_went_while_away_counts_on_return()
    {
        // Both kinds feed one count: 3 stone sold before leaving and 4 wood spent while away make
        // 7.
        using var run = new QuestRun(_ =>
        [
            Step(SellWood, new SellResourceSetTutorialCondition
            {
                ResourceTypes = [ResourceType.Wood, ResourceType.Stone],
                TargetValue = 10,
            }),
        ]);
        QuestRun.Gather(ResourceType.Wood, 6);
        QuestRun.Gather(ResourceType.Stone, 6);
        run.Start();
        QuestRun.Spend(ResourceType.Stone, 3);

        // The line is built anew on return, so only what the save holds can carry the count
        // across.
        run.LeaveAndReturn(away: () => QuestRun.Spend(ResourceType.Wood, 4));

        Assert.Equal("7 / 10", run.Counter);
    }
}
