/*
 * Covers the places that pickups and harvests come from: trash piles, shell spots and big trees.
 * Each test calls Start with a table before it builds a spot, then acts by collecting or by
 * switching Active. Effects that take time are checked by running Host to just before and just
 * after the expected moment. For spots in a zone, the outcome is also read from the update record
 * that Save keeps for that kind of spot.
 */
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Respawns;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.Resources.Respawns;

public sealed class SpotTests : DropRun
{
    [Fact]
    public void Trash_puffs_and_bounces_at_the_first_hit_and_shrinks_away_at_the_second_dropping_nothing()
    {
        Start(Table([]));
        var root = Stage.Lasting.Add(new SceneObject("Trash"));
        var pile = root.AddChild("Pile");
        var piece = pile.AddChild("Crate").Transform;
        var trash = root.Add(new TrashResourceEmitter { UpgradeType = UpgradeType.None, Root = pile.Transform });
        var harvester = Stage.Lasting.Add(new SceneObject("Hand", new Transform { LocalPosition = new Vector3(9, 0, 0) })
            .Add(new TestHarvester()));

        Assert.True(trash.IsAvailable(harvester));
        trash.Collect(harvester);
        // A tenth of a second into the bounce the crate must be over 5% larger than its normal
        // size, so this run has to stop while the swell is still on.
        Host.Run(0.1f);
        Assert.Equal(24, trash.Health);
        Assert.True(piece.LocalScale.X > 1.05f);
        Assert.Single(Stage.FindAll<Game.Core.Vfx.CustomVfx>(), vfx => vfx.Type == Game.Core.Vfx.CustomVfxType.FxTidyUpPoof);

        trash.Collect(harvester);
        // The two runs bracket the end of the shrink: the trash is still there 0.4 seconds after
        // the second hit and gone by 0.6.
        Host.Run(0.4f);
        Assert.True(root.Active);
        Host.Run(0.2f);
        Assert.False(root.Active);
        Assert.Empty(harvester.Forced);
    }

    [Fact]
    public void Shell_spots_lay_kinds_by_weight_and_a_spot_switched_off_takes_its_shell_back_unreported()
    {
        Start(Table([], shells: [new(ResourceType.Shell, 3), new(ResourceType.ShellStar, 1)]));
        var spot = Spot(zone: null);
        var reported = 0;
        spot.ShellWasCollected += () => reported++;

        var kinds = new List<ResourceType>();
        for (var round = 0; round < 400; round++)
        {
            spot.Active = true;
            // The shell is kept in a local so that it can still be examined once the spot is off.
            var shell = spot.Shell!;
            kinds.Add(shell.Type);
            spot.Active = false;
            Assert.False(shell.SceneObject.Active);
        }

        // Weights of 3 to 1 over 400 rounds give 300 plain shells on average. The spread is about
        // 8.7, so a margin of 30 lets a random run pass nearly always while still catching even
        // odds, which would give about 200.
        Assert.InRange(kinds.Count(kind => kind == ResourceType.Shell), 270, 330);
        Assert.Equal(0, reported);
    }

    [Fact]
    public void A_picked_shell_frees_its_zone_and_is_reported()
    {
        Start(Table([]));
        var zone = Stage.Lasting.Add(new SceneObject("Cove"));
        zone.Add(new Zone { EnityId = zone.Add(new EntityId { Id = "Cove" }) });
        var spot = Spot(zone);
        var reported = 0;
        spot.ShellWasCollected += () => reported++;
        spot.Active = true;
        // Marking the spot as the zone's active element gives the pickup something to clear, which
        // the null check at the end relies on.
        Save.ResourceSpawnPointUpdate.SetActiveElement("Cove", spot.Id);

        spot.Shell!.Collect(Stage.Lasting.Add(new SceneObject("Hero")).Transform);

        // Picking reports once and switches the spot off by itself, unlike the test above, where
        // switching off comes first and reports nothing.
        Assert.Equal((1, false), (reported, spot.Active));
        Assert.True(Save.ResourceSpawnPointUpdate.HasClearedElement("Cove"));
        Assert.Null(Save.ResourceSpawnPointUpdate.GetActiveElement("Cove"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_felled_big_tree_of_a_zone_goes_a_second_later_and_one_in_no_zone_stays(bool inZone)
    {
        Start(Table([]));
        var zone = Stage.Lasting.Add(new SceneObject("Wood"));
        zone.Add(new Zone { EnityId = zone.Add(new EntityId { Id = "Wood" }) });
        var root = new SceneObject("Big tree");
        var tree = root.AddChild("Tree");
        var spot = root.Add(new BigTree
        {
            EnityId = root.Add(new EntityId { Id = "Big tree 1" }),
            Emitter = tree.Add(new ResourceEmitter
            {
                Type = ResourceType.Grain,
                UpgradeType = UpgradeType.Axe,
                Parts = [tree.AddChild("Crown").Add(new EmitterPart())],
            }),
        });
        (inZone ? zone : Stage.Lasting.Add(new SceneObject("Loose"))).AddChild(root);

        // A Damage of 100 fells the tree in one blow, so the second's wait is counted from this
        // call.
        spot.Emitter.Collect(Stage.Lasting.Add(new SceneObject("Hand").Add(new TestHarvester { Damage = 100 })));
        Host.Run(0.9f);
        Assert.True(spot.Active);
        Host.Run(0.2f);

        // Both outcomes hang on the zone: with one, the tree is gone after 1.1 seconds and
        // recorded as cleared; without one, it stands and the record stays untouched.
        Assert.Equal(!inZone, spot.Active);
        Assert.Equal(inZone, Save.BigTreeUpdate.HasClearedElement("Wood"));
    }

    /// <summary>
    /// Without a zone the spot goes under a plain Beach object that has no Zone component. The id
    /// is fixed, so two spots made in one test would share it.
    /// </summary>
    private static ResourceSpawnPoint Spot(SceneObject? zone)
    {
        var root = new SceneObject("Shell spot", new Transform { LocalPosition = new Vector3(3, 0, 0) });
        var spot = root.Add(new ResourceSpawnPoint { EnityId = root.Add(new EntityId { Id = "Shell spot 1" }) });
        (zone ?? Stage.Lasting.Add(new SceneObject("Beach"))).AddChild(root);
        return spot;
    }
}
