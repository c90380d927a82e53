/*
 * Checks which cave or distant island a gate leads to, and the timers and per-location records
 * kept in the save. Draws work in rounds: a name is not repeated until the choices run out, and
 * then a new round begins. Gates are tied to caves by a separate call after the draw, and that tie
 * keeps a cave out of later draws while others are free. Time moves only when a test advances the
 * host's clock.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class CaveTests : SaveRun
{
    [Fact]
    public void The_first_cave_goes_to_the_first_gate_and_then_caves_are_drawn_once_each_per_round()
    {
        Assert.Equal("Cave 1", Save.GetNextCave("gate_a"));
        Save.SetCaveGate("gate_a", "Cave 1");
        Assert.Equal("Cave 1", Save.GetNextCave("gate_a"));
        // Cave 1 is tied to gate_a by now, so another gate has to get a different one.
        Assert.NotEqual("Cave 1", Save.GetNextCave("gate_b"));

        List<string> drawn = ["Cave 2"];
        string[] pool = ["Cave 1", "Cave 2", "Cave 3"];
        // Cave 1 is in use and Cave 2 is already drawn, which leaves Cave 3. The call adds its
        // pick to the list passed in.
        Assert.Equal("Cave 3", Save.GetNextCave("gate_b", pool, drawn, ignoreFirst: false));
        Assert.Equal(["Cave 2", "Cave 3"], drawn);

        // Nothing undrawn is left, so a new round starts. Cave 1 is still tied to a gate, and the
        // list is emptied before the new pick goes in.
        var next = Save.GetNextCave("gate_c", pool, drawn, ignoreFirst: false);
        Assert.Contains(next, (string[])["Cave 2", "Cave 3"]);
        Assert.Equal([next], drawn);
    }

    [Fact]
    public void With_every_cave_in_use_a_new_gate_shares_one_and_clearing_a_cave_frees_all_its_gates()
    {
        // Uses up the special first cave, so the later call really draws from the pool.
        Save.GetNextCave("gate_a");
        string[] pool = ["Cave 1", "Cave 2"];
        Save.SetCaveGate("gate_a", "Cave 1");
        Save.SetCaveGate("gate_b", "Cave 2");
        Save.SetCaveGate("gate_c", "Cave 2");

        Assert.Contains(Save.GetNextCave("gate_d", pool, [], ignoreFirst: false), pool);
        Save.ClearCaveGate("Cave 2");
        // Clearing goes by cave, so both gates of Cave 2 become free while gate_a keeps its own.
        Assert.Equal([true, false, false], new[] { "gate_a", "gate_b", "gate_c" }.Select(Save.IsCaveGateUsed));
    }

    [Fact]
    public void Without_caves_or_distant_islands_to_draw_the_gates_lead_to_the_first_ones_and_say_so()
    {
        Save.GetNextCave("gate_a");
        Rules.Caves = [];
        Rules.DistantIslands = [];
        // Until this quest is done the first island is given without a draw, and the empty list
        // would not be noticed.
        Save.TutorialWasCompleted("sail_away");

        Assert.Equal(("Cave 1", "Cave 1"), (Save.GetNextCave("gate_b"), Save.GetNextCave("gate_b", [], [], true)));
        Assert.Equal("DistantIsland_0", Save.GetNextIsland());
        // One error for each fallback: two caves and one island.
        Assert.Equal(3, Host.TakeErrors().Count);
    }

    [Fact]
    public void Caves_of_the_last_island_are_drawn_from_its_own_pool()
    {
        Save.GetNextCave("gate_home");
        Save.CurrentLocation = "WinterIsland";

        Assert.StartsWith("Ice Cave", Save.GetNextCave("gate_ice"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_cave_refresh_restarts_its_timer_and_raises_the_enemy_level()
    {
        Assert.Equal(0, Save.IslandCaveTimeToUpdate());
        Save.IslandCaveUpdateTime();
        Assert.Equal((600, 1), (Save.IslandCaveTimeToUpdate(), Save.EnemyLevelIndex));
        Host.Time.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal(500, Save.IslandCaveTimeToUpdate());
        Save.DistantIslandUpdateTime();
        // The distant islands have their own 900 second timer, and restarting it leaves the enemy
        // level at 1.
        Assert.Equal((900, 1), (Save.DistantIslandTimeToUpdate(), Save.EnemyLevelIndex));
        Save.ClearIslandCaveUpdateTime();
        Assert.Equal(0, Save.IslandCaveTimeToUpdate());
    }

    [Fact]
    public void The_first_distant_island_comes_until_its_quest_is_done_then_each_once_per_round()
    {
        Assert.Equal("DistantIsland_0", Save.GetNextIsland());
        Assert.Equal("DistantIsland_0", Save.GetNextIsland());

        Save.TutorialWasCompleted("sail_away");
        var round = new[] { Save.GetNextIsland(), Save.GetNextIsland() };
        Assert.Equal(["DistantIsland_1", "DistantIsland_2"], round.Order());
        var next = Save.GetNextIsland();
        Assert.StartsWith("DistantIsland_", next, StringComparison.Ordinal);
        // The saved list holds the names still to be drawn. The new round has three, so two remain
        // after this draw.
        var left = WrittenJson()["_islandNames"]!.Values<string>().ToList();
        Assert.Equal(2, left.Count);
        Assert.DoesNotContain(next, left);
    }

    [Fact]
    public void Harvests_are_counted_per_location_except_on_the_home_island_and_in_the_prologue()
    {
        foreach (var place in (string[])["Intro_2_Castle", "Level", "DistantIsland_1", "DistantIsland_1"])
        {
            Save.CurrentLocation = place;
            Save.DistantIslandUpdateCollectedResource();
        }

        // Asking for a place that counted nothing gives a container with 0.
        Assert.Equal(0, Save.GetIslandCaveStateContainer("Level").CollecctedResourceCounter);
        Assert.Equal(0, Save.GetIslandCaveStateContainer("Intro_2_Castle").CollecctedResourceCounter);
        Assert.Equal(2, Save.GetIslandCaveStateContainer("DistantIsland_1").CollecctedResourceCounter);
    }

    [Fact]
    public void Zone_records_keep_active_and_used_up_elements_and_their_period()
    {
        var holes = Save.HoleUpdate;
        // A record that was never updated is ready at once.
        Assert.True(holes.IsReadyToUpdate(60));
        holes.SetActiveElement("beach", "hole_1");
        holes.ClearActiveElement("beach", "hole_1");
        holes.UpdateTime();

        // Clearing removes the active element, but the zone remembers that it had one.
        Assert.Equal((null, true), (holes.GetActiveElement("beach"), holes.HasClearedElement("beach")));
        Assert.False(holes.IsReadyToUpdate(60));
        Host.Time.Advance(TimeSpan.FromSeconds(60));
        // The period must be exceeded: at exactly 60 seconds the remaining time is 0, yet the
        // record is ready only at 61.
        Assert.False(holes.IsReadyToUpdate(60));
        Assert.Equal(0, holes.TimeToUpdate(60));
        Host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(holes.IsReadyToUpdate(60));
    }

    [Fact]
    public void A_cave_stamps_its_stored_health_in_utc_and_measures_the_time_away_from_it()
    {
        var cave = Save.GetIslandCaveStateContainer("Cave 2");
        cave.SetEntityHealthCondition("orc-1", 12);
        cave.UpdateStoreTime();
        Host.Time.Advance(TimeSpan.FromSeconds(30));

        Assert.Equal(30, cave.GetLastStoreTimeDelta());
        // The stamp is cut out of the raw text because Json.NET turns date strings into DateTime
        // values by default, which would hide the suffix.
        Assert.EndsWith("Z", Write().Split("\"_lastStoreTime\":\"")[1].Split('"')[0], StringComparison.Ordinal);
        cave.ClearEntityHealthCondition("orc-1");
        Assert.False(cave.GetEntityHealthCondition("orc-1", out _));
    }
}
