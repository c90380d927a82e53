using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Kills enemies of some kinds as a player with an automatic attack does: goes for the nearest one until it falls;
/// between bands it waits at their camp. A hero who falls is started again by the step and comes back: the kills
/// it made are kept.
/// </summary>
internal sealed class FightPlanner(IReadOnlyList<AIEnemyType> types, int amount, Func<int> counted,
    Func<Transform?> arena) : IGoalPlanner
{
    private const float WaitForBand = 3;

    // Where the hero waits for a band: near enough its camp to meet it, clear of its spot.
    private const float AtCamp = 3;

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

        if (Fighter.Foes(enemy => types.Contains(enemy.Type) && !skills.Fighter.IsOutOfReach(enemy)).FirstOrDefault() is { } enemy)
        {
            skills.Fighter.Fight(enemy);
            return;
        }

        // The run, and with it the step's guides and the bands it shows, gets going once the hero walks: a player
        // who starts again heads for the camp rather than stand at the start.
        if (arena() is { } camp && Vector2.Distance(camp.Position.XZ, Sight.HeroPosition.XZ) > AtCamp)
        {
            skills.Walker.WalkTo(camp.Position, AtCamp,
                until: () => Fighter.Foes(enemy => types.Contains(enemy.Type)).Any());
        }

        skills.Run.Run(WaitForBand);
    }
}
