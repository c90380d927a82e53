/*
 * Boots the whole game, kills the hero with a blow that has no attacker, and waits for the island
 * to load again with another hero. The save object is taken before the death and read after the
 * restart, so the wood put in it shows that progress outlives the hero.
 */
using Quillmoor.Content.Tests.Boot;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Templates.Combat;

public sealed class HeroDeathTests
{
    [Fact]
    public void A_hero_struck_down_by_a_vanished_foe_lies_still_and_the_island_starts_again_with_a_new_one()
    {
        using var run = new BootRun();
        run.Boot();
        run.Host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: not null });
        var fallen = Island.Instance!.PlayerCharacter!;
        var health = fallen.CharacterHealth!;
        var save = GameSaveData.Instance!;
        save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Wood, 10, placement: "test");
        var died = run.Host.Time.Now;

        // Twice the initial health makes a single blow fatal.
        health.TakeDamage(attacker: null, damage: health.HealthController.InitialHealth * 2, critical: false);
        run.Host.Run(seconds: 3);
        Assert.True(fallen.IsDead);
        Assert.True(fallen.SceneObject.Active);

        // The fallen hero also satisfies the loaded check, so the wait must compare against it or
        // it would end at once.
        run.Host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: { } hero } && hero != fallen,
            seconds: 10);
        var hero = Island.Instance!.PlayerCharacter!;
        Assert.InRange((run.Host.Time.Now - died).TotalSeconds, 3.5, 10);
        Assert.False(hero.IsDead);
        Assert.Equal(hero.CharacterHealth!.HealthController.InitialHealth, hero.CharacterHealth.Value);
        Assert.True(hero.CharacterHealth.Value > 0);
        Assert.Equal(10, save.GetResource(ResourceStorage.PlayerStorageName, ResourceType.Wood));
    }
}
