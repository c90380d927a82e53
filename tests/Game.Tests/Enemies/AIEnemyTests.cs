/*
 * Follows a plain skeleton through its life in the arena: taking its numbers on spawning, seeing,
 * chasing and striking a foe, answering a hit, dying once and leaving a body that sinks. Tests
 * spawn the enemy first, since that loads the location a foe is added to, then run the host and
 * read health, position, kill count and the static list of active enemies.
 */
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class AIEnemyTests : EnemyArena
{
    [Fact]
    public void An_enemy_takes_its_kinds_numbers_grown_by_the_enemy_level_and_is_listed_while_enabled()
    {
        // Has to be set before spawning. Index 2 adds 2 × 10 health and 2 × 5 damage, giving 110
        // and 20.
        Save.EnemyLevelIndex = 2;
        var changes = 0;
        AIEnemy.EnemyCountChanged += () => changes++;
        var enemy = Spawn(new Vector3(0, 0, 0));

        Assert.Equal(SkeletonHealth + 20, enemy.Health!.Value);
        Assert.Equal(SkeletonDamage + 10, enemy.Attack.Damage);
        Assert.Equal(StrikeReach, enemy.AttackTrigger.Trigger.Radius);
        Assert.Equal(Sight, enemy.WarningTrigger.Trigger.Radius);
        Assert.Equal([enemy], AIEnemy.ActiveEnemies);
        // One change for the enemy being enabled; its removal makes the second.
        Assert.Equal(1, changes);

        enemy.Destroy();
        Host.Step();
        Assert.Empty(AIEnemy.ActiveEnemies);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Two_killing_blows_in_one_step_count_and_loot_one_kill_and_leave_one_body()
    {
        var enemy = Spawn(new Vector3(0, 0, 0));
        var hero = Foe(new Vector3(8, 0, 0));
        enemy.Health!.TakeDamage(hero, 1000, critical: false);
        // No frame passes between the blows, so the enemy itself must ignore the second one.
        enemy.Health.TakeDamage(hero, 1000, critical: false);
        Host.Step();

        Assert.Equal(1, Save.GetEnemyKilledCount([AIEnemyType.SkeletonSwordsman]));
        Assert.Empty(AIEnemy.ActiveEnemies);
        Assert.Single(Island.SceneObject.Scene!.FindAll<AIEnemyDeath>());

        // A new life from the pool may be killed again.
        var again = Spawn(new Vector3(1, 0, 1));
        Assert.Same(enemy, again);
        again.Health!.TakeDamage(hero, 1000, critical: false);
        // Read without a step: the kill is counted inside TakeDamage. The reused enemy must have
        // dropped its dead state, or the count would stay at 1.
        Assert.Equal(2, Save.GetEnemyKilledCount([AIEnemyType.SkeletonSwordsman]));
    }

    [Fact]
    public void A_body_lies_still_then_sinks_a_unit_and_goes_back_to_its_pool()
    {
        var enemy = Spawn(new Vector3(2, 0, 2));
        enemy.Health!.TakeDamage(Foe(new Vector3(8, 0, 0)), 1000, critical: false);
        Host.Step();
        var body = Island.SceneObject.Scene!.FindAll<AIEnemyDeath>().Single();

        Host.Run(seconds: AIBaseDeath<AIEnemyType>.StillTime - 0.1f);
        Assert.Equal(0, body.Transform.Position.Y, precision: 3);
        // The body has sunk for a little under half its time here, so it should be near half a
        // unit down. The next run goes past the end of the sinking.
        Host.Run(seconds: AIBaseDeath<AIEnemyType>.SinkTime / 2);
        Assert.InRange(body.Transform.Position.Y, -1, -0.3f);
        Host.Run(seconds: AIBaseDeath<AIEnemyType>.SinkTime);
        Assert.False(body.SceneObject.IsActive);
    }

    [Fact]
    public void A_hit_sends_an_idle_enemy_to_where_the_blow_came_from_and_then_home()
    {
        var enemy = Spawn(new Vector3(-6, 0, 0));
        var hero = Foe(new Vector3(6, 0, 6));
        enemy.Health!.TakeDamage(hero, 5, critical: false);
        // With the foe gone from the scene, only the remembered place of the blow can draw the
        // enemy on.
        hero.SceneObject.Active = false;
        Host.Run(seconds: 2);
        Assert.True(enemy.HasThreats);
        Assert.True(enemy.Transform.Position.X > -3, $"at {enemy.Transform.Position}");

        Host.Run(seconds: 8);
        Assert.False(enemy.HasThreats);
        Assert.True(enemy.Transform.Position.IsNear(enemy.InitialPoint) || enemy.Transform.Position.X < -5.5f);
    }

    [Fact]
    public void An_enemy_follows_a_foe_it_sees_then_stands_and_strikes_it()
    {
        var enemy = Spawn(new Vector3(-4, 0, 0));
        // Four units away is inside the sight of 5 but outside the reach of 1.5, so the enemy has
        // to walk before it can strike.
        var hero = Foe(new Vector3(0, 0, 0), health: 1000);
        Host.Run(seconds: 0.5f);
        Assert.True(enemy.VisibleEnemyTriggerTarget.Targets.Count == 1, "not in sight");
        Assert.True(enemy.HasVisibleTargets);

        Host.Run(seconds: 3);
        Assert.True(enemy.HasTargetsToAttack);
        Assert.True(enemy.Attack.CanAttack);
        var standing = enemy.Transform.Position;
        Host.Run(seconds: 3);

        // At speed 3 an enemy still chasing would cover far more than this in three seconds.
        Assert.True(Vector3.Distance(standing, enemy.Transform.Position) < 0.2f);
        // At least two blows of 10 must land, so at most 980 health is left, and the foe must
        // survive.
        Assert.InRange(hero.Value, 1, 1000 - (2 * SkeletonDamage));
    }
}
