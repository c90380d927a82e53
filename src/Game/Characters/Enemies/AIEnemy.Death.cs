using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Drops;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Enemies;

// A kill: counted and looted once per life, the body left behind, and on battle islands a new enemy later. In a
// cave the enemies' health outlasts the player's death there.
public sealed partial class AIEnemy
{
    private const float RespawnEffectLead = 1;

    private bool _isKilled;

    /// <summary>Whether the enemy has been killed since it was last set up.</summary>
    public bool IsKilled => _isKilled;

    // Kept only where the dead stay dead: with no respawn timer, and always for a boss.
    private bool KeepsCaveHealth => (GameSettings.Instance?.RespawnEnemyTime ?? -1) < 0 || IsBoss;

    /// <summary>Writes the enemy's health, 0 when it is dead, under its id in its cave's record.</summary>
    public void StoreHealthCondition()
    {
        if (KeepsCaveHealth && Health is { } health && IslandCaveStateContainer is { } record)
        {
            record.SetEntityHealthCondition(EntityId.Id, SceneObject.IsActive ? health.Value : 0);
        }
    }

    /// <summary>
    /// Gives back the stored health, regrown over the time since it was stored; a dead one stays dead. A clock set
    /// back counts as no time at all.
    /// </summary>
    public void RestoreHealthCondition()
    {
        if (!KeepsCaveHealth || IslandCaveStateContainer is not { } record
            || !record.GetEntityHealthCondition(EntityId.Id, out var stored))
        {
            return;
        }

        if (stored > 0)
        {
            var away = MathF.Max(0, record.GetLastStoreTimeDelta());
            var regrowth = _descriptor?.GetHealthRestore(CaveName) ?? 0;
            Health?.Value = stored + (regrowth * away);
        }
        else
        {
            SceneObject.Active = false;
        }

        record.ClearEntityHealthCondition(EntityId.Id);
    }

    protected override void OnKilled(CharacterHealth attacker)
    {
        // The health reports a kill on every hit that finds it at 0: two blows in one step must not loot twice.
        if (_isKilled)
        {
            return;
        }

        _isKilled = true;
        if (!DisableDrop)
        {
            CountAndDrop();
        }

        var pose = Transform;
        Destroy();
        AIEnemyDeath.Create(Type, pose, fast: false);
        base.OnKilled(attacker);
    }

    private static IEnumerator<Wait> Respawn(AIEnemyType type, Vector3 position, Quaternion rotation, float delay)
    {
        yield return Wait.Seconds(delay);
        CustomVfx.Create(CustomVfxType.FxEnemyRespawn, position);
        yield return Wait.Seconds(RespawnEffectLead);
        Create(type, position, rotation);
    }

    private void CountAndDrop()
    {
        var save = GameSaveData.Instance;
        var settings = GameSettings.Instance;
        var island = Island.Instance;
        var position = Transform.Position;
        if (IsBoss)
        {
            if (save is not null)
            {
                save.KilledBossCount++;
            }

            save?.AddEnemyKilled(Type);
            BossEnemyDropController.Instance?.DropContents(position, settings?.BossDropSpawnAmounts ?? [],
                dropInventoryItem: false, ResourcePlacements.BossKillDrop);
            GameplayCamera.Instance?.Shake();
            return;
        }

        save?.AddEnemyKilled(Type);
        if (island is { IntroScene: true })
        {
            return;
        }

        ResourceEnemyDropController.Instance?.DropContents(position, ResourcePlacements.EnemyKillDrop);
        var delay = settings?.RespawnEnemyTime ?? -1;
        if (island is { BattleZone: true, IsDistantIsland: false } && delay > 0)
        {
            island.Run(Respawn(Type, position, Transform.Rotation, delay));
        }
    }
}
