using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Fights as a player with an automatic attack does: walks up to the nearest foe that the ground reaches and lets
/// go of the stick, so that the hero strikes, until it falls or slips away. A hero who falls declines the second
/// chance, which is a video, and waits to start again where the location puts them.
/// </summary>
internal sealed class Fighter(GameRun run, Walker walker, Buttons buttons)
{
    private const float StrikeReach = 1.1f;
    private const float FightSeconds = 25;
    private const float ReviveSeconds = 10;
    private const float RestartSeconds = 20;
    private const string NoThanks = "No thanks";

    // How long a foe that no way leads to is left alone before it is tried again: it may have come round by then.
    private const float OutOfReachSeconds = 20;

    // A foe further than this from walkable ground is out of reach.
    private const float OnGround = 1;

    // A foe that gets this many strike reaches away has slipped off: the hero goes after it again.
    private const float SlippedAway = 3;

    /// <summary>The hero now, standing or fallen, or none while the location starts it again.</summary>
    public static PlayerCharacter? Hero => Island.Instance?.PlayerCharacter;

    /// <summary>Whether the hero has fallen, or is gone while the location starts it again.</summary>
    public static bool HeroIsDown => Hero is not { IsDead: false };

    /// <summary>Whether a hero stands on a location that can be played.</summary>
    public static bool HeroIsUp => !HeroIsDown && GameRun.IsPlayable && GameManager.Instance is { IsReloading: false };

    private readonly Dictionary<AIEnemy, double> _outOfReach = [];

    /// <summary>How many times the hero has been started again.</summary>
    public int Falls { get; private set; }

    /// <summary>Whether the hero lately found no way to the foe, across water or behind a wall.</summary>
    public bool IsOutOfReach(AIEnemy enemy) => _outOfReach.TryGetValue(enemy, out var until) && run.GameTime < until;

    /// <summary>The live foes that pass the filter and stand on ground the hero can walk, nearest first.</summary>
    public static IEnumerable<AIEnemy> Foes(Func<AIEnemy, bool> wanted)
    {
        var hero = Sight.HeroPosition.XZ;
        return AIEnemy.ActiveEnemies
            .Where(enemy => wanted(enemy) && enemy.SceneObject.IsActive && enemy.Health is { IsDead: false }
                && NavGround.Sample(enemy.Transform.Position, OnGround, Sight.AreaMask, out _))
            .OrderBy(enemy => Vector2.Distance(enemy.Transform.Position.XZ, hero));
    }

    /// <summary>Goes for the foe and stands striking until it falls, the hero falls, or it slips away.</summary>
    public void Fight(AIEnemy enemy)
    {
        bool Over() => enemy.Health is not { IsDead: false } || HeroIsDown;
        bool Away() => Vector2.Distance(enemy.Transform.Position.XZ, Sight.HeroPosition.XZ) > StrikeReach * SlippedAway;
        if (!walker.WalkTo(enemy.Transform.Position, StrikeReach, until: Over) && !Over() && Away())
        {
            // A player leaves a foe it cannot get at and goes on with what it was doing.
            _outOfReach[enemy] = run.GameTime + OutOfReachSeconds;
            return;
        }

        run.RunUntil(() => Over() || Away(), FightSeconds, $"the {enemy.Type} at {enemy.Transform.Position} to fall");
    }

    /// <summary>
    /// Fights the nearest foe that stands within a distance of a spot the hero is about to stand at, as a player
    /// clears a band off a pad before waiting there; false when none does.
    /// </summary>
    public bool ClearAround(Vector3 spot, float distance)
    {
        if (Foes(enemy => !IsOutOfReach(enemy)
                && Vector2.Distance(enemy.Transform.Position.XZ, spot.XZ) <= distance).FirstOrDefault() is not { } foe)
        {
            return false;
        }

        Fight(foe);
        return true;
    }

    /// <summary>
    /// After the hero has fallen: says "No thanks" to the second chance and waits until a hero stands again, in the
    /// location the restart loads.
    /// </summary>
    public void GetUp()
    {
        var fallen = Hero;
        Falls++;
        run.RunUntil(() => Buttons.IsShown(NoThanks) || Hero != fallen || HeroIsUp, ReviveSeconds,
            "the second chance to be offered");
        if (Hero == fallen && !HeroIsUp)
        {
            buttons.Tap(NoThanks);
        }

        run.RunUntil(() => HeroIsUp, RestartSeconds, "the hero to start again");
    }
}
