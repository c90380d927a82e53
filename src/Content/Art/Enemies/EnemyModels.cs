using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The enemies by type: each one's model, its frame, its clips and the state machine that plays them, and the
/// muzzle that the shooters' bullets leave from. A built enemy has a part for each of its frame's bones, stands with
/// its feet on the ground and faces forward.
/// </summary>
public static class EnemyModels
{
    private static readonly Dictionary<AIEnemyType, StateMachine> Machines = [];

    static EnemyModels() => Statics.OnReset(Machines.Clear);

    /// <summary>Every enemy type, in the order of the type.</summary>
    public static IReadOnlyList<AIEnemyType> Types { get; } = Enum.GetValues<AIEnemyType>();

    /// <summary>The enemies that shoot, each of which has a <see cref="Muzzle"/>.</summary>
    public static IReadOnlyList<AIEnemyType> Shooters { get; } =
    [
        AIEnemyType.SkeletonArcher, AIEnemyType.EvilMage, AIEnemyType.Dragon, AIEnemyType.Octopulus,
        AIEnemyType.Tentacle, AIEnemyType.MonsterPlant,
    ];

    /// <summary>The bosses, which stand two to three times the hero's height.</summary>
    public static IReadOnlyList<AIEnemyType> Bosses { get; } = [AIEnemyType.EvilMage, AIEnemyType.Dragon];

    /// <summary>The enemies as the catalogue lists them, by their types' names.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } = [.. Types.Select(Model)];

    public static Model Model(AIEnemyType type) => new(type.ToString(), _ => Build(type));

    /// <summary>A new detached enemy of the type, facing forward, standing with its feet on the ground.</summary>
    public static SceneObject Build(AIEnemyType type) => type switch
    {
        AIEnemyType.Slime => Slime.Build(),
        AIEnemyType.Bat => Bat.Build(),
        AIEnemyType.Spider => Spider.Build(),
        AIEnemyType.MonsterPlant => MonsterPlant.Build(),
        AIEnemyType.SkeletonSwordsman => Skeletons.BuildSwordsman(),
        AIEnemyType.SkeletonArcher => Skeletons.BuildArcher(),
        AIEnemyType.Orc => Orc.Build(),
        AIEnemyType.Crabman => Crabman.Build(),
        AIEnemyType.Sharkman => Sharkman.Build(),
        AIEnemyType.TurtleShell => TurtleShell.Build(),
        AIEnemyType.EvilMage => EvilMage.Build(),
        AIEnemyType.Tentacle => Tentacle.Build(),
        AIEnemyType.Octopulus => Octopulus.Build(),
        AIEnemyType.Dragon => Dragon.Build(),
        >= AIEnemyType.Zombie1 and <= AIEnemyType.Zombie6 => Zombies.Build(type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No enemy is of this type."),
    };

    public static EnemyFrame Frame(AIEnemyType type) => type switch
    {
        AIEnemyType.Slime => Slime.Frame,
        AIEnemyType.Bat => Bat.Frame,
        AIEnemyType.Spider => Spider.Frame,
        AIEnemyType.MonsterPlant => MonsterPlant.Frame,
        AIEnemyType.SkeletonSwordsman => Skeletons.Swordsman,
        AIEnemyType.SkeletonArcher => Skeletons.Archer,
        AIEnemyType.Orc => Orc.Frame,
        AIEnemyType.Crabman => Crabman.Frame,
        AIEnemyType.Sharkman => Sharkman.Frame,
        AIEnemyType.TurtleShell => TurtleShell.Frame,
        AIEnemyType.EvilMage => EvilMage.Frame,
        AIEnemyType.Tentacle => Tentacle.Frame,
        AIEnemyType.Octopulus => Octopulus.Frame,
        AIEnemyType.Dragon => Dragon.Frame,
        >= AIEnemyType.Zombie1 and <= AIEnemyType.Zombie6 => Zombies.Frame(type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No enemy is of this type."),
    };

    /// <summary>The machine every enemy of the type shares; drive it with the names in <see cref="EnemyMotion"/>.</summary>
    public static StateMachine Machine(AIEnemyType type)
    {
        if (!Machines.TryGetValue(type, out var machine))
        {
            machine = EnemyMachine.Build(Frame(type));
            Machines.Add(type, machine);
        }

        return machine;
    }

    /// <summary>The clip of a state of the type's machine, by one of the names in <see cref="EnemyMotion.States"/>.</summary>
    public static Clip Clip(AIEnemyType type, string state) => EnemyMotion.ClipOf(Machine(type), state);

    /// <summary>
    /// Adds the type's animator to an enemy made by <see cref="Build"/>, and the figure that draws its parts in one
    /// call, and returns the animator.
    /// </summary>
    public static Animator Animate(SceneObject enemy, AIEnemyType type)
    {
        enemy.Add(new FigureRenderer());
        return enemy.Add(new Animator { Machine = Machine(type) });
    }

    /// <summary>The transform of a built shooter that its bullets leave from, facing the way it shoots.</summary>
    public static Transform Muzzle(SceneObject enemy) =>
        (enemy.FindNamed(EnemyBones.Muzzle) ?? throw new ArgumentException($"{enemy} shoots nothing.")).Transform;
}
