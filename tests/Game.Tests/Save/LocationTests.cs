/*
 * Checks where the player is, which island counts as the last one, and which positions survive a
 * cold start. Setting the current location also updates the last island when the place is on the
 * map, and positions are saved for whichever location is current, so the tests visit places in a
 * meaningful order. Several results are also read from the written JSON, to show that they reach
 * the save.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class LocationTests : SaveRun
{
    [Theory]
    [InlineData(true, "Intro_1_IslandCaveEntering")]
    [InlineData(false, "Level")]
    public void The_first_location_is_the_intro_when_it_is_used(bool useIntro, string first)
    {
        // Must be set before the location is first read, since that read picks the starting place.
        Rules.UseIntro = useIntro;

        Assert.Equal(first, Save.CurrentLocation);
        Assert.Equal(first, (string?)WrittenJson()["_currentLocation"]);
    }

    [Fact]
    public void Only_islands_of_the_map_become_the_last_island()
    {
        Save.CurrentLocation = "WinterIsland";
        Save.CurrentLocation = "Cave 2";
        Save.CurrentLocation = "Home";

        Assert.Equal("WinterIsland", Save.LastIslandLocation);
        Assert.False(Save.IsMainLevel);
    }

    /// <summary>
    /// The position on Level is dropped in each case. Before the intro is passed, the cave stays
    /// current but loses its position. Afterwards the player is moved from the cave to the last
    /// island and the cave's position stays, while a distant island is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(false, "Cave 2", "Cave 2", new[] { "WinterIsland" })]
    [InlineData(true, "Cave 2", "WinterIsland", new[] { "Cave 2", "WinterIsland" })]
    [InlineData(true, "DistantIsland_1", "DistantIsland_1", new[] { "DistantIsland_1", "WinterIsland" })]
    public void A_cold_start_forgets_the_home_island_position_and_after_the_intro_leaves_a_cave(
        bool introPassed, string location, string after, string[] kept)
    {
        foreach (var place in (string[])["Level", "WinterIsland", location])
        {
            Save.CurrentLocation = place;
            Save.SetCurrentPosition(new Vector3(1, 0, 1));
        }

        Save.IntroWasPassed = introPassed;
        Save.ResetCurrentIslandPosition();

        Assert.Equal(after, Save.CurrentLocation);
        var positions = (Newtonsoft.Json.Linq.JObject)WrittenJson()["_locationPositions"]!;
        var names = positions.Properties().Select(position => position.Name);
        Assert.Equal(kept.Order(StringComparer.Ordinal), names.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_fixed_spawn_point_overrides_the_saved_position()
    {
        Save.CurrentLocation = "Level";
        Save.SetCurrentPosition(new Vector3(5, 0, 5));

        Assert.Equal(new Vector3(5, 0, 5), Save.GetCurrentPosition(Vector3.Zero, isSpawnPointFixed: false));
        Assert.Equal(Vector3.UnitX, Save.GetCurrentPosition(Vector3.UnitX, isSpawnPointFixed: true));
        // The fixed spawn point was also stored: this call passes zero and still gets UnitX
        // instead of the earlier (5, 0, 5).
        Assert.Equal(Vector3.UnitX, Save.GetCurrentPosition(Vector3.Zero, isSpawnPointFixed: false));
    }

    [Fact]
    public void Islands_are_completed_once_and_premium_flag_parts_are_listed_once()
    {
        Save.IslandWasCompleted("WinterIsland");
        // Cleared between the two completions, so the null below shows that the second one was
        // ignored. The blank name is ignored as well.
        Save.ClearLastCompletedIsland();
        Save.IslandWasCompleted("WinterIsland");
        Save.IslandWasCompleted(" ");
        Save.SetPremiumColorUnlocked(HeartlundColorType.Gray);
        Save.SetPremiumColorUnlocked(HeartlundColorType.Gray);
        // Count is accepted and ends up as Pattern2, both when asked for and in the written list.
        Save.SetPremiumPatternUnlocked(HeartlundPatternType.Count);

        Assert.Null(Save.LastCompletedIsland);
        Assert.True(Save.WasIslandCompleted("WinterIsland"));
        Assert.True(Save.IsPremiumPatternUnlocked(HeartlundPatternType.Pattern2));
        var written = WrittenJson();
        Assert.Equal(["Gray"], written["_unlockedPremiumColors"]!.Values<string>());
        Assert.Equal(["Pattern2"], written["_unlockedPremiumPatterns"]!.Values<string>());
    }
}
