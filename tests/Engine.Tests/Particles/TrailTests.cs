/*
 * Moves one trail in known steps and checks how many points it keeps and what ribbon it builds
 * from them. Points come by distance or by interval and go by age or by the cap.
 */
using Quillmoor.Engine.Particles;

namespace Quillmoor.Engine.Tests.Particles;

public sealed class TrailTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in order, so the host exists before the trail joins the stage.
    /// </summary>
    private readonly Trail _trail = Stage.Lasting.Add(new Trail { Lifetime = 0.5f, MinDistance = 1, Width = 1 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Points_are_dropped_by_distance_and_fade_after_their_lifetime()
    {
        // X runs from 0 to 3 in halves, so points fall at 0, 1, 2 and 3 and make three segments of
        // 6 indices.
        for (var x = 0f; x <= 3.2f; x += 0.5f)
        {
            _trail.Transform.Position = new Vector3(x, 0, 0);
            _host.Step();
        }

        Assert.Equal(4, _trail.PointCount);
        Assert.Equal(3 * 6, _trail.Mesh.IndexCount);

        _trail.Transform.Position = new Vector3(3.5f, 0, 0);
        _host.Step();
        // Half a unit is too short for a new point, yet the ribbon gains a segment reaching to the
        // head.
        Assert.Equal((4, 4 * 6), (_trail.PointCount, _trail.Mesh.IndexCount));

        _host.Run(0.4f);
        Assert.InRange(_trail.PointCount, 1, 3);
        _host.Run(0.2f);
        Assert.Equal((0, 0), (_trail.PointCount, _trail.Mesh.IndexCount));
    }

    [Fact]
    public void A_trail_keeps_its_newest_points_and_drops_none_while_still()
    {
        _trail.MaxPoints = 3;
        _trail.MinDistance = 0;
        _trail.MaxInterval = 0.05f;
        for (var i = 0; i < 10; i++)
        {
            _trail.Transform.Position = new Vector3(i, 0, 0);
            _host.Step();
        }

        // The newest points are 7, 8 and 9, and seen from the trail at 9 the oldest lies at -2.
        Assert.Equal((3, -2f), (_trail.PointCount, _trail.Mesh.Bounds.Min.X));

        _host.Run(0.3f);
        Assert.Equal((3, -2f), (_trail.PointCount, _trail.Mesh.Bounds.Min.X));
    }

    [Fact]
    public void A_slow_move_drops_points_at_the_longest_interval()
    {
        _trail.MaxInterval = 0.1f;
        _trail.Lifetime = 5;
        for (var frame = 0; frame <= 60; frame++)
        {
            _trail.Transform.Position = new Vector3(frame * 0.01f, 0, 0);
            _host.Step();
        }

        // The whole move of 0.6 stays under MinDistance, so only the interval drops points: about
        // one per 0.1 s, plus the first.
        Assert.InRange(_trail.PointCount, 10, 11);
    }

    [Fact]
    public void The_ribbon_is_as_wide_as_asked_at_its_head_and_faces_the_viewer()
    {
        _trail.WidthOverLength = LifeCurve.One;
        _trail.Transform.Position = Vector3.Zero;
        _host.Step();
        _trail.Transform.Position = new Vector3(2, 0, 0);
        _host.Step();

        var bounds = _trail.Mesh.Bounds;
        Assert.Equal(new Vector3(2, 1, 0), bounds.Size);
    }
}
