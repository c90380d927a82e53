/*
 * Checks when groups of surface enemies appear, in a scene of two spots that share the zone
 * "Skeletons" and one manager object. The constructor only hands a scene builder to AddMore; a
 * test calls Load first and then moves time on through Host. An attack power upgrade in the save
 * lets spawning begin: one of the two sets turns active and brings its three enemies one after
 * another. Results are read from the static AIEnemy.ActiveEnemies and from the zone's cleared mark
 * in Save.
 */
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class SurfaceEnemyTests : EnemyArena
{
    /// <summary>
    /// Filled by the scene builder, so a test can find which of the two spots was chosen.
    /// </summary>
    private readonly List<SurfaceEnemySet> _sets = [];
    private SceneObject _manager = null!;

    public SurfaceEnemyTests() => AddMore = scene =>
    {
        var zoneObject = scene.Add("Zone");
        var zone = zoneObject.Add(new Zone { EnityId = zoneObject.Add(new EntityId { Id = "Skeletons" }) });
        // The spots lie 10 units apart on x, so the 0.5 distance check in the first test can match
        // only one of them.
        foreach (var (id, x, types) in new[]
        {
            ("Skeletons_1", -5f, new[] { AIEnemyType.SkeletonSwordsman }),
            ("Skeletons_2", 5f, new[] { AIEnemyType.SkeletonSwordsman }),
        })
        {
            var spot = scene.Add(id);
            spot.Transform.Position = new Vector3(x, 0, -5);
            _sets.Add(spot.Add(new SurfaceEnemySet
            {
                EnityId = spot.Add(new EntityId { Id = id }),
                Zone = zone,
                EnemyTypes = types,
                EnemyCount = 3,
            }));
        }

        _manager = scene.Add("Manager");
        _manager.Add(new SurfaceEnemyManager());
    };

    [Fact]
    public void No_enemies_come_up_before_a_weapon_and_the_first_weapon_brings_a_group_at_once()
    {
        Load();
        Host.Run(seconds: 2);
        Assert.Empty(AIEnemy.ActiveEnemies);

        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Host.Step();
        var active = Assert.Single(_sets, set => set.Active);
        Assert.Single(AIEnemy.ActiveEnemies);
        // The first enemy came with the step above; two more pauses bring the second and third.
        Host.Run(seconds: 2 * SurfaceEnemySet.SpawnPause);
        Assert.Equal(3, AIEnemy.ActiveEnemies.Count);
        Assert.All(AIEnemy.ActiveEnemies, enemy => Assert.True(
            Vector3.Distance(enemy.InitialPosition, active.Transform.Position) < 0.5f));

        // Bringing out the whole group is not beating it, so the zone stays uncleared while the
        // three live.
        Host.Run(seconds: 2 * SurfaceEnemySet.SpawnPause);
        Assert.False(Save.SurfaceEnemyUpdate.HasClearedElement("Skeletons"));
    }

    [Fact]
    public void A_band_keeps_its_zone_while_it_stands_and_another_comes_only_after_it_is_beaten()
    {
        Load();
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Host.Run(seconds: 4 * SurfaceEnemySet.SpawnPause);
        // Copied to a list, so the loop below does not walk the live collection while its enemies
        // die.
        var band = AIEnemy.ActiveEnemies.ToList();
        Assert.Equal(3, band.Count);

        // Past the respawn period the band still standing is all there is.
        Host.Run(seconds: GameSettings.Instance!.SurfaceEnemyRespawnTime + 1);
        Assert.Equal(3, AIEnemy.ActiveEnemies.Count);

        foreach (var enemy in band)
        {
            // Checked before each kill, with three, two and one enemies left: only the last death
            // may clear the zone.
            Assert.False(Save.SurfaceEnemyUpdate.HasClearedElement("Skeletons"));
            // One point more than the health left, so a single hit kills.
            enemy.Health!.TakeDamage(attacker: null, enemy.Health.Value + 1, critical: false);
        }

        Assert.True(Save.SurfaceEnemyUpdate.HasClearedElement("Skeletons"));
        Host.Run(seconds: GameSettings.Instance.SurfaceEnemyRespawnTime + 1);
        // Counts the living only, so a beaten enemy that is still listed cannot pass for a new
        // one.
        Assert.Equal(3, AIEnemy.ActiveEnemies.Count(enemy => enemy.Health is { IsDead: false }));
    }

    [Fact]
    public void A_spot_hidden_between_two_enemies_brings_the_rest_once_shown()
    {
        Load();
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Host.Step();
        var active = Assert.Single(_sets, set => set.Active);
        Assert.Single(AIEnemy.ActiveEnemies);

        // Hidden with one enemy out and two to come; the four pauses that follow would be enough
        // for both.
        active.SceneObject.Active = false;
        Host.Run(seconds: 4 * SurfaceEnemySet.SpawnPause);
        Assert.Single(AIEnemy.ActiveEnemies);
        Assert.False(Save.SurfaceEnemyUpdate.HasClearedElement("Skeletons"));

        active.SceneObject.Active = true;
        Host.Run(seconds: 4 * SurfaceEnemySet.SpawnPause);
        Assert.Equal(3, AIEnemy.ActiveEnemies.Count);
    }

    [Fact]
    public void A_manager_hidden_while_it_waits_brings_the_next_group_once_shown_again()
    {
        Load();
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Host.Run(seconds: 4 * SurfaceEnemySet.SpawnPause);
        foreach (var enemy in AIEnemy.ActiveEnemies.ToList())
        {
            enemy.Health!.TakeDamage(attacker: null, enemy.Health.Value + 1, critical: false);
        }

        // Hidden just after the band is beaten, while the manager waits. A full respawn time plus
        // a second runs after it is shown again, so the second spent hidden is not relied on.
        _manager.Active = false;
        Host.Run(seconds: 1);
        _manager.Active = true;
        Host.Run(seconds: GameSettings.Instance!.SurfaceEnemyRespawnTime + 1);
        Assert.Equal(3, AIEnemy.ActiveEnemies.Count(enemy => enemy.Health is { IsDead: false }));
    }

    [Fact]
    public void A_set_with_no_kinds_brings_nothing_and_is_not_used_up()
    {
        Load();
        var empty = Island.SceneObject.Scene!.Add("Empty");
        var set = empty.Add(new SurfaceEnemySet { EnityId = empty.Add(new EntityId { Id = "Empty_1" }), Zone = null });
        // Activated directly, without the manager choosing it. EnemyTypes is left unset, and the
        // set must stay active rather than count as spent.
        set.Active = true;
        Host.Run(seconds: 1);

        Assert.True(set.Active);
        Assert.Empty(AIEnemy.ActiveEnemies);
    }
}
