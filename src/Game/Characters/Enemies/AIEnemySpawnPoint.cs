using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A place in a cave where an enemy comes up. Its id with the chunk's index names the enemy, so the same layout
/// generated again, as after the hero's death there, gives the same names and the kept health finds its enemy.
/// </summary>
public sealed class AIEnemySpawnPoint : Component
{
    public required EntityId EntityId { get; init; }

    /// <summary>The kinds it may bring; none means a skeleton swordsman.</summary>
    public IReadOnlyList<AIEnemyType> Types { get; init; } = [];

    /// <summary>
    /// Whether the kinds come in turn with the enemy level rather than by draw: a boss's point, so that each cave
    /// cleared brings the next boss of the list to the next.
    /// </summary>
    public bool FollowsLevel { get; init; }

    /// <summary>The enemy level from which the point brings its enemy; at a lower one it stays empty.</summary>
    public int FromLevel { get; init; }

    /// <summary>
    /// Brings up an enemy of a kind drawn with the cave's own generator, or the enemy level's turn of them, named
    /// after this point; none below the point's level.
    /// </summary>
    public AIEnemy? Create(RandomSource random, int index)
    {
        var level = GameSaveData.Instance?.EnemyLevelIndex ?? 0;
        if (level < FromLevel)
        {
            return null;
        }

        var type = Types.Count == 0 ? AIEnemyType.SkeletonSwordsman
            : FollowsLevel ? Types[level % Types.Count]
            : Types[random.Range(0, Types.Count)];
        var enemy = AIEnemy.Create(type, Transform.Position, Transform.Rotation);
        enemy?.EntityId.ChangeId(EntityId.Id, index);
        return enemy;
    }
}
