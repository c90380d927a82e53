using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Kills enemies of some kinds as a player with an automatic attack does: goes for the nearest one until it falls;
/// waits while a beaten band comes back. A hero who falls takes no second chance and starts again.
/// </summary>
internal sealed class FightPlanner(IReadOnlyList<AIEnemyType> types, int amount, Func<int> counted) : IGoalPlanner
{
    private const float WaitForBand = 3;

    public string Name => $"kill {amount} {string.Join('/', types)}";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    public void Act(Skills skills)
    {
        if (Fighter.HeroIsDown)
        {
            skills.Fighter.GetUp();
            return;
        }

        if (Fighter.Foes(enemy => types.Contains(enemy.Type)).FirstOrDefault() is { } enemy)
        {
            skills.Fighter.Fight(enemy);
        }
        else
        {
            skills.Run.Run(WaitForBand);
        }
    }
}
