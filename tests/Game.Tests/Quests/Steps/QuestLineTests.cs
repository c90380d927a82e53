/*
 * Plays whole quest lines through QuestRun and checks what a step leaves behind in the save, on
 * the task card and for the next step. A test changes the save through Gather, Spend or a direct
 * write, the running condition picks that up, and Claim collects the reward and moves the line on.
 * QuestRun's Set, Save, Card and Current are static, so they describe the run under way and not a
 * particular instance.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Tests.Core.Flow;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Steps;

public sealed class QuestLineTests : IDisposable
{
    private readonly QuestRun _run = new(Line);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Steps_run_in_order_each_reward_pays_out_and_the_island_counts_its_progress()
    {
        // Wood gathered before the step starts does not count towards it: the save holds 7, yet
        // the counter opens at 0 / 10.
        QuestRun.Gather(ResourceType.Wood, 7);
        _run.Start();
        var guide = QuestRun.Set.SceneObject.FindNamed("Guide to the woods")!;
        var booth = QuestRun.Set.SceneObject.FindNamed("Booth")!;

        Assert.Equal(ChopWood, QuestRun.Current);
        Assert.Equal("0 / 10", _run.Counter);
        Assert.True(IslandTutorial.HasActive);
        Assert.True(guide.Active);
        Assert.False(booth.Active);

        // Experience set aside in TutorialXP is paid out with the step's own reward, 5 + 30 = 35,
        // and then goes back to zero.
        QuestRun.Save.TutorialXP = 30;
        QuestRun.Gather(ResourceType.Wood, 10);
        Assert.False(guide.Active);
        _run.Claim();

        Assert.True(QuestRun.Save.WasTutorialCompleted(ChopWood));
        Assert.Equal(ChopExperience + 30, QuestRun.Save.XP);
        Assert.Equal(0, QuestRun.Save.TutorialXP);
        Assert.True(booth.Active);
        Assert.Equal(SellWood, QuestRun.Current);
        Assert.Equal("0 / 5", _run.Counter);
        // One step of four is done, so progress is 1 / 4 = 25 percent.
        Assert.Equal(25, QuestRun.Save.GetIslandProgressValue(GameSaveData.LevelName));

        QuestRun.Spend(ResourceType.Wood, 5);
        _run.Claim();
        QuestRun.Save.CollectedHoleCount += 2;
        _run.Claim();
        // The upgrade step marks its type in the save while it runs. The mark must be back at None
        // when the line is over.
        Assert.Equal(UpgradeType.Axe, QuestRun.Save.TutorialUpgradeType);
        QuestRun.Save.AddLevel(UpgradeType.Axe);
        _run.Claim();

        Assert.Null(QuestRun.Current);
        Assert.False(IslandTutorial.HasActive);
        Assert.Equal(UpgradeType.None, QuestRun.Save.TutorialUpgradeType);
        Assert.Equal(100, QuestRun.Save.GetIslandProgressValue(GameSaveData.LevelName));
        Assert.True(QuestRun.Save.WasIslandCompleted(GameSaveData.LevelName));
    }

    [Fact]
    public void A_step_left_halfway_resumes_from_its_saved_count_and_no_longer_holds_offers_back_while_away()
    {
        QuestRun.Gather(ResourceType.Wood, 7);
        _run.Start();
        QuestRun.Gather(ResourceType.Wood, 3);
        Assert.Equal(3, QuestRun.Card.CurrentValue);

        // Starts as true so that the check below fails if the callback never runs.
        var heldBackAway = true;
        _run.LeaveAndReturn(away: () =>
        {
            heldBackAway = IslandTutorial.HasActive;
            // These 2 units arrive while no step is listening. The count resumes at the saved 3,
            // and one more unit makes it 4, not 6.
            QuestRun.Gather(ResourceType.Wood, 2);
        });

        Assert.False(heldBackAway);
        Assert.True(IslandTutorial.HasActive);
        Assert.Equal("3 / 10", _run.Counter);
        QuestRun.Gather(ResourceType.Wood, 1);
        Assert.Equal("4 / 10", _run.Counter);
    }

    [Fact]
    public void Tapping_the_reward_again_while_its_advert_plays_pays_one_step_and_leaves_the_next_one_running()
    {
        _run.Start();
        var ads = QuestRun.StartAds(_run.Host);
        QuestRun.Gather(ResourceType.Wood, ChopTarget);

        // Both taps land before the advert closes. One advert and one payment must come of them,
        // or the second tap would also claim the sell step.
        _run.Claim(taps: 2);
        ads.CloseAll();
        _run.Host.Run(seconds: 0.5f);

        Assert.Equal(TaskCard.RewardPlacement, ads.Shown.Single());
        Assert.Equal(SellWood, QuestRun.Current);
        Assert.False(QuestRun.Save.WasTutorialCompleted(SellWood));
        Assert.Equal(ChopExperience, QuestRun.Save.XP);
    }

    [Fact]
    public void A_step_lets_go_before_the_next_starts_so_that_a_second_upgrade_step_keeps_its_mark()
    {
        using var run = new QuestRun(set =>
        [
            Step("first_axe", new Game.Quests.Conditions.UpgradeTutorialCondition { UpgradeType = UpgradeType.Axe }),
            Step("second_axe", new Game.Quests.Conditions.UpgradeTutorialCondition { UpgradeType = UpgradeType.Axe }),
        ]);
        // The field's run is put away before the other starts, as both would work on the same
        // static state. The class's Dispose calls it once more afterwards, so disposing a run
        // twice has to be harmless.
        _run.Dispose();
        run.Start();
        QuestRun.Save.TutorialXP = 12;

        QuestRun.Save.AddLevel(UpgradeType.Axe);
        run.Claim();

        Assert.Equal("second_axe", QuestRun.Current);
        // Both steps use the same mark. If the first step cleared it after the second had set it,
        // this would read None.
        Assert.Equal(UpgradeType.Axe, QuestRun.Save.TutorialUpgradeType);
        // These conditions give no experience of their own, so only the 12 set aside is paid.
        Assert.Equal(12, QuestRun.Save.XP);
        Assert.Equal("0 / 1", run.Counter);
    }

    [Fact]
    public void The_hand_points_at_the_first_reward_of_a_run_and_leaves_the_later_ones_alone()
    {
        _run.Start();
        var hand = FlowRun.Manager.TutorialController.ClickTutorial;

        QuestRun.Gather(ResourceType.Wood, ChopTarget);
        _run.Host.RunUntil(() => QuestRun.Card.RewardView.IsActive);
        Assert.True(hand.SceneObject.Active);
        Assert.Same(QuestRun.Card.RewardViewButton.Transform,
            Assert.IsType<Game.Quests.Tutorial.ClickTutorial.BindToUiObject>(hand.CurrentParams).Target);
        _run.Claim();
        Assert.False(hand.SceneObject.Active);

        // Completes the sell step, whose reward is the second of the run and gets no hand.
        QuestRun.Spend(ResourceType.Wood, 5);
        _run.Host.RunUntil(() => QuestRun.Card.RewardView.IsActive);
        Assert.False(hand.SceneObject.Active);
    }
}
