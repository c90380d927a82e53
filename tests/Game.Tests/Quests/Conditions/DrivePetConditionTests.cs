/*
 * Runs a one-step line that asks for a pet ride, with the first pet set not to be free. The line
 * builder also puts a ride controller into the level, and the test starts rides through it, either
 * before the step begins or while it runs.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Tests.Core.Flow;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Conditions;

/// <summary>The step that asks for a ride, where the first pet is not free: any ride counts, the free pet does not.</summary>
public sealed class DrivePetConditionTests
{
    private const string Only = "ride_a_pet";

    /// <summary>
    /// Set by Line whenever the level is built, so it is usable only after the flow has started.
    /// </summary>
    private CharacterPetOfferController? _rides;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_ride_completes_the_step_whether_it_starts_during_the_step_or_runs_as_it_begins(bool before)
    {
        using var run = new QuestRun(Line, new GameSettings
        {
            StartingMoney = 150,
            UseIntro = false,
            ShowRateAppAfterLevel = 5,
            UseFirstPetForFree = false,
        });
        // The parts of QuestRun.Start are spelled out here, to fit a ride in before the step
        // begins.
        run.Flow.Start();
        if (before)
        {
            _rides!.Create(CharacterPetType.Seal);
        }

        run.Settle();
        FlowRun.Manager.RunLevel();
        run.Host.Run(seconds: 1);
        Assert.Equal(before, QuestRun.Set.Current!.Condition!.WasPerformed);
        // The free pet flag must not move the result: a step still open stays open.
        QuestRun.Save.FreePetWasGotten = true;
        run.Host.Run(seconds: 1);
        Assert.Equal(before, QuestRun.Set.Current.Condition.WasPerformed);

        // Completes the open step; where a ride already ran, this is just a second one.
        _rides!.Create(CharacterPetType.Wolf);
        run.Claim();
        Assert.True(QuestRun.Save.WasTutorialCompleted(Only));
    }

    private IEnumerable<Game.Quests.Steps.IslandTutorial> Line(SceneObject set)
    {
        _rides = set.AddChild("Rides").Add(new CharacterPetOfferController { UseIcon = false });
        return [Step(Only, new DrivePetTutorialCondition { TargetValue = 1 })];
    }
}
