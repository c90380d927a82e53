/*
 * Follows blows, arrows and damage zones from the start of an attack to the health they take. The
 * melee and bow tests choose the active sphere first, then place foes and run the host for a
 * counted number of rounds. The bullet tests skip the attacks and call Bullet.Create directly,
 * with the group it may hit, a start and a direction. Dummies start at 50 health unless told
 * otherwise, so the expected values give away how many hits landed.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Layering;

namespace Quillmoor.Game.Tests.Combat;

public sealed class MeleeAndRangedTests : Arena
{
    [Fact]
    public void Two_foes_in_reach_are_both_punched_each_round_once_both_are_listed()
    {
        Load();
        Spheres.OnDamageChanged(0);
        Punch.Damage = 5;
        var left = Dummy(SpawnAt + new Vector3(-1, 0, 0));
        var right = Dummy(SpawnAt + new Vector3(1, 0, 0));

        // The first to come starts the rhythm and the other joins it: from the second round on both are hit.
        Host.Run(seconds: 1.3f);
        // Round one hits one foe and round two hits both: 100 - 3 * 5 = 85. Summing the two
        // healths keeps the test independent of which foe was listed first.
        Assert.Equal(85, left.Value + right.Value);
        Host.Run(seconds: 1);
        Assert.Equal(75, left.Value + right.Value);
    }

    [Fact]
    public void A_foe_that_steps_behind_a_wall_during_the_wind_up_is_not_hit()
    {
        Load();
        Spheres.OnDamageChanged(0);
        Punch.Damage = 5;
        // The long wind-up leaves a gap between the start of the punch and its landing, and the
        // wall goes up in it, at 0.1 seconds.
        Punch.StartAttackTime = 0.5f;
        var dummy = Dummy(SpawnAt + new Vector3(1.2f, 0, 0));
        Host.Run(seconds: 0.1f);
        Wall(SpawnAt, dummy.Transform.Position);
        Host.Run(seconds: 0.6f);

        Assert.Equal(50, dummy.Value);
        // The foe is still listed, so the blow failed on a sight check made at landing time, not
        // on a lost target.
        Assert.Equal([dummy], Punch.Targets);
    }

    [Fact]
    public void No_blow_lands_while_the_stick_is_held_and_the_next_round_comes_on_release()
    {
        Load();
        Spheres.OnDamageChanged(0);
        Punch.Damage = 5;
        // The stick is pressed but not dragged: holding it is enough to keep the blows back, even
        // without movement.
        Press();
        var dummy = Dummy(SpawnAt + new Vector3(1, 0, 0));
        Host.Run(seconds: 2);
        Assert.Equal(50, dummy.Value);

        Release();
        // Half a second has room for a single punch, 50 - 5 = 45, so the rounds missed during the
        // hold are not made up for.
        Host.Run(seconds: 0.5f);
        Assert.Equal(45, dummy.Value);
    }

    [Fact]
    public void The_bow_turns_to_the_nearer_foe_and_shoots_the_other_when_that_one_goes()
    {
        Load();
        Spheres.OnDamageChanged(0);
        // The spheres are switched by hand, as no weapon is worn here that would select the bow's.
        Spheres.DefaultAttackTrigger.SetActive(false);
        Spheres.Triggers[1].SetActive(true);
        Bow.Damage = 7;
        var far = Dummy(SpawnAt + new Vector3(0, 0, 5));
        Host.Run(seconds: 0.9f);
        Assert.Equal(43, far.Value);

        // The next round turns to the nearer foe, which slips away before the shot leaves.
        var near = Dummy(SpawnAt + new Vector3(3, 0, 0));
        // Long enough for the bow to pick and face the nearer foe, short enough that the arrow has
        // not left. The foe lies along X, which is an angle of 90 degrees about Y.
        Host.Run(seconds: 0.5f);
        Assert.Same(near, Bow.CurrentTarget);
        Assert.Equal(90, Player.Transform.Angles.Y, precision: 1);
        near.SceneObject.Active = false;
        Host.Run(seconds: 1);

        // The round is not lost with its target: the shot goes to the far foe instead, 43 - 7 =
        // 36.
        Assert.Equal(36, far.Value);
    }

    [Fact]
    public void A_bullet_passes_through_those_it_may_not_hit_and_hurts_the_first_of_its_group()
    {
        Load();
        var shooter = Dummy(new Vector3(-6, 0, 0), id: "Skeleton");
        var friend = Dummy(new Vector3(-3, 0, 0), id: "Skeleton");
        var target = Dummy(new Vector3(3, 0, 0), id: "Player");
        // The arrow starts at the shooter's own place and flies along X through the friend at -3
        // to the target at 3. Neither skeleton belongs to the group "Player", so the first two are
        // passed unhurt.
        Bullet.Create(BulletType.Arrow, shooter, "Player", new Vector3(-6, 1, 0), Vector3.UnitX, damage: 12,
            critical: false);
        Host.Run(seconds: 1.5f);

        Assert.Equal(50, shooter.Value);
        Assert.Equal(50, friend.Value);
        Assert.Equal(38, target.Value);
    }

    [Fact]
    public void A_bullet_ends_on_a_wall_unhurt_and_one_that_meets_nothing_is_gone_after_three_seconds()
    {
        Load();
        var behind = Dummy(new Vector3(6, 0, -6));
        Wall(new Vector3(0, 0, -6), new Vector3(6, 0, -6));
        // One arrow flies into the wall, the other along Z away from it. Both are made in the same
        // frame, so the times below hold for both.
        var walled = Bullet.Create(BulletType.Arrow, Hero, CharacterHealth.EnemyId, new Vector3(0, 1, -6),
            Vector3.UnitX, damage: 12, critical: false)!;
        var astray = Bullet.Create(BulletType.Arrow, Hero, CharacterHealth.EnemyId, new Vector3(0, 1, 6),
            Vector3.UnitZ, damage: 12, critical: false)!;
        Host.Run(seconds: 1);
        Assert.False(walled.SceneObject.Active);
        Assert.True(astray.SceneObject.Active);

        // This brings the flight to 3.1 seconds, just past the three a bullet lasts.
        Host.Run(seconds: 2.1f);
        Assert.False(astray.SceneObject.Active);
        Assert.Equal(50, behind.Value);
    }

    [Fact]
    public void A_damage_zone_takes_its_rate_from_every_other_group_inside_and_shows_no_number()
    {
        // The zone's body joins the scene through AddArena, set before Load. The DamageZone itself
        // is added later, because its Attacker is a dummy that exists only after loading.
        AddArena = scene =>
        {
            var zone = scene.Add(new SceneObject("Zone") { Layer = ObjectLayer.DefaultTrigger });
            zone.Transform.Position = new Vector3(-5, 0, 5);
            zone.Add(new SphereHitbox { Radius = 3, IsTrigger = true });
        };
        Load();
        var owner = Dummy(new Vector3(-5, 0, 5), id: "Boss", health: 100);
        var inside = Dummy(new Vector3(-4, 0, 5), health: 100);
        var zoneObject = Stage.ActiveScene.Roots.Single(root => root.Name == "Zone");
        var zone = zoneObject.Add(new DamageZone { Attacker = owner, DamagePerSecond = 10 });
        Host.Step();
        zone.Activate(true);
        Host.Run(seconds: 1);
        // The second after switching off must take nothing more: 100 - 10 * 1 = 90 stands at the
        // end, not 80. The owner at the zone's centre loses nothing at all.
        zone.Activate(false);
        Host.Run(seconds: 1);

        Assert.Equal(90, inside.Value, precision: 0);
        Assert.Equal(100, owner.Value);
        Assert.Empty(Numbers);
    }
}
