/*
 * Drives the on-screen joystick with simulated touches and checks three things together: the
 * events it raises, the direction it reports and the walker it steers. Most tests begin with
 * LoadAndListen, which loads the location and then writes the stick's events to _heard as text, so
 * a test can compare what was raised and in which order. Press, Drag and Release then act as one
 * finger, while Host.Step and Host.Run let game time pass. The two hint tests call Load alone,
 * since they watch the handle or count a single event.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Game.Tests.World;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Tests.Characters;

public sealed class JoystickTests : TinyLocation
{
    /// <summary>
    /// Entries are "moved", "direction &lt;x, y&gt;" and "down True" or "down False", in the order
    /// raised. xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_tap_without_a_drag_presses_stops_and_lifts_and_never_counts_as_a_move()
    {
        LoadAndListen();
        Press();
        Assert.True(Joystick.Stick.SceneObject.Active);
        Release();

        // The whole list is compared, so a stray "moved" or a second direction would fail the test
        // as well.
        Assert.Equal(["down True", "direction <0, 0>", "down False"], _heard);
        Assert.False(Joystick.Stick.SceneObject.Active);
        Assert.True(Joystick.WasMoved, "Even a tap ends the hint.");
    }

    /// <summary>
    /// The offsets lie far outside the ring, so only their angle counts: (300, -300) has length
    /// 424.26, and each part divided by that gives 0.7071068.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 0, 1)]
    [InlineData(-900, 0, -1, 0)]
    [InlineData(300, -300, 0.7071068f, -0.7071068f)]
    public void A_drag_far_beyond_the_ring_points_the_full_length_its_way(float x, float y, float dx, float dy)
    {
        LoadAndListen();
        Press(new Vector2(500, 800));
        // The stick is centred on the point of the press, so the drags that follow are measured
        // from there.
        Assert.Equal(new Vector2(500, 800) - new Vector2(0, 0), StickCentre());
        Drag(new Vector2(x, y));

        Assert.Equal(1, Joystick.Direction.Length(), precision: 5);
        Assert.Equal(dx, Joystick.Direction.X, precision: 5);
        Assert.Equal(dy, Joystick.Direction.Y, precision: 5);
        // A single Drag call is heard as four moves, so Moved is raised repeatedly within a
        // gesture and not once for it.
        Assert.Equal(4, _heard.Count(entry => entry == "moved"));
    }

    [Fact]
    public void A_small_tilt_gives_a_short_direction()
    {
        LoadAndListen();
        Press(new Vector2(500, 800));
        // Inside the ring the direction is the offset divided by MaxStickTilt, so half the tilt
        // gives exactly 0.5.
        Drag(new Vector2(Joystick.MaxStickTilt / 2, 0));

        Assert.Equal(new Vector2(0.5f, 0), Joystick.Direction);
    }

    [Fact]
    public void Switching_the_stick_off_under_a_finger_stops_the_walker_and_lifts_the_finger()
    {
        LoadAndListen();
        Press();
        Drag(new Vector2(0, 300));
        Host.Run(seconds: 0.3f);
        Assert.NotEqual(Vector3.Zero, Player.MoveDirection);
        // Clearing here leaves only what switching off raises: first the stop, then the lift.
        _heard.Clear();

        Joystick.Enabled = false;
        Host.Step();

        Assert.Equal(["direction <0, 0>", "down False"], _heard);
        Assert.Equal(Vector3.Zero, Player.MoveDirection);
        var stopped = Player.Transform.Position;
        // The same finger is still down. Neither its drag while the stick is off nor the one after
        // it is on again may move the player, and the count of two below shows that no event is
        // heard either.
        Drag(new Vector2(100, 0));
        Joystick.Enabled = true;
        Drag(new Vector2(0, -100));
        Host.Run(seconds: 0.3f);
        Assert.Equal(stopped, Player.Transform.Position);
        Assert.Equal(2, _heard.Count);

        // Only lifting the finger and pressing anew gives control back.
        Release();
        Press();
        Drag(new Vector2(0, 300));
        Assert.NotEqual(Vector3.Zero, Player.MoveDirection);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_cut_off_by_the_window_going_away_is_lifted_once_and_walks_on_no_further(bool dragged)
    {
        LoadAndListen();
        Press();
        if (dragged)
        {
            Drag(new Vector2(300, 0));
        }

        // As the desktop does when the window loses focus.
        InputFrame.ReleaseAll();
        // Pausing, resuming and the late Release all come after the finger was let go, and
        // together they may add no second "down False".
        Lifecycle.SetPaused(true);
        Lifecycle.SetPaused(false);
        var stopped = Player.Transform.Position;
        Host.Run(seconds: 0.5f);
        Release();

        Assert.Equal(1, _heard.Count(entry => entry == "down False"));
        Assert.Equal("direction <0, 0>", _heard.Last(entry => entry.StartsWith("direction", StringComparison.Ordinal)));
        Assert.Equal(stopped, Player.Transform.Position);
        Assert.False(Joystick.IsHeld);
    }

    [Fact]
    public void Until_it_is_used_the_handle_sways_out_to_the_upper_right_and_back()
    {
        Load();
        var seen = new List<Vector2>();
        for (var frame = 0; frame < 150; frame++)
        {
            Host.Step();
            seen.Add(Joystick.StickHandle.AnchoredPosition);
        }

        Assert.True(Joystick.Stick.SceneObject.Active);
        // The handle is sampled once a frame, so the furthest point may fall between two samples;
        // 99% of the tilt is enough.
        Assert.Contains(seen, offset => offset.Length() > Joystick.MaxStickTilt * 0.99f);
        Assert.Contains(seen, offset => offset == Vector2.Zero);
        // Equal X and Y keep the sway on the diagonal, and X never below zero keeps it on the
        // upper right side.
        Assert.All(seen, offset => Assert.Equal(offset.X, offset.Y, precision: 3));
        Assert.All(seen, offset => Assert.True(offset.X >= 0));

        Press();
        Release();
        Host.Run(seconds: 1);
        Assert.Equal(Vector2.Zero, Joystick.StickHandle.AnchoredPosition);
        Assert.False(Joystick.Stick.SceneObject.Active);
    }

    [Fact]
    public void With_the_hint_hidden_the_stick_says_it_moved_once_as_the_player_arrives_and_the_run_starts()
    {
        // The island has to be described before Load, which builds the location from it.
        MakeIsland = (spawn, ground) => new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            HideTutorial = true,
        };
        var moves = 0;
        Load();
        // Subscribing after Load is still in time, because the one Moved is raised while the host
        // runs.
        Joystick.Moved += () => moves++;
        Host.Run(seconds: 1);

        Assert.Equal(1, moves);
        Assert.True(Player.IsRunStarted);
        Assert.False(Joystick.Stick.SceneObject.Active);
    }

    private void LoadAndListen()
    {
        Load();
        Joystick.Moved += () => _heard.Add("moved");
        Joystick.DirectionUpdated += direction => _heard.Add($"direction {direction}");
        Joystick.PointerDown += down => _heard.Add($"down {down}");
    }

    private static Vector2 StickCentre() => Joystick.Stick.AnchoredPosition;
}
