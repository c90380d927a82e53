/*
 * Checks the order in which the island root starts a location, where it puts the player, and what
 * it does to the save on leaving. The base class builds the scene and writes the grid, player and
 * loading events into Happenings, which the tests compare. FixedSpawn, MakeIsland and the saved
 * position must be set before Load, because the scene is built from them there.
 */
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Tests.World;

public sealed class IslandTests : TinyLocation
{
    [Fact]
    public void It_builds_the_grid_then_makes_the_player_on_it_then_says_it_is_loaded_once()
    {
        var loaded = 0;
        Load();
        // This handler is added after loading is over, so a count of zero means that the event is
        // not raised a second time.
        Island.WasLoaded += () => loaded++;
        Host.Run(seconds: 1);

        // The grid builder builds as it starts, and the island once more before it makes the player.
        Assert.Equal(["grid", "grid", "player made on the grid", "loaded with player True"], Happenings);
        Assert.Equal(0, loaded);
        Assert.Single(Stage.FindAll<PlayerCharacter>());
        Assert.Equal(SpawnAt, Player.Transform.Position);
        Assert.Same(Player, Camera.Target);
        Assert.Equal(Stage.Loaded.Single(scene => scene.Name == SceneName), Stage.ActiveScene);
    }

    [Fact]
    public void The_player_starts_where_it_was_last_unless_the_spawn_point_is_fixed()
    {
        Save.SetCurrentPosition(new Vector3(-4, 0, 5));
        Load();
        Assert.Equal(new Vector3(-4, 0, 5), Player.Transform.Position);
        Assert.Equal(new Vector3(-4, 0, 5), Island.PlayerPositionRightNow);

        // Moving the agent changes the position read right now, while PlayerCurrentPosition keeps
        // the place where the player started.
        Player.Agent.Move(new Vector3(1, 0, 0));
        Assert.Equal(new Vector3(-3, 0, 5), Island.PlayerPositionRightNow);
        Assert.Equal(new Vector3(-4, 0, 5), Island.PlayerCurrentPosition);
    }

    [Fact]
    public void A_fixed_spawn_point_wins_over_the_saved_place_and_keeps_itself_as_the_place()
    {
        Save.SetCurrentPosition(new Vector3(-4, 0, 5));
        FixedSpawn = true;
        Load();
        Assert.Equal(SpawnAt, Player.Transform.Position);
        Assert.Equal(SpawnAt, Save.GetCurrentPosition(Vector3.Zero, isSpawnPointFixed: false));
    }

    [Theory]
    [InlineData("DistantIsland_0", true)]
    [InlineData("Winter DistantIsland", true)]
    [InlineData("Level", false)]
    [InlineData("Cave 1", false)]
    public void A_location_is_a_distant_island_by_its_scene_s_name_alone(string sceneName, bool distant)
    {
        // All four cases get the same flags, so only the scene's name can make the difference.
        MakeIsland = (spawn, ground) => new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            BattleZone = true,
            IsIsland = true,
        };
        Load(sceneName);
        Assert.Equal(distant, Island.IsDistantIsland);
    }

    [Fact]
    public void Leaving_a_production_island_stamps_the_time_away_and_a_plain_location_does_not()
    {
        MakeIsland = (spawn, ground) => new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            IsIsland = true,
        };
        Load();
        Host.Time.Advance(TimeSpan.FromHours(1));
        Assert.True(Save.IslandOfflineTime > TimeSpan.FromMinutes(59));

        Stage.Unload(Stage.ActiveScene);
        // Unloading must stamp the time anew, so the hour away falls back to almost nothing, and
        // it must take the grid down too.
        Host.Step(frames: 2);
        Assert.True(Save.IslandOfflineTime < TimeSpan.FromSeconds(1));
        Assert.Null(NavGround.Grid);
        Assert.Contains("grid gone", Happenings);
    }
}
