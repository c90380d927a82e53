/*
 * Plays visits to a cave on the stage and save that CaveRun supplies. Each test calls EnterCave
 * first, then walks the hero and reads the result from the location, the save and the way out. One
 * test raises the killed-boss count and leaves through the way that opens; the other leaves the
 * count alone and must find that way still shut.
 */
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Settings;
using Quillmoor.Game.Resources.Chests;

namespace Quillmoor.Content.Tests.Locations.Caves;

public sealed class CaveTravelTests : CaveRun
{
    [Fact]
    public void The_hero_walks_down_the_mines_mouth_past_the_dead_boss_opens_the_chest_and_walks_out_home()
    {
        EnterCave();

        Assert.Equal(IslandTable.Caves[0], Location);
        Assert.InRange((CaveChunkPlans.Spawn - Player.Transform.Position).Flat.Length(), 0, 1);
        Assert.False(WayOut.Trigger.SceneObject.Active);

        // The boss falls as its death reports it; the chest opens to the hero walking into it.
        Save.KilledBossCount++;
        var chest = Stage.Find<BossChestResource>()!;
        WalkAlong(chest.Transform.Position, within: 0.4f);
        Host.RunUntil(() => WayOut.Trigger.SceneObject.Active, seconds: 5);
        // Walking into the trigger swaps the cave for the home level, so the hero need not arrive
        // at the point; WaitForPlayer then holds the checks back until there is a hero again.
        WalkAlong(WayOut.Trigger.Transform.Position, within: 0.3f, mustReach: false);
        WaitForPlayer();

        Assert.Equal(GameSaveData.LevelName, Location);
        Assert.InRange((Mouth.Trigger.ReturnPose.Position - Player.Transform.Position).Flat.Length(), 0, 1.2f);
        Assert.Equal(1, Save.CompletedCaveCount);
        Assert.Equal(1, Save.EnemyLevelIndex);
        Assert.False(Save.IsCaveGateUsed(LevelGates.MinesGate));
        // The mouth is shut for the cooldown, its countdown over it.
        Assert.True(Save.IslandCaveTimeToUpdate() > 0);
        Assert.False(Mouth.Trigger.SceneObject.Active);
        Assert.True(Mouth.CaveTimer!.SceneObject.Active);
    }

    [Fact]
    public void The_way_out_stays_shut_while_the_boss_lives()
    {
        EnterCave();

        // Stops two units short of the trigger along Z, then allows a second for an opening that
        // must not come.
        WalkAlong(WayOut.Trigger.Transform.Position - new Vector3(0, 0, 2), within: 0.5f);
        Host.Run(seconds: 1);

        Assert.Equal(IslandTable.Caves[0], Location);
        Assert.True(WayOut.Lock!.Active);
        Assert.False(WayOut.Trigger.SceneObject.Active);
    }
}
