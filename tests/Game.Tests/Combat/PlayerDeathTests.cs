/*
 * Walks the hero through dying, being offered a revival, standing up again and restarting. The
 * constructor subscribes to the three PlayerCharacter events, and each handler writes a line with
 * the clock's seconds into _flow, so the tests can compare order and timing in one list. Without
 * the extra life a death leads to a restart after its pause; with AllowExtraLife, called before
 * Load, it leads to an offer that Revive takes and a further Die gives up.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Tests.Core.Analytics;

namespace Quillmoor.Game.Tests.Combat;

public sealed class PlayerDeathTests : Arena
{
    private readonly List<string> _flow = [];

    public PlayerDeathTests()
    {
        // The kit has to run before a death happens, since the tests read the death's event back
        // from its file.
        AnalyticsFile.StartKit();
        PlayerCharacter.Died += _ => _flow.Add($"died at {Seconds}");
        PlayerCharacter.Restarting += _ => _flow.Add($"restarting at {Seconds}");
        PlayerCharacter.ReviveOffered += (_, seconds) => _flow.Add($"offered for {seconds} at {Seconds}");
    }

    [Fact]
    public void Two_lethal_hits_in_a_frame_are_one_death_that_freezes_the_hero_and_restarts_after_its_pause()
    {
        Load();
        Hero.SetParameters(HeroHealth, healthRestore: 0);
        var foe = Dummy(SpawnAt + new Vector3(1, 0, 0));
        // Setting the clock to midnight makes Seconds count from zero, so the flow can be compared
        // with fixed times.
        Host.Time.Now = Host.Time.Now.Date;

        Hero.TakeDamage(foe, damage: 80, critical: false);
        // No frame passes between the blows, which take 160 points together, and the flow and the
        // analytics must still show a single death.
        Hero.TakeDamage(foe, damage: 80, critical: false);
        Host.Run(seconds: 2);

        Assert.Equal(["died at 00.0", "restarting at 01.5"], _flow);
        Assert.Equal(["trackEvent name=death value1=1 value2=0 text=unknown_killer"], AnalyticsFile.Calls());
        Assert.True(Player.IsDead);
        // The hero's body stays in the scene while its parts are shut down one by one: the agent,
        // the health, the spheres and the attacks.
        Assert.True(Player.SceneObject.Active);
        Assert.False(Player.Agent.Enabled);
        Assert.False(Hero.Enabled);
        Assert.False(Spheres.SceneObject.Active);
        Assert.All(Player.Attacks, attack => Assert.True(attack.DisableAttack));
    }

    [Fact]
    public void A_hero_killed_by_a_bullet_of_a_shooter_since_gone_still_dies()
    {
        Load();
        Hero.SetParameters(HeroHealth, healthRestore: 0);
        var shooter = Dummy(SpawnAt + new Vector3(5, 0, 0), id: "Skeleton");
        Bullet.Create(BulletType.Arrow, shooter, "Player",
            SpawnAt + new Vector3(4, 1, 0), -Vector3.UnitX, damage: 500, critical: false);
        // The arrow is in flight, four units from the hero, when its shooter goes. It still kills,
        // and the killer is reported as unknown.
        shooter.SceneObject.Destroy();
        Host.Run(seconds: 1);

        Assert.True(Player.IsDead);
        Assert.Contains(AnalyticsFile.Calls(), call => call.Contains("unknown_killer", StringComparison.Ordinal));
    }

    [Fact]
    public void A_hero_revived_after_dying_with_the_stick_held_stands_still_and_fights_again()
    {
        AllowExtraLife();
        Load();
        Hero.SetParameters(HeroHealth, healthRestore: 0);
        Punch.Damage = 5;
        Press();
        Drag(new Vector2(200, 0));
        // The dragged stick may have moved the hero, so the foe is placed by its present position
        // and not by SpawnAt.
        var foe = Dummy(Player.Transform.Position + new Vector3(1, 0, 1));
        var seen = Watch(foe);
        Host.Step();
        Assert.Contains(Hero, seen.Targets);
        Hero.TakeDamage(foe, damage: 500, critical: false);
        // Taken before the stick is released, to show later that neither the held stick nor the
        // revival moves the hero.
        var fell = Player.Transform.Position;
        Release();
        Host.Run(seconds: 2);
        // The times are cut off, as this test does not set the clock to midnight.
        Assert.Equal(["died", "offered for 5"], _flow.Select(line => line[..line.IndexOf(" at", StringComparison.Ordinal)]));
        // Death takes the hero off the foe's list although its body is still within the sphere.
        // The revival has to put it back without a new entry into the sphere.
        Assert.Empty(seen.Targets);

        Player.Revive();
        Host.Run(seconds: 1.5f);

        // The foe beside it sees it stand up, though its body never left the foe's sight.
        Assert.Contains(Hero, seen.Targets);

        Assert.False(Player.IsDead);
        Assert.Equal(HeroHealth, Hero.Value);
        Assert.Equal(Vector3.Zero, Player.MoveDirection);
        Assert.True(Player.Transform.Position.IsNear(fell), $"at {Player.Transform.Position}, fell at {fell}");
        Assert.True(Punch.CanAttack);
        Assert.True(foe.Value < 50, "the foe beside the hero is not hit");
    }

    [Fact]
    public void A_revived_hero_dies_again_from_the_start_and_giving_up_the_offer_restarts()
    {
        AllowExtraLife();
        Load();
        Hero.SetParameters(HeroHealth, healthRestore: 0);
        Host.Time.Now = Host.Time.Now.Date;
        // FakeKill brings the health to zero, and the one-point hit that follows then counts as
        // lethal.
        Hero.FakeKill();
        Hero.TakeDamage(Dummy(SpawnAt + new Vector3(1, 0, 0)), damage: 1, critical: false);
        Host.Run(seconds: 2);
        // The revival comes at 2.0 seconds and the next death at 3.0. Its offer arrives at 4.5,
        // the same 1.5 seconds after the death as the first, so no state of the first death is
        // left over.
        Player.Revive();
        Host.Run(seconds: 1);

        Hero.TakeDamage(null, damage: 500, critical: false);
        Host.Run(seconds: 2);
        // Dying while the offer stands gives it up: the restart comes at once, at 5.0, and the
        // Revive after it has no effect.
        Player.Die();
        Player.Revive();
        Host.Run(seconds: 1);

        Assert.Equal(
            ["died at 00.0", "offered for 5 at 01.5", "died at 03.0", "offered for 5 at 04.5", "restarting at 05.0"],
            _flow);
        Assert.True(Player.IsDead);
    }

    // What a foe sees of the hero: a sphere round it that lists the player's group.
    private static CharacterHealthTriggerTarget Watch(CharacterHealth foe)
    {
        var sight = foe.SceneObject.AddChild(new SceneObject("Sight") { Layer = ObjectLayer.PlayerTrigger });
        var seen = sight.Add(new CharacterHealthTriggerTarget { EnemyMask = CharacterHealth.PlayerId });
        var hitbox = sight.Add(new SphereHitbox { Radius = 3, IsTrigger = true });
        // The trigger comes last, as it joins the hitbox to the target list made just above.
        sight.Add(new CharacterHealthTrigger { Trigger = hitbox, Target = seen });
        return seen;
    }

    /// <summary>
    /// Seconds since the day began, with two digits and one decimal. The invariant culture keeps
    /// the decimal point the same on machines with other settings.
    /// </summary>
    private string Seconds =>
        (Host.Time.Now - Host.Time.Now.Date).TotalSeconds.ToString("00.0", CultureInfo.InvariantCulture);

    // As the remote configuration switches it on.
    private void AllowExtraLife() => JsonConvert.PopulateObject("""{ "_allowExtraLife": true }""", Settings);
}
