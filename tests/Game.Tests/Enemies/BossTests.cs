/*
 * Tests the special attacks of the two bosses: the dragon's wind-up and burning charge, and the
 * mage's rings of bolts. The arena builds enemies without a special attack, so the behaviour read
 * from a boss here was given to it while it spawned. The tests follow its state, its damage zone,
 * the bolts in the scene and the host's log entries frame by frame.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class BossTests : EnemyArena
{
    /// <summary>
    /// Only stores the recipe: the bolt factory is made when the arena fills its scene, on the
    /// first spawn.
    /// </summary>
    public BossTests() => AddMore = scene => scene.Add("Bolts").Add(new BulletFactory
    {
        Templates = [new(() =>
        {
            var root = new SceneObject("Bolt") { Layer = ObjectLayer.Projectile };
            var body = root.Add(new Body { UseGravity = false, IsKinematic = true });
            root.Add(new SphereHitbox { Radius = 0.2f, IsTrigger = true });
            return root.Add(new Bullet { Type = BulletType.Magic, Rigidbody = body });
        })],
    });

    [Fact]
    public void The_dragon_is_held_through_its_wind_up_then_charges_with_a_zone_that_burns_what_it_passes()
    {
        var dragon = Spawn(new Vector3(-4, 0, 0), AIEnemyType.Dragon);
        var super = (CastAndChaseAttack)dragon.SuperAttackBehavior!;
        var hero = Foe(new Vector3(0, 0, 0), health: 1000);

        // The arena's dragon has no wind-up clip: the warning marks the start of its attack.
        Host.RunUntil(() => Host.Entries.Any(entry => entry.Message.Contains("start attack clip")), seconds: 3);

        // The wind-up: the boss stands, unable to strike, and nothing burns yet.
        var windUp = dragon.Transform.Position;
        // Taken at the start of the wind-up, so earlier strikes do not count towards the harm done
        // by the charge.
        var before = hero.Value;
        Host.Run(seconds: super.StartDelay / 2);
        Assert.False(super.Active);
        Assert.False(super.DamageZone.IsActive);
        Assert.True(Vector3.Distance(windUp, dragon.Transform.Position) < 0.3f);

        Host.RunUntil(() => super.Active, seconds: super.StartDelay);
        Assert.True(super.DamageZone.IsActive);
        // The extra 0.2 seconds allow for whole frames at the end of the charge.
        Host.RunUntil(() => !super.Active, seconds: super.SuperAttackTime + 0.2f);

        Assert.False(super.DamageZone.IsActive);
        Assert.True(dragon.Attack.CanAttack);
        Assert.True(hero.Value < before, $"the hero kept {hero.Value} of {before}");
    }

    [Fact]
    public void The_mage_looses_three_rings_of_six_bolts_all_round_it_half_a_second_apart()
    {
        var mage = Spawn(new Vector3(0, 0, 0), AIEnemyType.EvilMage);
        // The high health keeps the target alive through all the volleys.
        Foe(new Vector3(3, 0, 3), health: 10000);
        var bolts = new List<Bullet>();
        Host.RunUntil(() => Island.SceneObject.Scene!.Find<Bullet>() is not null, seconds: 3);
        Assert.False(mage.Attack.CanAttack);
        for (var frame = 0; frame < 70; frame++)
        {
            // Adds only bolts not met before, so one that stays in the scene for many frames
            // counts once.
            bolts.AddRange(Island.SceneObject.Scene!.FindAll<Bullet>().Where(bolt => !bolts.Contains(bolt)));
            Host.Step();
        }

        Assert.Equal(EvilMageBossAttack.Volleys * EvilMageBossAttack.BoltsPerVolley, bolts.Count);
        // Brings headings into 0 to 359, so that -60 becomes 300 and 360 becomes 0. Eighteen bolts
        // with six distinct headings mean that the rings share their directions.
        var headings = bolts.Select(bolt => (MathF.Round(bolt.Transform.Forward.Flat.Heading) + 360) % 360);
        Assert.Equal([0, 60, 120, 180, 240, 300], headings.Distinct().Order());
    }

    [Fact]
    public void A_boss_that_sees_nobody_never_attacks_specially()
    {
        var dragon = Spawn(new Vector3(-4, 0, 0), AIEnemyType.Dragon);
        // Longer than the 3 seconds within which a dragon that sees a foe must have begun its
        // attack.
        Host.Run(seconds: 4);

        Assert.False(dragon.SuperAttackBehavior!.Active);
        Assert.DoesNotContain(Host.Entries, entry => entry.Message.Contains("start attack clip"));
    }
}
