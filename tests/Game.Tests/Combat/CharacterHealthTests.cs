/*
 * Pins down how a character's health answers damage, healing and death: the value itself, the
 * Attacked and Killed events, and what the player sees of it as numbers, flash, tint and bar. Most
 * tests place a dummy with known health after Load, change its health through TakeDamage or Value,
 * and run the host for as long as the effect needs. Effects over time are checked at two moments,
 * once while they last and once after their end.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Tests.Combat;

public sealed class CharacterHealthTests : Arena
{
    [Fact]
    public void Every_lethal_hit_tells_who_attacked_then_who_killed_and_the_character_goes()
    {
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5), health: 10);
        var heard = new List<string>();
        dummy.Attacked += attacker => heard.Add($"attacked by {attacker.Id}");
        dummy.Killed += attacker => heard.Add($"killed by {attacker?.Id}");

        dummy.TakeDamage(Hero, damage: 4, critical: false);
        // The first hit leaves 6 of 10, and this one takes more than is left, so the value stops
        // at 0 and does not go negative.
        dummy.TakeDamage(Hero, damage: 30, critical: false);
        Assert.Equal(0, dummy.Value);
        Assert.False(dummy.SceneObject.Active);
        // The dummy is already at zero and inactive, yet a further hit raises both events again. A
        // listener that must react once per death has to guard against this itself.
        dummy.TakeDamage(Hero, damage: 1, critical: false);

        Assert.Equal(
            ["attacked by Player", "attacked by Player", "killed by Player", "attacked by Player", "killed by Player"],
            heard);
    }

    [Fact]
    public void A_blow_from_a_destroyed_attacker_still_kills_but_tells_no_attacker()
    {
        Load();
        var shooter = Dummy(new Vector3(-5, 0, 5));
        var dummy = Dummy(new Vector3(5, 0, 5), health: 10, activeInDeath: true);
        var heard = new List<string>();
        dummy.Attacked += _ => heard.Add("attacked");
        dummy.Killed += attacker => heard.Add(attacker is null ? "killed by nobody" : "killed");
        shooter.SceneObject.Destroy();
        // The step lets the destruction take effect before the blows, so the attacker passed in
        // below is an object already gone.
        Host.Step();

        // This blow leaves 6 of 10 and raises nothing, because Attacked is not raised for a
        // destroyed attacker. The second one kills and raises Killed with null in its place.
        dummy.TakeDamage(shooter, damage: 4, critical: false);
        dummy.TakeDamage(shooter, damage: 8, critical: false);

        Assert.Equal(0, dummy.Value);
        Assert.Equal(["killed by nobody"], heard);
    }

    /// <summary>
    /// The number drops the fraction and does not round: 12.7 shows as "-12". Health still loses
    /// the full amount, 50 - 12.7 = 37.3, and a hit of exactly 1 shows no number.
    /// </summary>
    [Theory]
    [InlineData(1, false, null)]
    [InlineData(1.5f, false, "-1")]
    [InlineData(12.7f, true, "-12")]
    public void A_hit_above_one_floats_its_damage_in_whole_points(float damage, bool critical, string? number)
    {
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5));

        dummy.TakeDamage(Hero, damage, critical);

        Assert.Equal(number is null ? [] : [number], Numbers);
        Assert.Equal(50 - damage, dummy.Value, precision: 4);
    }

    [Fact]
    public void A_hit_flashes_the_model_for_a_fifth_of_a_second_and_healing_never_does()
    {
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5));
        var box = dummy.SceneObject.FindBelow<ModelRenderer>()!;

        dummy.Value = 40;
        // Half a second outlasts a flash, so the zero read after the rise to 45 speaks for the
        // healing alone.
        Host.Run(seconds: 0.5f);
        dummy.Value = 45;
        Host.Step();
        Assert.Equal(0, box.Values.Flash);

        dummy.TakeDamage(Hero, damage: 5, critical: false);
        Host.Run(seconds: 0.1f);
        Assert.True(box.Values.Flash > 0.9f, $"flash {box.Values.Flash}");
        // The checks fall at 0.1 and 0.25 seconds after the hit, on either side of the flash's 0.2
        // seconds.
        Host.Run(seconds: 0.15f);
        Assert.Equal(0, box.Values.Flash);
        Assert.Equal(Color.White, box.Values.Tint);
    }

    [Fact]
    public void A_critical_hit_flushes_the_model_red_and_gives_the_tint_back()
    {
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5));
        var box = dummy.SceneObject.FindBelow<ModelRenderer>()!;

        dummy.TakeDamage(Hero, damage: 5, critical: true);
        Host.Run(seconds: 0.1f);
        // White has full green, so green below one half shows that the tint has moved well towards
        // red.
        Assert.True(box.Values.Tint.G < 0.5f, $"tint {box.Values.Tint}");
        Host.Run(seconds: 0.15f);
        Assert.Equal(Color.White, box.Values.Tint);
    }

    [Fact]
    public void Regeneration_raises_health_by_its_rate_up_to_the_maximum_but_not_from_nothing()
    {
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5), health: 20, activeInDeath: true);
        dummy.SetParameters(health: 20, healthRestore: 5);
        dummy.Value = 10;
        Host.Run(seconds: 1);
        // One second at 5 a second takes 10 to 15. Rounding to whole points allows for the frames
        // not adding up to exactly one second.
        Assert.Equal(15, dummy.Value, precision: 0);

        // Three more seconds would bring 30 without the limit, so 20 proves the stop at the
        // maximum.
        Host.Run(seconds: 3);
        Assert.Equal(20, dummy.Value);

        // As activeInDeath keeps the dummy in the scene, the health stays at 0 because
        // regeneration does not start from nothing, not because the object was switched off.
        dummy.FakeKill();
        Host.Run(seconds: 1);
        Assert.Equal(0, dummy.Value);
    }

    [Fact]
    public void On_an_intro_island_the_player_takes_no_damage_and_others_do()
    {
        // The island has to be set up before Load, which builds the arena with it.
        MakeIsland = (spawn, ground) => new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            IntroScene = true,
        };
        Load();
        var dummy = Dummy(new Vector3(5, 0, 5));
        var full = Hero.Value;

        Hero.TakeDamage(dummy, damage: 20, critical: false);
        dummy.TakeDamage(Hero, damage: 20, critical: false);

        Assert.Equal(PlayerIntro, full);
        Assert.Equal(full, Hero.Value);
        Assert.Equal(30, dummy.Value);
    }

    [Fact]
    public void The_bar_shows_from_the_first_hit_follows_the_health_and_goes_back_when_disabled()
    {
        Load();
        // A known maximum and no regeneration keep the bar still: 25 points of damage leave
        // exactly 0.75.
        Hero.SetParameters(HeroHealth, healthRestore: 0);
        Assert.Null(Hero.HealthController.Bar);

        Hero.TakeDamage(Dummy(new Vector3(5, 0, 5)), damage: 25, critical: false);
        var bar = Hero.HealthController.Bar!;
        Assert.Equal(0.75f, bar.Value, precision: 4);
        // The additional image needs time to follow the bar, so it is compared after a second and
        // with a looser precision.
        Host.Run(seconds: 1);
        Assert.Equal(0.75f, bar.AdditionalImage.FillAmount, precision: 3);

        // The bar is held in a local, since the controller lets go of it on disabling and its
        // object could not be checked otherwise.
        Hero.Enabled = false;
        Assert.Null(Hero.HealthController.Bar);
        Assert.False(bar.SceneObject.Active);
    }

    private const float PlayerIntro = Quillmoor.Game.Characters.Player.PlayerCharacter.IntroHealth;
}
