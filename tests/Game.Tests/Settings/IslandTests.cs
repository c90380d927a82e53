/*
 * Checks how GameSettings orders, finds and unlocks islands, and when the map may be shown after
 * one is explored. The constructor lists five islands from Level to E, and their positions in that
 * list decide most answers. Progress, completed islands and finished tutorials live in the save,
 * so the tests change Save and ask the same settings again.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class IslandTests : SettingsRun
{
    private readonly GameSettings _settings;

    public IslandTests() => _settings = Use(new GameSettings
    {
        IslandMapContainers =
        [
            Island("Level", IslandMapType.Wood),
            Island("B", IslandMapType.Winter),
            Island("C", IslandMapType.Cactus),
            Island("D", IslandMapType.Dead),
            Island("E", IslandMapType.Sakura),
        ],
        FirstTutorialsDistantIslands = 3,
        DistantIslandCaves = [new IslandMapCavesContainer { Type = IslandMapType.Winter, Caves = ["Ice Cave 1"] }],
    });

    /// <summary>
    /// D, at index 3, has to wait while E, at index 4, does not, which brackets the limit of 3 set
    /// in the constructor. The first island and an unknown name never wait here.
    /// </summary>
    [Fact]
    public void The_map_waits_after_an_early_island_until_the_explored_island_before_it_has_its_tutorial_done()
    {
        Save.SetIslandProgressValue("B", 100);

        Assert.False(_settings.ShowMapAfterExploreIsland("D"));
        Assert.True(_settings.ShowMapAfterExploreIsland("E"));
        Assert.True(_settings.ShowMapAfterExploreIsland("Level"));
        Assert.True(_settings.ShowMapAfterExploreIsland("Nowhere"));
        // Nothing but this tutorial changes between the two questions about D, so it alone lifts
        // the wait.
        Save.TutorialWasCompleted("ExploreIsland_2");
        Assert.True(_settings.ShowMapAfterExploreIsland("D"));
    }

    [Fact]
    public void Islands_are_found_by_their_exact_scene_names_in_map_order()
    {
        Assert.Equal(
            (true, false, false),
            (_settings.IsLocationIsland("C"), _settings.IsLocationIsland("c"), _settings.IsLocationIsland(" ")));
        Assert.Equal(
            (IslandMapType.Dead, IslandMapType.None),
            (_settings.GetIslandMapTypeByLevelName("D"), _settings.GetIslandMapTypeByLevelName("")));
        // Null stands for two cases: the first island, which has none before it, and a name that
        // is not in the list.
        Assert.Equal(
            (null, "Level", null),
            (_settings.GetPreviousIsland("Level"), _settings.GetPreviousIsland("B"), _settings.GetPreviousIsland("X")));
        Assert.Equal(["Ice Cave 1"], _settings.GetDistantIslandCaves(IslandMapType.Winter));
        Assert.Null(_settings.GetDistantIslandCaves(IslandMapType.None));
        Assert.Null(_settings.GetDistantIslandCaves(IslandMapType.Bamboo));
    }

    [Fact]
    public void The_last_unlocked_island_is_the_first_not_completed_and_the_last_once_all_are()
    {
        // Level is not marked completed anywhere in this test, yet the answer starts at B and ends
        // at E, so Level does not hold the search back.
        Assert.Equal("B", _settings.GetLastUnlockedIsland());
        foreach (var island in new[] { "B", "C", "D", "E" })
        {
            Save.IslandWasCompleted(island);
        }

        Assert.Equal("E", _settings.GetLastUnlockedIsland());
        // An asset without islands falls back to the name Level and logs an error, which has to be
        // taken from the host to be checked.
        Assert.Equal("Level", new GameSettings().GetLastUnlockedIsland());
        Assert.Contains("no island", Assert.Single(Host.TakeErrors()).Message, StringComparison.Ordinal);
    }

    private static IslandMapContainer Island(string name, IslandMapType type) =>
        new() { LevelName = name, Type = type };
}
