using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Kills enemies of some kinds as a player with an automatic attack does: walks up to the nearest one and lets go
/// of the stick, so that the hero strikes, until it falls; between bands it waits at their camp. A hero who falls
/// is started again by the step (<see cref="Revival"/>) and comes back: the kills it made are kept.
/// </summary>
internal sealed class FightPlanner(IReadOnlyList<AIEnemyType> types, int amount, Func<int> counted,
    Func<Transform?> arena) : IGoalPlanner
{
    private const float StrikeReach = 1.1f;
    private const float FightSeconds = 25;
    private const float WaitForBand = 3;

    // Where the hero waits for a band: near enough its camp to meet it, clear of its spot.
    private const float AtCamp = 3;

    // An enemy further than this from walkable ground is out of reach.
    private const float OnGround = 1;

    public string Name => $"kill {amount} {string.Join('/', types)}";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    /// <summary>The nearest living enemy of the kinds (any kind for none) on walkable ground within a distance.</summary>
    public static AIEnemy? Nearest(IReadOnlyList<AIEnemyType>? types, float within = float.PositiveInfinity)
    {
        if (Revival.Hero is not { } hero)
        {
            return null;
        }

        var at = hero.Transform.Position.XZ;
        return AIEnemy.ActiveEnemies
            .Where(enemy => (types is null || types.Contains(enemy.Type)) && enemy.SceneObject.IsActive
                && enemy.Health is { IsDead: false } && Vector2.Distance(enemy.Transform.Position.XZ, at) <= within
                && NavGround.Sample(enemy.Transform.Position, OnGround, Sight.AreaMask, out _))
            .OrderBy(enemy => Vector2.Distance(enemy.Transform.Position.XZ, at))
            .FirstOrDefault();
    }

    /// <summary>Walks up to the enemy and stands, the stick let go, while the hero strikes it down.</summary>
    /// <exception cref="HeroFell">The hero fell first.</exception>
    public static void Engage(Skills skills, AIEnemy enemy)
    {
        bool Over() => enemy.Health is not { IsDead: false };
        skills.Walker.WalkTo(enemy.Transform.Position, StrikeReach, until: Over);
        skills.Run.RunUntil(() => Over() || (Revival.Hero is { IsDead: false } hero
            ? Vector2.Distance(enemy.Transform.Position.XZ, hero.Transform.Position.XZ) > StrikeReach * 3
            : throw new HeroFell()), FightSeconds, $"the {enemy.Type} at {enemy.Transform.Position} to fall");
    }

    public void Act(Skills skills)
    {
        if (Nearest(types) is { } enemy)
        {
            Engage(skills, enemy);
            return;
        }

        // The run, and with it the step's guides and the bands it shows, gets going once the hero walks: a
        // player who starts again heads for the camp rather than stand at the start.
        if (arena() is { } camp && Vector2.Distance(camp.Position.XZ, Sight.HeroPosition.XZ) > AtCamp)
        {
            skills.Walker.WalkTo(camp.Position, AtCamp, until: () => Nearest(types) is not null);
        }

        skills.Run.Run(WaitForBand);
    }
}
