/*
 * Checks which spot of a zone becomes active, and what the island zone record keeps of that
 * choice. Start builds the scene and fills _spots, _holders and _manager on the way, so Use,
 * ActiveIn and Manager have nothing to work on before it. Host.Run then carries game time past the
 * update period, and the active spots are compared with the record. A test can also write choices
 * into the record before Start, to play a restart.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.World.Zones;

public sealed class ZoneTests : TinyLocation
{
    private readonly Dictionary<string, TestSpot> _spots = [];
    private readonly Dictionary<string, SceneObject> _holders = [];
    private TestSpotManager? _manager;

    private TestSpotManager Manager => _manager!;

    private static Quillmoor.Game.Core.Save.Records.IslandZoneUpdateContainer Record => Save.HoleUpdate;

    [Fact]
    public void A_fresh_save_fills_every_zone_preferring_each_use_first_spot_once_in_order()
    {
        Start(("A", ["a1", "a2*", "a3*"]), ("B", ["b1", "b2"]));

        Assert.Equal("a2", Record.GetActiveElement("A"));
        Assert.Equal(["a2"], ActiveIn("a"));
        Assert.Single(ActiveIn("b"));

        // Six seconds outlast the update period of five, so the emptied zone is filled again, now
        // with a3, the use-first spot not yet taken.
        Use("A", "a2");
        Host.Run(6);
        Assert.Equal(["a3"], ActiveIn("a"));

        Use("A", "a3");
        // Both use-first spots are spent by now. Twelve rounds must still bring up a1, a2 and a3
        // between them, so a spent one takes part in the ordinary choice.
        var chosen = new HashSet<string>();
        for (var round = 0; round < 12; round++)
        {
            Host.Run(6);
            chosen.Add(ActiveIn("a").Single());
            Use("A", ActiveIn("a").Single());
        }

        Assert.Equal(["a1", "a2", "a3"], chosen.Order());
    }

    [Fact]
    public void An_unlock_leaves_a_used_up_zone_waiting_but_fills_new_ones_and_restarts_the_period()
    {
        Start(("A", ["a1"]), ("C-", ["c1"]));
        Assert.Empty(ActiveIn("c"));
        Use("A", "a1");
        Host.Run(4);

        // The holder is kept under the id with its dash, "C-", while the record knows the zone by
        // the trimmed "C".
        _holders["C-"].Active = true;
        Host.Step();

        Assert.Empty(ActiveIn("a"));
        Assert.Equal(["c1"], ActiveIn("c"));
        Assert.Equal("c1", Record.GetActiveElement("C"));
        Assert.Equal(5, Record.TimeToUpdate(5), precision: 1);

        // The old period would have ended here; the restarted one has not.
        Host.Run(2);
        Assert.Empty(ActiveIn("a"));
        Host.Run(4);
        Assert.Equal(["a1"], ActiveIn("a"));
    }

    [Fact]
    public void Within_the_period_a_restart_shows_the_stored_choices_and_chooses_nothing_new()
    {
        Record.SetActiveElement("A", "a2");
        // No spot is called "gone", so B has to stay empty within the period rather than fall back
        // on b1.
        Record.SetActiveElement("B", "gone");
        // Starts the period at this moment, so that the scene loads inside it and the stored
        // choices still hold.
        Record.UpdateTime();

        Start(("A", ["a1", "a2", "a3*"]), ("B", ["b1"]));

        Assert.Equal(["a2"], ActiveIn("a"));
        Assert.Empty(ActiveIn("b"));
        Assert.False(Record.WasUsedAsFirst("a3"));
    }

    [Fact]
    public void Calls_from_outside_leave_one_pending_wait_not_a_chain_each()
    {
        Start(("A", ["a1"]));
        // The count starts over here, so updates made while the scene was loading are left out.
        Manager.TimedUpdates = 0;
        for (var call = 0; call < 5; call++)
        {
            Manager.UpdateElements(newZoneUnlock: true);
        }

        Host.Run(6);

        // One wait comes due, perhaps a frame early and so once more; a chain per call would run six times.
        Assert.InRange(Manager.TimedUpdates, 1, 2);
    }

    [Fact]
    public void A_locked_kind_activates_and_schedules_nothing()
    {
        Start(("A", ["a1", "a2"]), locked: true);
        Host.Run(6);

        Assert.Empty(ActiveIn("a"));
        Assert.Null(Record.GetActiveElement("A"));
    }

    [Fact]
    public void An_unloaded_location_is_not_kept_alive_by_the_lists_of_its_zones()
    {
        Start(("A", ["a1", "a2"]), ("B", ["b1"]));
        // Done in a method that is not inlined, because a strong local left in this one could keep
        // the zone alive through the collections below.
        var zone = Unload();

        // Objects with finalizers outlive the first collection; once those have run, the second
        // can free what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(zone.IsAlive);
        Assert.Equal(0, TestSpot.GetInstances().Count);
    }

    // The test's own references to the location are dropped with it; only a weak one to a zone is kept.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Unload()
    {
        var zone = new WeakReference(_spots["a1"].Zone);
        foreach (var scene in Stage.Loaded.ToList())
        {
            Stage.Unload(scene);
        }

        Host.Run(1);
        _spots.Clear();
        _holders.Clear();
        _manager = null;
        return zone;
    }

    private void Start(params (string Zone, string[] Spots)[] zones) => Start(locked: false, zones);

    private void Start((string Zone, string[] Spots) zone, bool locked) => Start(locked, zone);

    private void Start(bool locked, params (string Zone, string[] Spots)[] zones)
    {
        AddToScene = scene =>
        {
            // A zone whose id ends in "-" stands on land still to rise: its spots are listed once, then hidden.
            foreach (var (id, spots) in zones)
            {
                var zone = scene.Add($"Zone {id}");
                var marker = zone.Add(new Zone { EnityId = zone.Add(new EntityId { Id = id.TrimEnd('-') }) });
                var holder = _holders[id] = zone.AddChild("Spots");
                if (id.EndsWith('-'))
                {
                    holder.Add(new HideOnStart());
                }

                foreach (var spot in spots)
                {
                    Spot(holder, spot, marker);
                }
            }

            _manager = scene.Add("Spots").Add(new TestSpotManager { IsLocked = locked });
        };
        Load();
    }

    private void Spot(SceneObject under, string name, Zone? zone = null)
    {
        // "a2*" gives the id a2 with UseFirst set, while "a1" keeps its name and stays an ordinary
        // spot.
        var id = name.TrimEnd('*');
        var made = under.AddChild(id);
        _spots[id] = made.Add(new TestSpot
        {
            EnityId = made.Add(new EntityId { Id = id }),
            UseFirst = name.EndsWith('*'),
            Zone = zone,
        });
    }

    /// <summary>
    /// Leaves a zone as a used-up spot does: the spot is off and the record no longer names it, so
    /// the zone waits for a later update.
    /// </summary>
    private void Use(string zone, string spot)
    {
        _spots[spot].Active = false;
        Record.ClearActiveElement(zone, spot);
    }

    /// <summary>
    /// The prefix is that of the spot ids, so zone A is asked for as "a"; the ordinal comparison
    /// minds the case.
    /// </summary>
    private List<string> ActiveIn(string prefix) =>
        [.. _spots.Values.Where(spot => spot.Id.StartsWith(prefix, StringComparison.Ordinal) && spot.Active)
            .Select(spot => spot.Id)];
}
