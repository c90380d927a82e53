/*
 * Checks which characters an attack holds as targets and when holding one leads to a hit. Tests
 * load the arena, place dummies around SpawnAt and run the host, so that spheres fill the Targets
 * lists of Punch, Bow or a counting attack. Assertions then compare those lists with the dummies'
 * health, because being listed and being hit are separate matters. WornBow equips the hero for the
 * tests that need a selected weapon, and so has to be called after Load.
 */
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Tests.Combat;

public sealed class AttackTargetTests : Arena
{
    /// <summary>
    /// The id has to occur inside the mask as one piece of text: "EnemyAnimal" contains "Animal",
    /// while "Enemy" does not contain "Enemies", although both start with the same four letters.
    /// </summary>
    [Theory]
    [InlineData("Enemy", "Enemy", true)]
    [InlineData("EnemyAnimal", "Animal", true)]
    [InlineData("Enemy", "Player", false)]
    [InlineData("Enemy", "Enemies", false)]
    [InlineData("Enemy", "", true)]
    public void A_character_is_a_target_when_its_group_is_part_of_the_mask(string mask, string id, bool taken)
    {
        Load();
        Punch.EnemyMask = mask;

        Dummy(SpawnAt + new Vector3(1, 0, 0), id);
        // The list is read after a step, since placing the dummy does not by itself put it into
        // Targets.
        Host.Step();

        Assert.Equal(taken ? 1 : 0, Punch.Targets.Count);
    }

    [Fact]
    public void A_sphere_switched_off_drops_its_targets_so_none_is_hit_from_afar()
    {
        Load();
        Bow.Damage = 10;
        var far = Dummy(SpawnAt + new Vector3(4, 0, 0));
        Host.Step();
        Assert.Equal([far], Bow.Targets);

        // The bow is put away before it shoots: its sphere goes, and with it the foe it held.
        Spheres.OnWeaponSelected(null);
        // Three seconds leave ample time for a shot, so a bow that kept its target would take the
        // foe from 50 to 40.
        Host.Run(seconds: 3);

        Assert.Empty(Bow.Targets);
        Assert.False(Bow.IsAttacking);
        Assert.Equal(50, far.Value);
    }

    [Fact]
    public void Without_attack_power_the_hero_fights_with_the_default_sphere_whatever_it_wears()
    {
        Load();
        var bow = WornBow();
        // Zero attack power decides before the weapon does: selecting the bow leaves its own
        // sphere off. With power 8 the same selection swaps the two spheres, so exactly one of
        // them is on in both cases.
        Spheres.OnDamageChanged(0);
        Spheres.OnWeaponSelected(bow);
        Assert.True(Spheres.DefaultAttackTrigger.SceneObject.Active);
        Assert.False(Spheres.GetTrigger(bow)!.SceneObject.Active);

        Spheres.OnDamageChanged(8);
        Spheres.OnWeaponSelected(bow);
        Assert.False(Spheres.DefaultAttackTrigger.SceneObject.Active);
        Assert.True(Spheres.GetTrigger(bow)!.SceneObject.Active);
    }

    [Fact]
    public void A_target_leaving_one_of_two_spheres_of_an_attack_is_dropped_though_inside_the_other()
    {
        Load();
        // Punch now gets its targets from two spheres, the default one and this one of radius 3.
        var second = Sphere(Player.SceneObject, "Second", radius: 3, Punch);
        var dummy = Dummy(SpawnAt + new Vector3(1, 0, 0));
        Host.Step();
        Assert.Equal([dummy], Punch.Targets);

        // At radius 0.1 the second sphere no longer reaches the dummy one unit away. Its leaving
        // empties the list of Punch, even though the default sphere still lists the dummy.
        second.SetRadius(0.1f);
        Host.Step();

        Assert.Empty(Punch.Targets);
        Assert.Contains(dummy, Spheres.DefaultAttackTrigger.Targets);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void A_foe_in_reach_is_punched_however_close_it_presses(float distance)
    {
        Load();
        Spheres.OnDamageChanged(0);
        Punch.Damage = 5;
        var dummy = Dummy(SpawnAt + new Vector3(distance, 0, 0));

        // The time covers two punches of 5, hence 50 - 2 * 5 = 40 at both distances.
        Host.Run(seconds: 1.3f);
        Assert.Equal(40, dummy.Value);
    }

    [Fact]
    public void A_foe_behind_a_wall_is_in_reach_but_not_hit()
    {
        Load();
        Bow.Damage = 10;
        Spheres.OnDamageChanged(10);
        Spheres.OnWeaponSelected(WornBow());
        var hidden = SpawnAt + new Vector3(4, 0, 0);
        Wall(SpawnAt, hidden);
        var dummy = Dummy(hidden);
        Host.Run(seconds: 3);

        // The sphere lists the foe through the wall. What holds the shot back is a check made when
        // attacking, so Targets alone does not tell who can be hit.
        Assert.Equal([dummy], Bow.Targets);
        Assert.Equal(50, dummy.Value);
    }

    /// <summary>
    /// Three foes arrive 0.2 seconds apart. An ordinary attack goes on with the routine the first
    /// one started, giving 1 start, while an attack on the run starts anew at each arrival, giving
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Foes_arriving_one_by_one_restart_the_rhythm_only_of_an_attack_on_the_run(bool onTheRun, int starts)
    {
        Load();
        var attack = Player.SceneObject.Add(new CountingAttack
        {
            Attacker = Hero,
            AttackOnTheRun = onTheRun,
            EnemyMask = CharacterHealth.EnemyId,
        });
        Sphere(Player.SceneObject, "Counted", radius: 2, attack);
        for (var i = 0; i < 3; i++)
        {
            // The offsets put the foes at most about 1.41 units away (1 across and 1 ahead),
            // inside the sphere's radius of 2.
            Dummy(SpawnAt + new Vector3(i - 1, 0, 1));
            Host.Run(seconds: 0.2f);
        }

        Assert.Equal(starts, attack.Starts);
        Assert.Equal(3, attack.Targets.Count);
    }

    private CharacterWeapon WornBow()
    {
        var tools = Player.SceneObject.Add(new CharacterToolController { Tools = [] });
        var bow = Player.SceneObject.AddChild("Hunting bow").Add(new CharacterWeapon
        {
            ToolController = tools,
            ToolAction = Quillmoor.Game.Characters.Animation.CharacterAction.UseBow,
            Attack = Bow,
            TriggerSet = Spheres,
        });
        // The bow's sphere has to list the weapon, as the tests look that sphere up with
        // GetTrigger(bow).
        Spheres.Triggers[1].Weapons.Add(bow);
        return bow;
    }

    /// <summary>An attack that only counts how often its routine starts, and keeps going while foes are near.</summary>
    private sealed class CountingAttack : BaseCharacterAttack
    {
        public int Starts { get; private set; }

        protected override IEnumerator<Wait> AttackRoutine()
        {
            Starts++;
            // Staying in the loop while foes are near keeps the routine running, so a rise in
            // Starts means a restart and not a new round.
            while (Targets.Count > 0)
            {
                yield return Wait.NextFrame;
            }

            ForgetRoutine();
        }
    }
}
