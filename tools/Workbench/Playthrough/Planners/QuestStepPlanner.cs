using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Plays one step of the island's quest line to its end: works towards the goal its condition sets until the
/// condition is performed, then takes the reward on the task card, which completes the step. It finds the step by
/// its id each time, so that it plays on after a relaunch.
/// </summary>
internal sealed class QuestStepPlanner(string id, Func<IslandTutorialCondition, IGoalPlanner> plan) : IGoalPlanner
{
    /// <summary>How long a step that has just started, or just been loaded, may take to count.</summary>
    private const float StartSeconds = 0.2f;

    // An enemy this near the hero is fought off before the step goes on, as a player would turn on it.
    private const float Threat = 5;

    private readonly RewardPlanner _reward = new(() => GameSaveData.Instance?.WasTutorialCompleted(id) == true);
    private IGoalPlanner? _goal;
    private (int, int, int, bool) _seen;
    private int _changes;

    public string Id => id;

    public string Name => _goal is null ? id : $"{id}: {_goal.Name}";

    public bool IsDone => GameSaveData.Instance?.WasTutorialCompleted(id) == true;

    /// <summary>
    /// Counts the changes of what the step is about: its count, the wallet, the bag and the reward face. A planner
    /// that earns spends and sells on the way, so no single one of them only grows.
    /// </summary>
    public double Progress
    {
        get
        {
            var condition = Condition;
            var now = (condition?.CurrentValue ?? 0, Sight.Money, Sight.BagTotal, condition?.WasPerformed == true);
            if (now != _seen)
            {
                _seen = now;
                _changes++;
            }

            return _changes;
        }
    }

    private IslandTutorialCondition? Condition => IslandTutorialSet.Instance?.GetTutorial(id)?.Condition;

    public void Act(Skills skills)
    {
        try
        {
            if (!Revival.IsUp)
            {
                skills.Revival.StartAgain();
                _changes++;
            }
            else if (FightPlanner.Nearest(types: null, Threat) is { } enemy)
            {
                FightPlanner.Engage(skills, enemy);
            }
            else
            {
                Play(skills);
            }
        }
        catch (HeroFell)
        {
            skills.Hand.Release();
            skills.Revival.StartAgain();
            _changes++;
        }
    }

    private void Play(Skills skills)
    {
        if (Condition is not { IsInitialized: true } condition)
        {
            skills.Run.Run(StartSeconds);
            return;
        }

        if (condition.WasPerformed)
        {
            _reward.Act(skills);
            return;
        }

        _goal ??= plan(condition);
        _goal.Act(skills);
    }
}
