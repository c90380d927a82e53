/*
 * Digs resource holes with a test harvester and checks the drops, the ads shown and the save's
 * hole records. Start takes the drop table and comes first, followed by Controller; the tests then
 * place holes and call Collect on their emitters. What a hole gives lands in the harvester's
 * Forced list, while counts and cleared zones are read from the shared Save.
 */
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Respawns;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.Resources.Respawns;

public sealed class HoleTests : DropRun
{
    [Fact]
    public void The_first_hole_of_a_save_gives_the_first_item_and_the_next_draws_the_table()
    {
        // Wood is the table's sole entry, so a sword among the drops can come only from firstItem
        // and not from a draw.
        Start(Table([new(ResourceType.Wood, 1)], firstItem: "sword"));
        Controller();
        var harvester = Harvester();

        Assert.True(Hole(parts: 1, at: new Vector3(1, 0, 0)).Collect(harvester));
        Assert.True(Hole(parts: 1, at: new Vector3(2, 0, 0)).Collect(harvester));

        // Distinct folds repeated drops of one kind, so the check covers which kinds came and in
        // what order, not how many units fell.
        Assert.Equal(["sword", "Wood"], harvester.Forced.Select(drop => drop switch
        {
            InventoryResource item => item.Type,
            Resource pile => pile.Type.ToString(),
            _ => "?",
        }).Distinct());
        Assert.Equal(2, Save.CollectedHoleCount);
        Assert.True(Save.IsFirstEquippedItemWasSpawned);
        Assert.Equal(["ad_interstitial_dig_out_hole", "ad_interstitial_dig_out_hole"], Ads.Shown);
    }

    [Fact]
    public void A_hole_of_two_parts_is_emptied_by_one_hit_that_digs_it_twice()
    {
        Start(Table([new(ResourceType.Wood, 1)]));
        Controller();
        var hole = Hole(parts: 2);
        var count = 0;
        Save.HoleCollected += () => count++;

        Assert.Equal(0.5f, hole.InitialHealth);
        // One call suffices because the harvester's default Damage of 25 far exceeds the 0.5
        // health; the two parts still count as two digs, each with its own save event and ad.
        hole.Collect(Harvester());

        Assert.Equal((2, 2), (count, Ads.Shown.Count));
        Assert.True(hole.IsDepleted);
    }

    [Fact]
    public void A_dug_hole_of_a_zone_clears_its_zone_and_one_in_no_zone_stands_and_clears_nothing()
    {
        Start(Table([new(ResourceType.Wood, 1)]));
        Controller();
        var zone = new SceneObject("Beach");
        zone.Add(new Zone { EnityId = zone.Add(new EntityId { Id = "Beach" }) });
        Stage.Lasting.Add(zone);
        var inZone = Spot(zone, "Hole 1");
        var loose = Spot(null, "Hole 2");
        Host.Step();
        // After a step the spot under a zone has gone inactive, while the loose one stays on.
        Assert.Equal((false, true), (inZone.Active, loose.Active));
        // The test itself names Hole 1 as the zone's active element and switches it on, so digging
        // it has a record to clear.
        Save.HoleUpdate.SetActiveElement("Beach", "Hole 1");
        inZone.Active = true;

        inZone.HoleEmitter.Collect(Harvester());
        loose.HoleEmitter.Collect(Harvester());

        Assert.Null(Save.HoleUpdate.GetActiveElement("Beach"));
        Assert.True(Save.HoleUpdate.HasClearedElement("Beach"));
    }

    private static TestHarvester Harvester() =>
        Stage.Lasting.Add(new SceneObject("Harvester").Add(new TestHarvester()));

    private static ResourceHoleEmitter Hole(int parts, Vector3 at = default)
    {
        var root = Stage.Lasting.Add(new SceneObject("Hole", new Transform { LocalPosition = at }));
        return root.Add(HoleEmitter(root, parts));
    }

    private static ResourceHole Spot(SceneObject? zone, string id)
    {
        var root = new SceneObject(id);
        // The emitter sits on an inactive child, while the identity and the ResourceHole sit on
        // the root.
        var hole = root.AddChild(new SceneObject("Mound") { Active = false });
        var spot = root.Add(new ResourceHole
        {
            EnityId = root.Add(new EntityId { Id = id }),
            HoleEmitter = hole.Add(HoleEmitter(hole, parts: 1)),
        });
        // The root joins the scene last, once its components are linked to one another.
        if (zone is null)
        {
            Stage.Lasting.Add(root);
        }
        else
        {
            zone.AddChild(root);
        }

        return spot;
    }

    /// <summary>
    /// Building the emitter also hangs its part objects under root, but the caller still has to add
    /// the emitter itself.
    /// </summary>
    private static ResourceHoleEmitter HoleEmitter(SceneObject root, int parts) => new()
    {
        UpgradeType = UpgradeType.Shovel,
        Parts = [.. Enumerable.Range(0, parts).Select(i => root.AddChild($"Part {i}").Add(new EmitterPart()))],
    };
}
