/*
 * Stands a locked boss chest on the lawn, walks the hero to it before and after a boss kill is
 * counted in the save, and checks that it opens just once.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Chests;
using Quillmoor.Game.Resources.Chests;

namespace Quillmoor.Content.Tests.Screens.Offers;

/// <summary>A boss chest stood on the home island's lawn, as a cave will stand one by its boss.</summary>
public sealed class BossChestTests : OfferRun
{
    [Fact]
    public void The_boss_chest_stays_locked_until_the_boss_dies_then_opens_once_and_stays_open()
    {
        var lawn = HomeIslandSpots.Spawn.Position + new Vector3(0, 0, 4);
        var stand = Stage.ActiveScene.Add(ChestTemplates.BossChest(includeHomeProduct: false));
        stand.Transform.Position = lawn;
        var chest = stand.Require<BossChestResource>().OfferResource;
        var action = chest.SceneObject.Require<BossChestResourceAction>();
        var opened = 0;
        action.Opened += () => opened++;
        Assert.False(OfferResource.HasNoInstances);

        WalkTo(lawn, within: 0.3f);
        // A full second beside the chest shows that nearness alone does not collect it.
        Host.Run(seconds: 1);
        Assert.False(chest.WasCollected);
        Assert.True(chest.SceneObject.FindNamed("Lock")!.Active);

        Save.KilledBossCount++;
        // No frame runs after the kill is counted, so the lock has to vanish within that very
        // change.
        Assert.False(chest.SceneObject.FindNamed("Lock")!.Active);
        Host.RunUntil(() => opened > 0, seconds: 3);
        Host.Run(seconds: 3);
        // Walking three units off and back gives the chest a fresh approach, which must not open
        // it again.
        WalkTo(lawn + new Vector3(3, 0, 0));
        WalkTo(lawn, within: 0.3f);
        Host.Run(seconds: 1);
        Assert.Equal(1, opened);
        Assert.True(chest.SceneObject.IsActive);
        Assert.Equal(ChestResourceCollectAction.OpenLid, chest.SceneObject.FindNamed("Lid")!.Transform.LocalRotation);
    }
}
