/*
 * Plays two things the hero gathers with a tool: a beach hole dug with the shovel and a field of
 * grain cut with the sickle. The tests differ in when the tool comes: the shovel is unlocked while
 * the hero already stands at the hole, the sickle before the island loads. Both load the island,
 * call WatchFirstStep and then walk the hero to the spot, letting the clock run until the work is
 * done.
 */
using Quillmoor.Content.Locations.Level;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Respawns;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The home island's holes, shells and the like, met by walking the hero there through the pointer.</summary>
public sealed class LevelRespawnsTests : LevelRun
{
    /// <summary>
    /// Leaves the loading to each test, so that the sickle can go into the save first.
    /// </summary>
    public LevelRespawnsTests()
    {
        StartServices();
        LevelScene.Register();
    }

    [Fact]
    public void The_first_hole_is_dug_once_a_shovel_reaches_a_hero_already_standing_by_it()
    {
        Load();
        WatchFirstStep();
        var hole = Stage.ActiveScene.FindAll<ResourceHole>().Single(spot => spot.Id == LevelRespawns.FirstHole);
        Assert.True(hole.Active);
        // Among the emitters under the beach's holes, exactly one may be active; the predicate
        // leaves out those switched off.
        Assert.Single(Stage.ActiveScene.FindAll<ResourceHoleEmitter>(), emitter => emitter.SceneObject.IsActive
            && emitter.Transform.Parent!.SceneObject.Name.StartsWith("Hole_Beach", StringComparison.Ordinal));

        WalkTo(hole.Transform.Position);
        // Two seconds beside the hole without a shovel must dig nothing. The hero is not moved
        // again, so the dig that follows comes from the unlock alone and not from a fresh arrival.
        Host.Run(seconds: 2);
        Assert.Equal(0, Save.CollectedHoleCount);
        Save.UnlockUpgrade(UpgradeType.Shovel);
        Host.RunUntil(() => Save.CollectedHoleCount == 1, seconds: 8);
        Host.Run(seconds: 3);

        Assert.True(Save.IsFirstEquippedItemWasSpawned);
        // Once dug, the hole is no longer the active one of its group, and no other has taken its
        // place yet.
        Assert.Null(Save.HoleUpdate.GetActiveElement("Holes_Beach"));
    }

    [Fact]
    public void The_far_field_rises_sown_with_grain_that_the_sickle_cuts_to_the_ground_for_its_grain()
    {
        Save.UnlockUpgrade(UpgradeType.Sickle);
        Load();
        WatchFirstStep();
        var land = Stage.ActiveScene.Find<LevelLand>()!;
        // Buying a cell in the save and raising it are separate calls, and both are made here.
        // Without the animation, the single step after the loop is enough before the grain is
        // counted.
        foreach (var cell in (ReadOnlySpan<string>)["Cell_Farm_1", "Cell_Farm_2", "Cell_Farm_3", "Cell_Farm_4",
            LevelRespawns.GrainCell])
        {
            Save.PurchaseProduct(cell);
            land.Raise(cell, animated: false);
        }

        Host.Step();
        var grain = Stage.ActiveScene.FindAll<Game.Resources.Grass.GrassResourceEmitter>();
        Assert.Equal(9, grain.Count);
        var patch = grain.MinBy(patch => (patch.Transform.Position - Player.Transform.Position).Length())!;

        // Set down in the field, the hero walks into a patch.
        Player.Transform.Position = patch.Transform.Position + new Vector3(0, 0, 2.5f);
        Host.Step();
        // Set down 2.5 from the patch and stopping within 0.8 of it, the hero covers about 1.7 on
        // foot.
        WalkTo(patch.Transform.Position, within: 0.8f);
        Host.RunUntil(() => patch.IsDepleted, seconds: 20);
        Host.Run(seconds: 2);

        Assert.Equal(0, patch.Height);

        // Its grain falls about it, to be walked over or flown into the bag.
        var bag = Game.Core.Save.Records.ResourceStorageContainer.Placement;
        // Either place counts, because the grain may still lie on the ground when the wait ends.
        Assert.True(Save.GetResource(bag, ResourceType.Grain) > 0
            || Stage.ActiveScene.FindAll<Game.Resources.Pickups.Resource>().Any(pile => pile.Type == ResourceType.Grain));
    }
}
