/*
 * Runs the gameplay camera inside the tiny location and checks where its rig stands after single
 * frames or spans of time. Each test calls Load first, which steps the host until the island
 * reports itself loaded, and tests that need the camera at rest run another 0.6 seconds so that
 * the opening ease to distance 24 is over. An expected position is the followed point minus the
 * view direction times the distance. That direction comes from the child camera, because the pitch
 * sits on a child and the rig itself is not turned.
 */
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Tests.World;

public sealed class GameplayCameraTests : TinyLocation
{
    [Fact]
    public void It_follows_the_walking_player_frame_by_frame_at_its_distance_without_lagging_a_step()
    {
        Load();
        Host.Run(seconds: 0.6f);
        Assert.Equal(24, Camera.Distance);
        Press();
        Drag(new Vector2(200, 200));
        // The expected place is worked out from the player's position after the same step, so a
        // camera that moved before the player would trail by one step of walking and fail here.
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            var expected = Player.Transform.Position - Camera.Camera.Transform.Forward * 24;
            Assert.True(Camera.Transform.Position.IsNear(expected), $"frame {frame}: {Camera.Transform.Position}");
        }

        Assert.Equal(52, Camera.Camera.Transform.Angles.X, precision: 3);
        Assert.Equal(0, Camera.Transform.Angles.X, precision: 3);
    }

    [Fact]
    public void At_the_first_start_it_stands_back_and_eases_in_to_the_target_s_distance_in_half_a_second()
    {
        Load();
        // Counting starts once the distance has dropped below 30, which leaves the frames spent on
        // loading out of the count. About 30 frames make half a second at sixty steps a second,
        // with one frame of slack either way.
        Host.RunUntil(() => Camera.Distance < 30);
        var frames = 0;
        for (; Camera.Distance > 24; frames++)
        {
            Host.Step();
        }

        Assert.InRange(frames, 29, 31);
        Assert.Equal(24, Camera.Distance);
    }

    [Fact]
    public void The_followed_point_keeps_inside_the_bound_in_x_and_z_only_and_is_free_without_it()
    {
        Load();
        var forward = Camera.Camera.Transform.Forward * Camera.Distance;
        var far = new Vector3(50, 3, -50);
        Assert.Equal(far - forward, Camera.CalculatePosition(far));

        // The bound is 8 wide around the origin, so x and z are held to 4 and -4. Height 3 passes
        // unchanged although the bound is only 2 high.
        Stage.ActiveScene.Add("Bound").Add(new CameraBound { Size = new Vector3(8, 2, 8) });
        Assert.NotNull(Camera.CameraBound);
        Assert.True(Camera.CalculatePosition(far).IsNear(new Vector3(4, 3, -4) - forward));

        // The expected 27 is the middle between the free 50 and the bound 4. The factor is set two
        // step lengths short of one half because the call itself is expected to advance it by that
        // much.
        Camera.BoundsFactor = 0.5f - 2 * Clock.StepLength;
        Assert.True(Camera.CalculatePosition(far).IsNear(new Vector3(27, 3, -27) - forward));
    }

    [Fact]
    public void A_focus_flies_out_holds_and_comes_back_with_the_stick_off_meanwhile()
    {
        Load();
        Host.Run(seconds: 0.6f);
        var sights = Stage.ActiveScene.Add("Sights");
        sights.Transform.Position = new Vector3(-6, 0, 8);
        var events = new List<string>();
        Camera.FocusTarget(Island, sights.Transform, delayTime: 0.2f, focusTime: 1,
            focused: () => events.Add("focused"), finished: () => events.Add("finished"));

        // Counted from the call, the checks fall at 0.3, 1.4, 2.9 and 3.4 seconds: on the way out,
        // holding on the sights, still coming back, and home again.
        Host.Run(seconds: 0.3f);
        Assert.False(Joystick.Enabled);
        Assert.Null(Camera.Target);
        Host.Run(seconds: 1.1f);
        Assert.Equal(["focused"], events);
        Assert.True(Camera.Transform.Position.IsNear(sights.Transform.Position - Camera.Camera.Transform.Forward * 24));

        Host.Run(seconds: 1.5f);
        Assert.Equal(["focused"], events);
        Host.Run(seconds: 0.5f);
        Assert.Equal(["focused", "finished"], events);
        Assert.True(Joystick.Enabled);
        Assert.Same(Player, Camera.Target);
        Assert.True(Camera.KeepBounds);
    }

    [Fact]
    public void A_focus_whose_starter_goes_away_midway_still_gives_back_the_stick_and_the_target()
    {
        Load();
        var starter = Stage.ActiveScene.Add("Quest step").Add(new Starter());
        var sights = Stage.ActiveScene.Add("Sights");
        sights.Transform.Position = new Vector3(-6, 0, 8);
        var finished = false;
        Camera.FocusTarget(starter, sights.Transform, delayTime: 0, focusTime: 5, finished: () => finished = true);
        Host.Run(seconds: 1.5f);
        Assert.False(Joystick.Enabled);

        // Switching off the starter's object ends the focus within one step, long before the 5
        // seconds of holding are over. The finished callback must stay silent, since the focus was
        // cut short.
        starter.SceneObject.Active = false;
        Host.Step();

        Assert.True(Joystick.Enabled);
        Assert.Same(Player, Camera.Target);
        Assert.False(finished);
        Host.Run(seconds: 0.6f);
        Assert.True(Camera.Transform.Position.IsNear(Player.Transform.Position - Camera.Camera.Transform.Forward * 24));

        // A real drag shows that the stick moves the player again, which its Enabled flag alone
        // would not prove.
        Press();
        Drag(new Vector2(0, 200));
        Assert.NotEqual(Vector3.Zero, Player.MoveDirection);
    }

    [Fact]
    public void Without_a_target_a_change_of_distance_slides_the_rig_along_its_view_in_half_a_second()
    {
        Load();
        Host.Run(seconds: 0.6f);
        // With no target there is no followed point to set the rig's place, so only the change of
        // distance moves it. Going from 24 to 12 slides it 12 forward, and about 6 of that is done
        // after half the time.
        Camera.Target = null;
        var from = Camera.Transform.Position;
        Camera.ChangeDistance(12);
        Host.Run(seconds: 0.25f);
        var halfway = Camera.Transform.Position;
        Host.Run(seconds: 0.3f);

        var to = from + Camera.Camera.Transform.Forward * 12;
        Assert.Equal(12, Camera.Distance);
        Assert.True(Camera.Transform.Position.IsNear(to), $"{Camera.Transform.Position}");
        Assert.InRange(halfway.DistanceTo(from), 5, 7);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void A_shake_jolts_the_rig_and_comes_to_rest_and_one_of_no_segments_does_nothing(int count, bool moves)
    {
        Load();
        // This second camera component shares both anchors with the rig's own, so its shake can be
        // read from Camera.ShakeAnchor whichever of the two Camera returns.
        var shaking = new GameplayCamera
        {
            Camera = Camera.Camera,
            Anchor = Camera.Anchor,
            ShakeAnchor = Camera.ShakeAnchor,
            ShakeCount = count,
        };
        Stage.ActiveScene.Add("Shaker").Add(shaking);
        var offsets = new List<float>();
        shaking.Shake();
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            offsets.Add(Camera.ShakeAnchor.LocalPosition.Length());
        }

        Assert.Equal(moves, offsets.Max() > 0.1f);
        Assert.Equal(Vector3.Zero, Camera.ShakeAnchor.LocalPosition);
    }

    [Fact]
    public void The_sea_roll_runs_once_however_often_started_and_stopping_leaves_the_rig_where_it_is()
    {
        Load();
        Camera.StartSeaRollen(amplitude: 0.5f);
        // The second start must be ignored: a height of at most 0.5 after one second fits the
        // first amplitude, not the second.
        Camera.StartSeaRollen(amplitude: 2);
        Host.Run(seconds: 1);
        var rolled = Camera.Anchor.LocalPosition;
        Assert.InRange(rolled.Y, 0.3f, 0.5f);

        Camera.StopSeaRollen();
        Host.Run(seconds: 1);
        Assert.Equal(rolled, Camera.Anchor.LocalPosition);
        Assert.False(Camera.IsSeaRolling);
    }
}
