using Quillmoor.Content.Locations.Caves;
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
    public void Every_piece_brings_up_its_enemies_and_the_boss_of_the_level_guards_the_chest_until_it_falls(
        int enemyLevel, AIEnemyType boss)
    {
        Save.EnemyLevelIndex = enemyLevel;
        EnterCave();

        // Every spawn point of every piece has its enemy up, named after the point and the piece's index.
        var chunks = Stage.Find<CaveGenerator>()!.Chunks;
        var points = chunks.SelectMany(chunk => chunk.SceneObject.FindAllBelow<AIEnemySpawnPoint>()
            .Select(point => $"{point.EntityId.Id}-{chunk.Index}")).ToList();
        var enemies = CaveEnemySet.Instance!.Enemies;
        Assert.NotEmpty(points);
        Assert.Equal(points, enemies.Select(enemy => enemy.EntityId.Id));
        Assert.All(enemies, enemy => Assert.True(enemy.SceneObject.IsActive && enemy.Health is { IsDead: false }));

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
}
