using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Kills enemies of some kinds as a player with an automatic attack does: walks up to the nearest one and lets go
/// of the stick, so that the hero strikes, until it falls; waits while a beaten band comes back. A hero who falls
/// takes no second chance and starts again.
/// </summary>
internal sealed class FightPlanner(IReadOnlyList<AIEnemyType> types, int amount, Func<int> counted) : IGoalPlanner
{
    private const float StrikeReach = 1.1f;
    private const float FightSeconds = 25;
    private const float WaitForBand = 3;
    private const float ReviveSeconds = 10;
    private const string NoThanks = "No thanks";

    // An enemy further than this from walkable ground is out of reach.
    private const float OnGround = 1;

    public string Name => $"kill {amount} {string.Join('/', types)}";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    public void Act(Skills skills)
    {
        if (Sight.Player.CharacterHealth is { IsDead: true })
        {
            // The second chance is a video: the player declines it and the island starts them again.
            skills.Run.RunUntil(() => Buttons.IsShown(NoThanks), ReviveSeconds, "the second chance to be offered");
            skills.Buttons.Tap(NoThanks);
            skills.Run.RunUntil(() => Sight.Player.CharacterHealth is { IsDead: false }, ReviveSeconds,
                "the hero to start again");
            return;
        }

        var hero = Sight.HeroPosition.XZ;
        var enemy = AIEnemy.ActiveEnemies
            .Where(enemy => types.Contains(enemy.Type) && enemy.SceneObject.IsActive && enemy.Health is { IsDead: false }
                && NavGround.Sample(enemy.Transform.Position, OnGround, Sight.AreaMask, out _))
            .OrderBy(enemy => Vector2.Distance(enemy.Transform.Position.XZ, hero))
            .FirstOrDefault();
        if (enemy is null)
        {
            skills.Run.Run(WaitForBand);
            return;
        }

        bool Over() => enemy.Health is not { IsDead: false } || Sight.Player.CharacterHealth is { IsDead: true };
        skills.Walker.WalkTo(enemy.Transform.Position, StrikeReach, until: Over);
        skills.Run.RunUntil(() => Over() || Vector2.Distance(enemy.Transform.Position.XZ, Sight.HeroPosition.XZ)
            > StrikeReach * 3, FightSeconds, $"the {enemy.Type} at {enemy.Transform.Position} to fall");
    }
}
