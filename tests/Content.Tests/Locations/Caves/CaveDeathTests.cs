/*
 * Kills the hero in the mines' cave and goes back in, to see what outlasts the death: the dropped
 * bag, the boss's death and the opened chest. Each test enters through the base class, sets up one
 * of these, calls Die, which returns once the hero stands at home again, and enters a second time.
 * The boss is not fought; raising the save's count of killed bosses stands for its death.
 */
using Quillmoor.Content.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Locations.Caves;

public sealed class CaveDeathTests : CaveRun
{
    private const int Carried = 8;

    [Fact]
    public void A_death_in_the_cave_sends_the_hero_home_and_the_way_back_in_finds_the_bag_where_it_fell()
    {
        EnterCave();
        Player.Collector!.ResourceStorage.AddResource(ResourceType.Wood, Carried);
        WalkTo(Player.Transform.Position + new Vector3(0, 0, 4));
        // Read from the hero and not taken from the target, as WalkTo lets go of the stick up to
        // 1.3 short of it.
        var fell = Player.Transform.Position;

        Die();

        Assert.Equal(GameSaveData.LevelName, Location);
        Assert.Equal(0, Player.Collector!.ResourceStorage.GetResource(ResourceType.Wood));

        EnterCave();

        Assert.Equal(IslandTable.Caves[0], Location);
        var wood = ResourceFactory.Instance!.ActiveProducts.Where(pile => pile.Type == ResourceType.Wood).ToList();
        // The hero comes in beside where it fell, and may have picked a heap or two up already.
        var picked = Player.Collector!.ResourceStorage.GetResource(ResourceType.Wood);
        // Heaps and bag are added up, so 5 on the ground and 3 picked up pass, while a lost or
        // doubled heap fails.
        Assert.Equal(Carried, wood.Sum(pile => pile.Amount) + picked);
        // The distance check below would pass on an empty list.
        Assert.NotEmpty(wood);
        Assert.All(wood, pile => Assert.InRange((pile.Transform.Position - fell).Flat.Length(), 0, 3));
    }

    [Fact]
    public void A_boss_that_died_before_the_hero_is_still_dead_after_it_and_its_chest_opens_without_a_second_count()
    {
        EnterCave();
        Save.KilledBossCount++;
        // Taken after the raise, so a second count on the way back in would show as kills + 1.
        var kills = Save.KilledBossCount;

        Die();
        EnterCave();

        var chest = Stage.Find<BossChestResource>()!;
        Assert.Equal(kills, Save.KilledBossCount);
        Assert.True(chest.OfferResource.IsReadyToCollect());
        Assert.False(WayOut.Lock!.Active);

        // Opened now, the chest lets the hero out as it would have before the death.
        WalkAlong(chest.Transform.Position, within: 0.4f);
        Host.RunUntil(() => WayOut.Trigger.SceneObject.Active, seconds: 5);
    }

    [Fact]
    public void A_chest_opened_before_the_death_stays_gone_and_the_way_out_stays_open()
    {
        EnterCave();
        Save.KilledBossCount++;
        WalkAlong(Stage.Find<BossChestResource>()!.Transform.Position, within: 0.4f);
        Host.RunUntil(() => WayOut.Trigger.SceneObject.Active, seconds: 5);

        Die();
        EnterCave();

        Assert.Null(Stage.Find<BossChestResource>());
        Assert.True(WayOut.Trigger.SceneObject.Active);
        // Reaching the trigger takes the hero out of the cave, so where it stands afterwards says
        // nothing about this target.
        WalkAlong(WayOut.Trigger.Transform.Position, within: 0.3f, mustReach: false);
        WaitForPlayer();
        Assert.Equal(GameSaveData.LevelName, Location);
        // The one completion comes from walking out; had the death counted too, this would be 2.
        Assert.Equal(1, Save.CompletedCaveCount);
    }

    // A blow no hero survives, then the pause, the give-up and the way home.
    private void Die()
    {
        Player.CharacterHealth!.TakeDamage(attacker: null, damage: 1_000_000, critical: false);
        // The location's name can change before its hero is there, so the wait for the player has
        // to follow.
        Host.RunUntil(() => Location == GameSaveData.LevelName, seconds: 10);
        WaitForPlayer();
    }
}
