/*
 * Steers the player with simulated touches, or sends it off with Go, and checks where it ends up,
 * how fast it moves and when the run counts as started. Each test loads the location first, and
 * those that change Settings do so before Load. Distances are measured between two positions
 * around a timed Host.Run, so expected values follow from speed times seconds.
 */
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Characters;

public sealed class PlayerCharacterTests : TinyLocation
{
    /// <summary>
    /// At speed 4 a half tilt covers 4 units in the second when walking is not allowed, and 4 * 0.5
    /// = 2 when it is.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void A_stick_tilted_halfway_runs_at_full_speed_unless_walking_is_allowed(bool allowWalking, float share)
    {
        Settings.PlayerCharacter.AllowWalking = allowWalking;
        Settings.PlayerCharacter.PlayerSpeed = 4;
        Load();
        var start = Player.Transform.Position;
        Press();
        Drag(new Vector2(Joystick.MaxStickTilt / 2, 0));
        // Taken after the drag, so that any ground covered during the gesture is left out of the
        // one second measured.
        var from = Player.Transform.Position;
        Host.Run(seconds: 1);

        Assert.Equal(4, Player.Agent.Speed);
        Assert.Equal(share, Player.SpeedFactor, precision: 4);
        Assert.Equal(4 * share, (Player.Transform.Position - from).X, precision: 2);
        Assert.Equal(start.Z, Player.Transform.Position.Z, precision: 4);
        Assert.Equal(90, Player.Transform.Angles.Y, precision: 2);
    }

    [Fact]
    public void The_stick_steers_in_the_frame_of_the_camera_rig_which_turns_about_the_vertical()
    {
        Load();
        // Pushing the stick up means forward, (0, 0, 1); a yaw of 90 degrees turns that into (1,
        // 0, 0).
        Camera.Transform.Rotation = Quaternion.FromYaw(90);
        Press();
        Drag(new Vector2(0, 300));
        Host.Run(seconds: 0.5f);

        Assert.True(Player.MoveDirection.IsNear(new Vector3(1, 0, 0)), $"moving {Player.MoveDirection}");
    }

    [Fact]
    public void A_touch_that_never_drags_does_not_start_the_run_and_the_first_drag_does_once()
    {
        var starts = 0;
        Load();
        Player.RunStarted += () => starts++;
        Press();
        Release();
        Host.Run(seconds: 0.5f);
        Assert.Equal(0, starts);

        for (var walk = 0; walk < 2; walk++)
        {
            Press();
            Drag(new Vector2(100, 0));
            Release();
        }

        Assert.Equal(1, starts);
        Assert.True(Player.IsRunStarted);
    }

    [Fact]
    public void A_player_at_rest_writes_nothing_to_its_position()
    {
        Load();
        Press();
        Drag(new Vector2(0, 200));
        Host.Run(seconds: 0.3f);
        Release();
        var writes = 0;
        // Listening starts after the release, so the steps of the walk itself are not counted.
        Player.Transform.Moved += () => writes++;
        Host.Run(seconds: 1);

        Assert.Equal(0, writes);
        Assert.Equal(0, Player.SpeedFactor);
    }

    [Fact]
    public void Go_walks_a_set_way_for_its_distance_with_the_stick_ignored_then_gives_the_stick_back()
    {
        Load();
        var start = Player.Transform.Position;
        // A distance equal to the speed takes about one second, so the 1.2 seconds below leave
        // room to finish.
        Player.Go(new Vector3(0, 0, -1), distance: Player.Agent.Speed);
        Press();
        Drag(new Vector2(300, 0));
        Host.Run(seconds: 1.2f);

        var gone = Player.Transform.Position - start;
        Assert.Equal(-Player.Agent.Speed, gone.Z, precision: 1);
        Assert.Equal(0, gone.X, precision: 3);

        // The finger was never lifted; its next drag steers again once the set way is done.
        Drag(new Vector2(10, 0));
        Host.Run(seconds: 0.2f);
        Assert.True(Player.MoveDirection.IsNear(new Vector3(1, 0, 0)), $"moving {Player.MoveDirection}");
    }

    [Fact]
    public void Walking_into_the_edge_of_the_ground_stops_there_and_slides_along_it()
    {
        Load();
        Press();
        // The direction is about (0.98, 0.2): mostly into the edge, with a small part along it.
        Drag(new Vector2(300, 60));
        Host.Run(seconds: 3);
        var atEdge = Player.Transform.Position;
        Host.Run(seconds: 1);
        var slid = Player.Transform.Position;

        // Only the part along the edge survives, about a fifth of full speed; the blocked part is
        // not turned into extra speed sideways.
        var along = Player.MoveDirection.Z * Player.Agent.Speed;
        Assert.InRange(atEdge.X, Reach - 0.5f, Reach);
        Assert.Equal(atEdge.X, slid.X, precision: 3);
        Assert.Equal(along, slid.Z - atEdge.Z, precision: 1);
        Assert.True(Player.Agent.IsOnGrid);
    }
}
