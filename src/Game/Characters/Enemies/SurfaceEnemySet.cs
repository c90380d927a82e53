using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// One candidate spot of an enemy zone: made active by its scheduler, it brings up its group of enemies a quarter
/// second apart and counts itself used up, so that the zone fills again only after the respawn period.
/// </summary>
public sealed class SurfaceEnemySet : ZoneElement<SurfaceEnemySet>
{
    public const float SpawnPause = 0.25f;

    private bool _active;

    public IReadOnlyList<AIEnemyType> EnemyTypes { get; init; } = [];

    public int EnemyCount { get; init; } = 1;

    /// <summary>The enemies of its last group, for the console and tests; they go their own way once up.</summary>
    public List<AIEnemy> Spawned { get; } = [];

    public override bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
            {
                return;
            }

            _active = value;
            if (value && EnemyTypes.Count > 0)
            {
                Run(Spawn());
            }
        }
    }

    private IEnumerator<Wait> Spawn()
    {
        Spawned.Clear();
        for (var left = EnemyCount; left > 0; left--)
        {
            var type = EnemyTypes[Rng.Range(0, EnemyTypes.Count)];
            if (AIEnemy.Create(type, Transform.Position, Transform.Rotation) is { } enemy)
            {
                Spawned.Add(enemy);
            }

            yield return Wait.Seconds(SpawnPause);
        }

        if (Zone is { } zone)
        {
            GameSaveData.Instance?.SurfaceEnemyUpdate.ClearActiveElement(zone.Id, Id);
        }
    }
}
