using Quillmoor.Game.Characters.Enemies;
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
    private (int, int, int, bool, double) _seen;
    private int _changes;
    private int _bestMoney = int.MinValue;

    public string Id => id;

    public string Name => _goal is null ? id : $"{id}: {_goal.Name}";

    public bool IsDone => GameSaveData.Instance?.WasTutorialCompleted(id) == true;

    /// <summary>
    /// Counts the changes of what the step is about: its count, the wallet, the bag, the reward face and the
    /// goal's own measure. A planner that earns spends and sells on the way, so no single one of them only grows.
    /// </summary>
    public double Progress
    {
        get
        {
            var condition = Condition;
            var now = (condition?.CurrentValue ?? 0, Sight.Money, Sight.BagTotal, condition?.WasPerformed == true,
                _goal?.Progress ?? 0);
            if (now != _seen)
            {
                _seen = now;
                _changes++;
            }

            return _changes;
        }
    }

    /// <summary>
    /// The step's count, its reward face, the goal's own headway and the most money the wallet held during the
    /// step: bag moves alone leave it where it stands, so a loop that only fetches and drops stands out.
    /// </summary>
    public double Headway
    {
        get
        {
            var condition = Condition;
            _bestMoney = Math.Max(_bestMoney, Sight.Money);
            return (condition?.CurrentValue ?? 0) + (condition?.WasPerformed == true ? 1 : 0) + (_goal?.Headway ?? 0)
                + _bestMoney;
        }
    }

    private IslandTutorialCondition? Condition => IslandTutorialSet.Instance?.GetTutorial(id)?.Condition;

    public void Act(Skills skills)
    {
        try
        {
            if (Fighter.Hero is { IsDead: true })
            {
                skills.Fighter.GetUp();
                _changes++;
            }
            else if (Fighter.Foes(enemy => IsNear(enemy) && !skills.Fighter.IsOutOfReach(enemy)).FirstOrDefault() is { } enemy)
            {
                skills.Fighter.Fight(enemy);
            }
            else
            {
                Play(skills);
            }
        }
        catch (HeroFell)
        {
            skills.Hand.Release();
            skills.Fighter.GetUp();
            _changes++;
        }
    }

    private static bool IsNear(AIEnemy enemy) =>
        Vector2.Distance(enemy.Transform.Position.XZ, Sight.HeroPosition.XZ) <= Threat;

    private void Play(Skills skills)
    {
        if (Condition is not { IsInitialized: true } condition)
        {
            // Away from the island, in a cave, the line is out of sight and the goal is played on as it stands.
            if (_goal is not null && IslandTutorialSet.Instance is null)
            {
                _goal.Act(skills);
                return;
            }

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
