/*
 * Checks the tweens that drive a Transform: paths, jumps, punches, shakes, moves, scales and
 * rotations. The tests start them on a probe's transform, sample it in OnUpdate, run the host for
 * the full duration, and check both the samples and the resting place. Field initialisers run from
 * top to bottom, so the host exists before the probe is added to the stage.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class TransformTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _transform = Stage.Lasting.Add(new Probe([])).Transform;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(PathShape.Curved)]
    [InlineData(PathShape.Straight)]
    public void A_path_passes_its_waypoints_and_ends_on_the_last(PathShape shape)
    {
        Vector3[] waypoints = [new(4, 0, 0), new(4, 0, 4), new(0, 2, 4)];
        var positions = new List<Vector3>();
        _transform.FollowPath(waypoints, seconds: 2, shape, lookAhead: 0.05f).WithEase(Ease.Linear)
            .OnUpdate(() => positions.Add(_transform.Position));

        _host.Run(2);

        // Positions are sampled once a frame, so a waypoint may fall between two samples. The
        // nearer one is then about half the longest step away at most.
        var stride = positions.Zip(positions.Skip(1), Vector3.Distance).Max();
        foreach (var waypoint in waypoints)
        {
            Assert.InRange(positions.Min(position => position.DistanceTo(waypoint)), 0, stride / 2 + 1e-4f);
        }

        Assert.True(positions[^1].IsNear(waypoints[^1]));
        // The last leg climbs 2 over a run of 4, about 26.6 degrees from level, so a limit much
        // under 30 would fail on the straight path.
        Assert.True(_transform.Forward.AngleTo(-Vector3.Right) < 30);
    }

    [Fact]
    public void A_jump_lands_on_its_point_after_rising_to_its_height()
    {
        var heights = new List<float>();
        _transform.JumpTo(new Vector3(2, 0, 0), height: 1.5f, seconds: 1, hops: 2).WithEase(Ease.Linear)
            .OnUpdate(() => heights.Add(_transform.Position.Y));

        _host.Run(1);

        Assert.Equal(1.5f, heights.Max(), tolerance: 0.01);
        // Index 29 is the 30th update, at 0.5 seconds, where the first of the two hops touches
        // down.
        Assert.True(heights[29] < 0.01f);
        Assert.True(_transform.Position.IsNear(new Vector3(2, 0, 0)));
    }

    [Fact]
    public void Punches_and_shakes_swing_about_where_they_began_and_come_to_rest_there()
    {
        _transform.LocalPosition = new Vector3(1, 2, 3);
        var swung = 0f;
        _transform.PunchPosition(Vector3.Up, seconds: 0.5f).OnUpdate(() =>
            swung = MathF.Max(swung, _transform.LocalPosition.Y - 2));
        _transform.ShakeScale(new Vector3(0.5f), seconds: 0.5f);
        _transform.ShakeRotation(new Vector3(0, 20, 0), seconds: 0.5f);

        _host.Run(0.25f);
        Assert.NotEqual(Vector3.One, _transform.LocalScale);
        _host.Run(0.25f);

        Assert.InRange(swung, 0.5f, 1);
        // Compared exactly, with no tolerance, so no remainder of the swing may stay behind.
        Assert.Equal(new Vector3(1, 2, 3), _transform.LocalPosition);
        Assert.Equal(Vector3.One, _transform.LocalScale);
        Assert.True(_transform.LocalRotation.AngleTo(Quaternion.Identity) < 0.01f);
    }

    [Fact]
    public void Moves_rotations_and_scales_reach_their_ends_and_spins_keep_whole_turns()
    {
        var turns = new List<float>();
        _transform.MoveTo(new Vector3(1, 2, 3), 0.5f);
        _transform.ScaleTo(2, 0.5f);
        _transform.RotateBy(new Vector3(0, 360, 0), 1).WithEase(Ease.Linear)
            .OnUpdate(() => turns.Add(_transform.LocalAngles.Y));

        _host.Run(1);

        Assert.True(_transform.Position.IsNear(new Vector3(1, 2, 3)));
        Assert.Equal(new Vector3(2), _transform.LocalScale);
        // Half way through the spin the yaw reads 180. A blend between the start and end
        // orientations alone would stand still, since 360 degrees is the same orientation as 0.
        Assert.Equal(180, turns[29], tolerance: 0.1);
        Assert.True(_transform.Rotation.AngleTo(Quaternion.Identity) < 0.01f);
    }
}
