/*
 * Checks quest conditions that take their progress from the save, mostly with a line of one step
 * under the id Only. The two data tables separate kinds that wait for something to happen from
 * kinds that are already met when the step starts. Tests usually set up the save, call Start, act,
 * and then call Claim, which waits for the reward face and taps it. Completion is finally read
 * from the save, not from the card.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Conditions;

public sealed class SaveConditionTests
{
    private const string Only = "only_step";

    /// <summary>
    /// Rows hold a label for failure messages, a maker of the condition and the act that fulfils
    /// it. The act is a function because it needs the save of a run that does not exist when the
    /// table is built. In the home row, HomeLevel = 1 fulfils UpgradeToLevel = 2, so the saved
    /// level is one below the level asked for.
    /// </summary>
    public static TheoryData<string, Func<IslandTutorialCondition>, Action> Counted => new()
    {
        { "holes", () => new DigHoleTutorialCondition { TargetValue = 2 }, () => QuestRun.Save.CollectedHoleCount += 2 },
        {
            "kills", () => new KillEnemiesTutorialCondition { TargetValue = 2 }, () =>
            {
                // Two different kinds, one kill each, together reach the target of 2.
                QuestRun.Save.AddEnemyKilled(AIEnemyType.Slime);
                QuestRun.Save.AddEnemyKilled(AIEnemyType.Bat);
            }
        },
        {
            "kills of a kind",
            () => new KillEnemyTypesTutorialCondition { TargetValue = 2, EnemyTypes = [AIEnemyType.Slime] },
            () =>
            {
                // The bat is not a listed kind, so two slimes are still needed.
                QuestRun.Save.AddEnemyKilled(AIEnemyType.Bat);
                QuestRun.Save.AddEnemyKilled(AIEnemyType.Slime);
                QuestRun.Save.AddEnemyKilled(AIEnemyType.Slime);
            }
        },
        { "caves", () => new CompleteCaveTutorialCondition { TargetValue = 1 }, () => QuestRun.Save.CompletedCaveCount++ },
        {
            "the flag", () => new IslandNameFlagTutorialCondition { TargetValue = 1 },
            () => QuestRun.Save.HeartlundScreenWasShownEvent()
        },
        { "the free pet", () => new DrivePetTutorialCondition { TargetValue = 1 }, () => QuestRun.Save.FreePetWasGotten = true },
        { "a home level", () => new UpgradeHomeTutorialCondition { UpgradeToLevel = 2, TargetValue = 1 }, () => QuestRun.Save.HomeLevel = 1 },
        {
            "a bought home product", () => new PurchaseHomeProductTutorialCondition
            {
                TargetValue = 1,
                HomeStore = new SceneObject("Store").Transform,
            }, () => QuestRun.Save.PurchaseHomeProduct("sofa")
        },
    };

    /// <summary>
    /// Conditions with nothing left to do, such as a product id that does not exist or a place that
    /// is not listed: they must count as met, or the line would be stuck on them.
    /// </summary>
    public static TheoryData<string, Func<IslandTutorialCondition>> DoneAtStart => new()
    {
        { "the first island", () => new CompleteIslandCondition { TargetValue = 1, Ship = new SceneObject("Ship").Transform } },
        { "no listed place", () => new PurchaseHomeStorePlaceTutorialCondition { TargetValue = 1, HomeStore = new SceneObject("Store").Transform } },
        { "no product to place", () => new PlaceHomeProductTutorialCondition { TargetValue = 1 } },
        {
            "an unknown home product", () => new PurchaseHomeProductTutorialCondition
            {
                TargetValue = 1,
                ProductId = "no_such_thing",
                HomeStore = new SceneObject("Store").Transform,
            }
        },
    };

    [Theory]
    [MemberData(nameof(Counted))]
    public void Counting_kinds_follow_the_save_from_the_step_start(string what, Func<IslandTutorialCondition> make,
        Action act)
    {
        // The condition is made inside the builder, so each load of the level gets a fresh one.
        using var run = new QuestRun(_ => [Step(Only, make())]);
        run.Start();
        // Rules out a condition that was met before the act, which would make the final check
        // meaningless.
        Assert.False(QuestRun.Set.Current!.Condition!.WasPerformed, what);

        act();
        run.Claim();

        Assert.True(QuestRun.Save.WasTutorialCompleted(Only), what);
    }

    [Theory]
    [MemberData(nameof(DoneAtStart))]
    public void Kinds_measured_at_the_start_count_what_needs_nothing_done(string what,
        Func<IslandTutorialCondition> make)
    {
        using var run = new QuestRun(_ => [Step(Only, make())]);

        run.Start();

        Assert.True(QuestRun.Set.Current!.Condition!.WasPerformed, what);
        // A step that is already met must not point the player anywhere.
        Assert.Empty(QuestRun.Arrows);
    }

    [Fact]
    public void A_goal_of_nothing_is_reached_at_once_even_when_nothing_is_saved()
    {
        // No purchase is made between Start and Claim and the cached state is turned off, so the
        // reward face must come from the condition's own measure, although TargetValue is 3.
        using var run = new QuestRun(_ =>
        [
            Step(Only, new AnyPurchaseTutorialCondition { ProductId = "Cell", TargetValue = 3 },
                new IslandTutorial { UseCachedState = false }),
        ]);

        run.Start();
        run.Claim();

        Assert.True(QuestRun.Save.WasTutorialCompleted(Only));
    }

    [Fact]
    public void Where_the_first_pet_is_not_free_any_pet_taken_counts()
    {
        // UseFirstPetForFree = false is what matters here: PetTaken alone must finish the step,
        // without the save's free pet flag.
        using var run = new QuestRun(_ => [Step(Only, new DrivePetTutorialCondition { TargetValue = 1 })],
            new GameSettings { UseIntro = false, ShowRateAppAfterLevel = 5, UseFirstPetForFree = false });
        run.Start();

        ((DrivePetTutorialCondition)QuestRun.Set.Current!.Condition!).PetTaken();
        run.Claim();

        Assert.True(QuestRun.Save.WasTutorialCompleted(Only));
    }

    [Fact]
    public void With_no_missions_a_step_finished_by_its_saved_value_completes_and_holds_on_to_nothing()
    {
        // The step's id is listed among the tutorials affected by the no-missions mode, so it
        // completes without a claim.
        var settings = new GameSettings { UseIntro = false, NoMissionsEnable = true, NoMissionsTutorials = [Only] };
        using var run = new QuestRun(set =>
        [
            Step(Only, new MakeTripTutorialCondition { TargetValue = 1, Ship = set.AddChild("Ship").Transform }),
        ], settings);
        // Equal to the target of 1, so the step is finished as soon as it starts.
        QuestRun.Save.SetTutorialStateValue(Only, 1);
        // A non-zero start shows that the step's experience is really cleared; XP staying at 0
        // shows that it was not paid out either.
        QuestRun.Save.TutorialXP = 40;

        run.Start();

        Assert.True(QuestRun.Save.WasTutorialCompleted(Only));
        Assert.Empty(QuestRun.Arrows);
        Assert.Equal("", QuestRun.Save.TutorialMakeTripID);
        Assert.Equal(0, QuestRun.Save.TutorialXP);
        Assert.Equal(0, QuestRun.Save.XP);
        Assert.False(IslandTutorial.HasActive);
    }

    [Fact]
    public void A_kind_measured_at_the_start_measures_again_when_the_player_comes_back()
    {
        // Two islands are listed, so that IslandNumber = 2 has an entry, and completing
        // "WinterIsland" is what meets it.
        var settings = new GameSettings
        {
            UseIntro = false,
            ShowRateAppAfterLevel = 5,
            IslandMapContainers =
            [
                new GameSettings.IslandMapContainer { LevelName = GameSaveData.LevelName },
                new GameSettings.IslandMapContainer { LevelName = "WinterIsland" },
            ],
        };
        using var run = new QuestRun(set =>
        [
            Step(Only, new CompleteIslandCondition
            {
                IslandNumber = 2,
                TargetValue = 1,
                Ship = set.AddChild("Ship", new Vector3(0, 0, -12)).Transform,
            }),
        ], settings);
        run.Start();
        // The arrow proves that the step is still open at the first measurement.
        Assert.Single(QuestRun.Arrows);

        // The island is completed while the line is unloaded, so only a new measurement on return
        // can notice it.
        run.LeaveAndReturn(away: () => QuestRun.Save.IslandWasCompleted("WinterIsland"));
        run.Claim();

        Assert.True(QuestRun.Save.WasTutorialCompleted(Only));
        Assert.Empty(QuestRun.Arrows);
    }
}
