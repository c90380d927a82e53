/*
 * Checks which declared steps make it into a set, how they are numbered and linked, and how a
 * step's completion unlocks an upgrade. The settings passed to QuestRun decide both matters:
 * DisabledTutorials removes steps by id, and a descriptor's TutorialLock names the step that an
 * upgrade waits for.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Steps;

public sealed class QuestStepTests
{
    [Fact]
    public void Disabled_and_switched_off_steps_are_skipped_but_still_take_their_place_in_the_numbering()
    {
        var settings = new GameSettings { UseIntro = false, ShowRateAppAfterLevel = 5, DisabledTutorials = ["b"] };
        using var run = new QuestRun(_ =>
        [
            Step("a", Holes()),
            Step("b", Holes()),
            Off(Step("c", Holes())),
            Step("d", Holes()),
        ], settings);
        run.Start();

        var set = QuestRun.Set;
        Assert.Equal(["a", "d"], set.Tutorials.Select(step => step.Id));
        Assert.Null(set.GetTutorial("b"));
        Assert.Null(set.GetTutorial(""));
        var last = set.GetTutorial("d")!;
        // Numbers come from the declared order, so "d" stays fourth although only two steps are
        // left. Previous links the remaining steps and passes over "b" and "c".
        Assert.Equal(4, last.LevelNumber);
        Assert.Same(set.GetTutorial("a"), last.Previous);
        Assert.Null(set.GetTutorial("a")!.Previous);

        QuestRun.Save.CollectedHoleCount++;
        run.Claim();
        // Progress counts the steps that remain: one of two gives 50, where one of the four
        // declared would give 25.
        Assert.Equal(50, QuestRun.Save.GetIslandProgressValue(GameSaveData.LevelName));
        Assert.Equal("d", QuestRun.Current);
    }

    [Fact]
    public void An_upgrade_stays_locked_until_the_step_before_its_lock_step_is_completed()
    {
        var lockedAxe = new GameSettings.UpgradeContentDescriptor
        {
            UpgradeType = UpgradeType.Axe,
            TutorialLock = UpgradeAxe,
        };
        var settings = new GameSettings { UseIntro = false, UpgradeContentDescriptors = [lockedAxe] };
        using var run = new QuestRun(Line, settings);
        run.Start();
        var axe = settings.GetUpgradeDescriptor(UpgradeType.Axe);
        var pickaxe = settings.GetUpgradeDescriptor(UpgradeType.Pickaxe);

        Assert.True(axe.IsLockedByTutorial());
        // The settings hold no descriptor for the pickaxe, and it counts as unlocked.
        Assert.False(pickaxe.IsLockedByTutorial());
        foreach (var id in (ReadOnlySpan<string>)[ChopWood, SellWood])
        {
            // Completes the steps directly, without meeting their conditions or claiming a reward.
            QuestRun.Set.GetTutorial(id)!.Complete();
        }

        Assert.True(axe.IsLockedByTutorial());
        // The lock names the upgrade step, but the lock opens one step earlier. Otherwise the
        // player would reach a step asking for an upgrade that is still locked.
        QuestRun.Set.GetTutorial(DigHoles)!.Complete();
        Assert.False(axe.IsLockedByTutorial());
        Assert.Equal(UpgradeAxe, QuestRun.Current);
    }

    /// <summary>
    /// Makes a new condition for each call, since each one is added to its own step's scene object.
    /// </summary>
    private static DigHoleTutorialCondition Holes() => new() { TargetValue = 1 };

    /// <summary>
    /// Switches off the step's scene object, which keeps it out of the set without naming it in the
    /// settings.
    /// </summary>
    private static IslandTutorial Off(IslandTutorial step)
    {
        step.SceneObject.Active = false;
        return step;
    }
}
