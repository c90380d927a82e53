using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Kills enemies of some kinds as a player with an automatic attack does: walks up to the nearest one and lets go
/// of the stick, so that the hero strikes, until it falls; waits while a beaten band comes back. A hero who falls
/// declines the extra life, whose price is a video, and walks back from where the island starts it again: the
/// kills it made before are kept.
/// </summary>
internal sealed class FightPlanner(IReadOnlyList<AIEnemyType> types, int amount, Func<int> counted) : IGoalPlanner
{
    private const float StrikeReach = 1.1f;
    private const float FightSeconds = 25;
    private const float WaitForBand = 3;
    private const float ReviveSeconds = 10;
    private const float RestartSeconds = 20;
    private const string NoThanks = "No thanks";

    // An enemy further than this from walkable ground is out of reach.
    private const float OnGround = 1;

    public string Name => $"kill {amount} {string.Join('/', types)}";

    public bool IsDone => counted() >= amount;

    /// <summary>Kills, and falls too: a hero who fell and starts again is getting somewhere.</summary>
    public double Progress => counted() + Falls;

    public int Falls { get; private set; }

    public void Act(Skills skills)
    {
        if (Hero is not { IsDead: false })
        {
            StartAgain(skills);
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

        bool Over() => enemy.Health is not { IsDead: false } || Hero is not { IsDead: false };
        skills.Walker.WalkTo(enemy.Transform.Position, StrikeReach, until: Over);
        skills.Run.RunUntil(() => Over() || Hero is not { } fighter
            || Vector2.Distance(enemy.Transform.Position.XZ, fighter.Transform.Position.XZ) > StrikeReach * 3,
            FightSeconds, $"the {enemy.Type} at {enemy.Transform.Position} to fall");
    }

    private static Game.Characters.Player.PlayerCharacter? Hero => Island.Instance?.PlayerCharacter;

    /// <summary>Declines the extra life and waits for the island to start the hero again.</summary>
    private void StartAgain(Skills skills)
    {
        var fallen = Hero;
        Falls++;
        skills.Run.RunUntil(() => Buttons.IsShown(NoThanks) || Hero != fallen, ReviveSeconds,
            "the extra life to be offered");
        if (Hero == fallen)
        {
            skills.Buttons.Tap(NoThanks);
        }

        skills.Run.RunUntil(() => Hero is { IsDead: false } && Hero != fallen && GameRun.IsPlayable
            && GameManager.Instance is { IsReloading: false }, RestartSeconds, "the hero to start again");
    }
}
