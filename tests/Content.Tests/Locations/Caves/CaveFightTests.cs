using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Settings;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Content.Tests.Locations.Caves;

public sealed class CaveFightTests : CaveRun
{
    [Theory]
    [InlineData(0, AIEnemyType.EvilMage)]
    [InlineData(1, AIEnemyType.Dragon)]
    [InlineData(2, AIEnemyType.EvilMage)]
    [InlineData(3, AIEnemyType.Dragon)]
    public void Every_piece_brings_up_its_enemies_and_the_boss_of_the_level_guards_the_chest_until_it_falls(
        int enemyLevel, AIEnemyType boss)
    {
        Save.EnemyLevelIndex = enemyLevel;
        EnterCave();

        // Every spawn point of every piece has its enemy up, named after the point and the piece's index.
        var chunks = Stage.Find<CaveGenerator>()!.Chunks;
        var points = chunks.SelectMany(chunk => chunk.SceneObject.FindAllBelow<AIEnemySpawnPoint>()
            .Where(point => point.FromLevel <= enemyLevel)
            .Select(point => $"{point.EntityId.Id}-{chunk.Index}")).ToList();
        var enemies = CaveEnemySet.Instance!.Enemies;
        Assert.NotEmpty(points);
        Assert.Equal(points, enemies.Select(enemy => enemy.EntityId.Id));
        Assert.All(enemies, enemy => Assert.True(enemy.SceneObject.IsActive && enemy.Health is { IsDead: false }));

        // The first cave's boss stands alone; a guard joins it at each of the next two levels.
        var arena = chunks[^1].SceneObject.FindAllBelow<AIEnemySpawnPoint>().Select(point => point.EntityId.Id)
            .Select(id => enemies.Count(enemy => enemy.EntityId.Id.StartsWith(id + "-", StringComparison.Ordinal)));
        Assert.Equal(Math.Min(enemyLevel, 2) + 1, arena.Sum());

        var bosses = enemies.Where(enemy => enemy.IsBoss).ToList();
        var guard = Assert.Single(bosses);
        Assert.Equal(boss, guard.Type);
        var chest = Stage.Find<BossChestResource>()!;
        Assert.False(chest.OfferResource.IsReadyToCollect());

        // Felled by a blow, the boss counts once; the chest opens to the hero, and the chest the way out.
        var kills = Save.KilledBossCount;
        guard.Health!.TakeDamage(attacker: Player.CharacterHealth, damage: 1_000_000, critical: false);
        Host.Run(seconds: 0.5f);
        Assert.Equal(kills + 1, Save.KilledBossCount);
        Assert.True(chest.OfferResource.IsReadyToCollect());
        Assert.False(WayOut.Trigger.SceneObject.Active);

        WalkAlong(chest.Transform.Position, within: 0.4f);
        Host.RunUntil(() => WayOut.Trigger.SceneObject.Active, seconds: 5);
        Assert.False(WayOut.Lock!.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_boss_falls_to_a_rested_hero_with_the_first_sword_and_fells_one_who_stands_off(bool fights)
    {
        // What the line has given by the first cave: the sword of the wilds' stand and an item of the armoury.
        foreach (var (slot, id) in (ReadOnlySpan<(InventoryItemType, string)>)[
            (InventoryItemType.Weapon, ItemTable.FirstWeapon), (InventoryItemType.Helmet, "leather_cap")])
        {
            Save.CollectItem(id, placement: null);
            Save.EquipItem(slot, id);
        }

        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        EnterCave();
        var arena = Stage.Find<CaveGenerator>()!.Chunks[^1].Transform;
        var boss = CaveEnemySet.Instance!.Enemies.Single(enemy => enemy.IsBoss);
        foreach (var other in CaveEnemySet.Instance.Enemies.Where(enemy => enemy != boss))
        {
            other.SceneObject.Active = false;
        }

        // At the arena's mouth the boss sees the hero and comes to shooting range.
        Player.Transform.Position = arena.ToWorld(new Vector3(0, 0, 1));
        Host.Run(seconds: 2.5f);
        for (var second = 0; second < 40 && !Player.IsDead && boss.Health is { IsDead: false }; second++)
        {
            if (fights)
            {
                WalkTo(boss.Transform.Position, within: 1.1f, frames: 30, mustReach: false);
            }

            Host.Run(seconds: 1);
        }

        Assert.Equal(fights, boss.Health!.IsDead);
        Assert.Equal(!fights, Player.IsDead);
    }
}
