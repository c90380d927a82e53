using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// One candidate spot of an enemy zone: made active by its scheduler, it brings up its group of enemies a quarter
/// second apart, and once the whole group has been beaten it counts itself used up, so that the zone fills again
/// only after the respawn period. A group still standing keeps its zone: bands never pile up on a spot.
/// </summary>
public sealed class SurfaceEnemySet : ZoneElement<SurfaceEnemySet>
{
    public const float SpawnPause = 0.25f;

    private bool _active;

    // Enemies of the group under way still to come: a spot hidden between two of them, as when the quest step that
    // shows the bands starts over, brings the rest once it shows again instead of leaving its zone used up for good.
    private int _left;
    private Routine? _spawning;

    // Enemies of the last group still standing.
    private readonly List<AIEnemy> _watched = [];
    private readonly Action<CharacterHealth?> _fallen;

    public SurfaceEnemySet() => _fallen = OnFallen;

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
            _left = value ? EnemyCount : 0;
            SpawnWhenShown();
        }
    }

    /// <summary>
    /// A set made active while its spot is hidden, as on land still under the sea, brings its group up only once
    /// the spot shows: otherwise it would stand in the water where nobody can reach it.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        SpawnWhenShown();
    }

    private void SpawnWhenShown()
    {
        if (_left > 0 && SceneObject.IsActive && EnemyTypes.Count > 0 && _spawning is not { IsRunning: true })
        {
            _spawning = Run(Spawn());
        }
    }

    private IEnumerator<Wait> Spawn()
    {
        // The island hides what stands on land not yet risen only once everything has started.
        yield return Wait.NextFrame;
        if (!SceneObject.IsActive || _left == 0)
        {
            yield break;
        }

        if (_left == EnemyCount)
        {
            Spawned.Clear();
        }

        while (_left > 0)
        {
            var type = EnemyTypes[Rng.Range(0, EnemyTypes.Count)];
            if (AIEnemy.Create(type, Transform.Position, Transform.Rotation) is { } enemy)
            {
                Spawned.Add(enemy);
                Watch(enemy);
            }

            if (--_left == 0)
            {
                yield break;
            }

            yield return Wait.Seconds(SpawnPause);
        }
    }

    // Pooled enemies come back for other spots: each lets go of this one as it falls. One handler serves the whole
    // group, so that a band coming up makes no garbage.
    private void Watch(AIEnemy enemy)
    {
        _watched.Add(enemy);
        enemy.Killed += _fallen;
    }

    private void OnFallen(CharacterHealth? killer)
    {
        for (var i = _watched.Count - 1; i >= 0; i--)
        {
            var enemy = _watched[i];
            if (enemy.Health is not { IsDead: false })
            {
                enemy.Killed -= _fallen;
                _watched.RemoveAt(i);
            }
        }

        if (_watched.Count == 0 && _left == 0 && Zone is { } zone)
        {
            GameSaveData.Instance?.SurfaceEnemyUpdate.ClearActiveElement(zone.Id, Id);
        }
    }
}
