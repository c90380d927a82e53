/*
 * Steers the hero over the sample island with the pointer and checks walking, the camera and the
 * opening scene. The tests press and drag on the canvas, let the headless host run, and read the
 * hero's position and animation state. Coast and pier are worked out from the same layout that
 * builds the scene, so the expected places follow it. Tests of the opening load with the intro not
 * yet passed; the others start with a hero that can walk at once.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Joystick;
using Quillmoor.Game.Characters.Player;

namespace Quillmoor.Content.Tests.Locations;

public sealed class LevelSceneTests : LevelRun
{
    private static Animator HeroAnimator => Player.Animator.GetAnimator();

    [Fact]
    public void A_drag_anywhere_brings_up_the_stick_and_walks_the_hero_the_way_of_the_drag()
    {
        Load();
        var start = Player.Transform.Position;
        var joystick = Joystick.Instance!;
        Assert.Equal(Walked.Things.Single(thing => thing.Model == "Hero").Position, start);

        Press(new Vector2(700, 900));
        Assert.True(joystick.Stick.SceneObject.Active);
        Drag(new Vector2(0, 300));
        Host.Run(seconds: 0.5f);

        // A drag of 300 units is well past the stick's reach, so the direction is capped at length
        // one.
        Assert.Equal(1, joystick.Direction.Length(), precision: 4);
        Assert.True(Player.IsRunStarted);
        Assert.Equal(HeroMotion.Move, HeroAnimator.CurrentState().Name);
        // Up on the canvas is positive Z in the world, so a straight upward drag must leave X
        // almost unchanged.
        var moved = Player.Transform.Position - start;
        Assert.True(moved.Z > 2, $"moved {moved}");
        Assert.True(MathF.Abs(moved.X) < 0.1f, $"moved {moved}");

        Release();
        // Noted right after the release, so any coasting in the next half second would show.
        var stopped = Player.Transform.Position;
        Host.Run(seconds: 0.5f);
        Assert.Equal(stopped, Player.Transform.Position);
        Assert.False(joystick.Stick.SceneObject.Active);
        Assert.Equal(HeroMotion.Idle, HeroAnimator.CurrentState().Name);
    }

    [Fact]
    public void Pushed_into_the_sea_the_hero_stops_at_the_coast_and_slides_along_it()
    {
        Load();
        // The cell's centre plus half its size gives its eastern edge; the margin is how far
        // inland the walkable ground ends.
        var coast = LandMap.Centre(column: 2, row: 3).X + LandCell.Size / 2 - LevelGround.CoastMargin;
        Press(new Vector2(540, 700));
        // Mostly to the right and a little down, so the hero is pressed against the coast and
        // still has some way to go along it.
        Drag(new Vector2(300, -60));
        Host.Run(seconds: 1);
        var atCoast = Player.Transform.Position;
        Host.Run(seconds: 0.5f);
        var slid = Player.Transform.Position;

        // The grid has cells of half a unit, so the coast lies within a quarter unit of where it is drawn.
        Assert.InRange(atCoast.X, coast - 0.5f, coast + 0.25f);
        Assert.Equal(atCoast.X, slid.X, precision: 3);
        // Only the Z part of the movement is left at the coast, so half a second of sliding covers
        // that share of the speed and not the full speed.
        Assert.Equal(Player.MoveDirection.Z * Player.Agent.Speed * 0.5f, slid.Z - atCoast.Z, precision: 1);
        Assert.True(slid.Z < atCoast.Z - 0.3f);
    }

    [Fact]
    public void From_the_shore_the_hero_walks_out_along_the_pier_and_stops_short_of_its_end()
    {
        Load();
        // The home island has a pier to the boat; a bush stands by its landward end on one side.
        Assert.NotEmpty(Decks);
        var deck = Decks[0];
        // Turned by the sign of the landward end so that it points from the shore out to sea,
        // whichever way round the pier is laid.
        var along = Quaternion.FromYaw(deck.Yaw) * Vector3.Forward * -deck.LandwardEnd;
        var across = Quaternion.FromYaw(deck.Yaw) * Vector3.Right;
        // Starts 0.8 units inland of the pier's end and half a unit to the side, clear of the
        // bush.
        var shore = deck.Centre - along * (deck.Length / 2 + 0.8f) + across * 0.5f;
        Player.Transform.Position = shore;
        Host.Step();
        // Shows that the start was walkable and the hero was not shifted off it, without which the
        // walk would prove nothing.
        Assert.Equal(shore.XZ, Player.Transform.Position.XZ);
        Assert.True(NavGround.Grid!.TryGetCell(shore, out var cell) && NavGround.Grid.IsOpen(cell, NavAreas.All));

        // World X and Z map straight onto canvas X and Y, so this drag steers the hero along the
        // pier.
        var screen = new Vector2(along.X, along.Z) * 300;
        Press(new Vector2(540, 800));
        Drag(screen);
        Host.Run(seconds: 2);

        var end = deck.Centre + along * (deck.Length / 2);
        var reached = Player.Transform.Position;
        // The dot product is the distance still left to the seaward end, measured along the pier
        // only.
        Assert.InRange(Vector3.Dot(end - reached, along), 0.2f, 0.8f);
        Assert.True(deck.Holds(reached));
        Assert.Equal(deck.Centre.Y, reached.Y);
    }

    [Fact]
    public void Walked_every_way_the_hero_never_leaves_the_land_nor_walks_into_what_stands_on_it()
    {
        Load();
        var grid = NavGround.Grid!;
        for (var turn = 0; turn < 12; turn++)
        {
            // Steps of 137.5 degrees spread the twelve headings round the circle without repeating
            // one: 0, 137.5, 275, then 412.5, which is 52.5. The hero is not put back between
            // turns, so each walk sets out from where the last one ended.
            var heading = turn * 137.5f * Maths.ToRadians;
            Press(new Vector2(540, 800));
            Drag(new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * 200);
            for (var frame = 0; frame < 90; frame++)
            {
                Host.Step();
                var at = Player.Transform.Position;
                Assert.True(IsOnLand(at), $"off the land at {at}");
                Assert.True(grid.TryGetCell(at, out var cell) && grid.IsOpen(cell, NavAreas.All), $"blocked at {at}");
            }

            Release();
        }
    }

    [Fact]
    public void The_camera_follows_the_walking_hero_at_one_offset_in_every_frame()
    {
        Load();
        // Gives the camera time to settle before its offset is taken as the measure for the frames
        // that follow.
        Host.Run(seconds: 0.6f);
        var camera = Camera.Transform;
        var offset = camera.Position - Player.Transform.Position;
        Assert.Equal(24, offset.Length(), precision: 3);
        Assert.Equal(52, Camera.Camera.Transform.Angles.X, precision: 3);

        Press(new Vector2(540, 800));
        Drag(new Vector2(-120, 160));
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            Assert.True((camera.Position - Player.Transform.Position).IsNear(offset), $"frame {frame}");
        }
    }

    [Fact]
    public void On_a_fresh_save_the_hero_lies_until_tilted_gets_up_ignoring_drags_then_shakes_off_at_the_next()
    {
        Load(introPassed: false);
        var start = Player.Transform.Position;
        Host.Run(seconds: 1);
        Assert.Equal(HeroMotion.ArrivalPose, HeroAnimator.CurrentState().Name);
        Assert.True(Player.IsWaitingToRise);

        Press(new Vector2(540, 800));
        // The first tilt is what marks the intro as passed and starts the hero getting up.
        Drag(new Vector2(0, 200));
        Assert.True(Save.IntroWasPassed);
        Assert.Equal(HeroMotion.RiseUpState, HeroAnimator.CurrentState().Name);
        Host.Run(seconds: 1);
        // This drag falls within the time that getting up locks the stick, so the hero must stay
        // exactly where it lay.
        Drag(new Vector2(60, 0));
        Host.Run(seconds: 0.5f);
        Assert.Equal(start, Player.Transform.Position);
        Assert.False(Player.IsRunStarted);
        Release();
        Host.Run(seconds: 1);
        Assert.Equal(HeroMotion.Dazed, HeroAnimator.CurrentState().Name);
        var stars = HeroAnimator.Get<DizzyStars>()!;
        Assert.True(stars.IsShown);

        Press(new Vector2(540, 800));
        Drag(new Vector2(0, 200));
        Assert.True(Player.IsRunStarted);
        // The run has already begun, but the animator needs a couple of frames to change over to
        // the shake-off.
        Host.Step(frames: 2);
        Assert.Equal(HeroMotion.ShakeOff, HeroAnimator.CurrentState().Name);
        Assert.False(stars.IsShown);
        Host.Run(seconds: 1);
        Assert.Equal(HeroMotion.Move, HeroAnimator.CurrentState().Name);
        Assert.True(Player.Transform.Position.Z > start.Z + 2);
    }

    [Fact]
    public void A_stick_held_tilted_while_the_hero_gets_up_walks_it_off_and_starts_the_run()
    {
        Load(introPassed: false);
        var start = Player.Transform.Position;
        Press(new Vector2(540, 800));
        Drag(new Vector2(0, 200));
        // The stick is never let go, so once the lock ends the same tilt must set the hero
        // walking, with a second to cover ground.
        Host.Run(seconds: PlayerCharacter.RiseUpLockSeconds + 1);

        Assert.True(Player.IsRunStarted);
        Assert.True(Player.Transform.Position.Z > start.Z + 1);
    }

    [Fact]
    public void Left_alone_after_getting_up_the_daze_passes_by_itself()
    {
        Load(introPassed: false);
        Press(new Vector2(540, 800));
        Drag(new Vector2(0, 200));
        Release();
        // Lasts through both getting up and the daze, with a second to spare. The run stays
        // unstarted because the stick was not tilted again.
        Host.Run(seconds: PlayerCharacterDaze + 1);

        Assert.Equal(HeroMotion.Idle, HeroAnimator.CurrentState().Name);
        Assert.False(Player.IsRunStarted);
    }

    [Fact]
    public void Steady_frames_of_walking_round_in_circles_allocate_nothing()
    {
        Load();
        Press(new Vector2(540, 800));
        // Shared by both rounds, so the second carries on the circle where the first left off. One
        // round is 240 times 0.03, or 7.2 radians, a little over a full turn.
        var turn = 0;
        void Frames()
        {
            for (var frame = 0; frame < 240; frame++, turn++)
            {
                var angle = turn * 0.03f;
                Drag(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 3, frames: 1);
            }
        }

        // The first round lets one-time work such as compiling and filling caches happen before
        // the count begins.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this, a hero standing still would pass the allocation check too.
        Assert.True(Player.Animator.MoveSpeed > 0.5f);
    }

    /// <summary>
    /// Worked out anew from the layout at each call, so it is not meant for the frames whose
    /// allocations are counted.
    /// </summary>
    private static List<LevelDeck> Decks => [.. Walked.Things
        .Where(thing => thing.Model == LevelDeck.Model).Select(pier => LevelDeck.Of(pier, Walked.Land))];

    /// <summary>Whether a body round a point stands on land cells or a pier, clear of the sea.</summary>
    private static bool IsOnLand(Vector3 point)
    {
        // The body is a square of half a unit, and each corner is judged by itself, so one that
        // straddles the shore and a pier still counts as on land.
        const float body = 0.25f;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-body, 0, -body), new(body, 0, -body), new(-body, 0, body),
            new(body, 0, body)])
        {
            var (column, row) = LevelGround.CellOf(point + corner);
            if (!Walked.Land.IsLand(column, row) && !Decks.Any(deck => deck.Holds(point + corner, false)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The whole time from the first tilt until the daze has worn off by itself: the locked part,
    /// then the dazed part.
    /// </summary>
    private const float PlayerCharacterDaze =
        PlayerCharacter.RiseUpLockSeconds + PlayerCharacter.RiseUpDazeSeconds;
}
