/*
 * Begin joins the start and the waypoints into a route and samples it with running distances.
 * Apply turns progress into a distance and looks up the place there, which keeps the speed even
 * however the samples are spaced. Begin must run before Apply, which has no samples to read until
 * then. Instances are pooled, so Release empties the lists for the next user.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>
/// Carries a transform along waypoints in world space at an even speed, from where it stood when the tween began.
/// The path is sampled into short straight pieces; it may turn the transform to face a little way ahead.
/// </summary>
internal sealed class PathMotion : Motion<Vector3>
{
    private readonly List<Vector3> _waypoints = [];
    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _samples = [];
    /// <summary>
    /// Runs parallel to _samples: each entry is the path length from the start to that sample, so
    /// the values never fall.
    /// </summary>
    private readonly List<float> _distances = [];
    private Transform _transform = null!;
    private PathShape _shape;
    private int _resolution;
    private float _lookAhead;

    public static PathMotion Take(Transform transform, ReadOnlySpan<Vector3> waypoints, PathShape shape,
        int resolution, float lookAhead)
    {
        var motion = Pool<PathMotion>.Take();
        motion._transform = transform;
        // The span cannot be kept in a field, so its points are copied into a list that Release
        // left empty.
        motion._waypoints.AddRange(waypoints);
        motion._shape = shape;
        motion._resolution = Math.Max(1, resolution);
        motion._lookAhead = Maths.Clamp01(lookAhead);
        return motion;
    }

    private float Length => _distances.Count > 0 ? _distances[^1] : 0;

    public override void Begin(bool relative)
    {
        var start = HasFrom ? From : _transform.Position;
        _points.Clear();
        _points.Add(start);
        foreach (var waypoint in _waypoints)
        {
            // Relative waypoints are offsets from the start, not from the waypoint before.
            _points.Add(relative ? start + waypoint : waypoint);
        }

        Sample();
    }

    public override void Apply(float progress, int pass)
    {
        // An ease that overshoots waits at the end of the path instead of leaving it.
        var along = Maths.Clamp01(progress) * Length;
        var position = At(along);
        _transform.Position = position;
        if (_lookAhead <= 0)
        {
            return;
        }

        var reach = _lookAhead * Length;
        var ahead = At(MathF.Min(along + reach, Length));
        var heading = ahead - position;
        // At the end of the path the point ahead is the position itself, so the heading comes from
        // a point behind. If that is no different either, the transform keeps its facing.
        if (heading.IsNear(Vector3.Zero))
        {
            heading = position - At(MathF.Max(0, along - reach));
        }

        if (!heading.IsNear(Vector3.Zero))
        {
            _transform.Forward = heading;
        }
    }

    protected override void Put(Vector3 value) => _transform.Position = value;

    public override void Release()
    {
        ClearFrom();
        _transform = null!;
        _waypoints.Clear();
        _points.Clear();
        _samples.Clear();
        _distances.Clear();
        Pool<PathMotion>.Give(this);
    }

    private void Sample()
    {
        _samples.Clear();
        _distances.Clear();
        _samples.Add(_points[0]);
        _distances.Add(0);
        var pieces = _shape == PathShape.Straight ? 1 : _resolution;
        for (var segment = 0; segment < _points.Count - 1; segment++)
        {
            // Counting starts at 1 because the segment's first point is already the last sample.
            // Three points at a resolution of 10 give 1 + 2 * 10 = 21 samples on a curve.
            for (var piece = 1; piece <= pieces; piece++)
            {
                var point = _shape == PathShape.Straight
                    ? _points[segment + 1]
                    : CurvePoint(segment, piece / (float)pieces);
                // The distance goes in first, while _samples[^1] is still the previous point.
                _distances.Add(_distances[^1] + Vector3.Distance(_samples[^1], point));
                _samples.Add(point);
            }
        }
    }

    /// <summary>A point on the smooth curve through the waypoints, within one segment.</summary>
    private Vector3 CurvePoint(int segment, float t)
    {
        if (t >= 1)
        {
            return _points[segment + 1];
        }

        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        // The first and last segments lack an outer neighbour, so one is mirrored: p1 = 0 and p2 =
        // 4 give p0 = -4.
        var p0 = segment > 0 ? _points[segment - 1] : 2 * p1 - p2;
        var p3 = segment + 2 < _points.Count ? _points[segment + 2] : 2 * p2 - p1;
        var t2 = t * t;
        var t3 = t2 * t;
        // A Catmull-Rom curve: its slope at p1 is half of p2 - p0, which the segment before
        // shares, so they join without a corner.
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2
            + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    private Vector3 At(float distance)
    {
        if (_samples.Count == 1 || distance <= 0)
        {
            return _samples[0];
        }

        if (distance >= Length)
        {
            return _samples[^1];
        }

        // Finds the first sample at or beyond the distance; starting at 1 keeps low - 1 valid.
        // With distances 0, 2, 5 and a distance of 3, low ends at 2 and t is (3 - 2) / 3.
        var low = 1;
        var high = _distances.Count - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_distances[middle] >= distance)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        var from = _distances[low - 1];
        var span = _distances[low] - from;
        var t = span > 0 ? (distance - from) / span : 1;
        return Vector3.Lerp(_samples[low - 1], _samples[low], t);
    }
}
