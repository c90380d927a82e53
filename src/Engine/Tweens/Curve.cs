namespace Quillmoor.Engine.Tweens;

/// <summary>
/// A value that changes over time, drawn by keys with slopes, for animation, effects and custom eases. Between two
/// keys it follows a cubic that meets both values and both slopes.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;

    /// <summary>A curve through the keys, in order of time whatever the order given.</summary>
    /// <exception cref="ArgumentException">No key is given.</exception>
    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _keys = keys.ToArray();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>What the curve gives before its first key and after its last.</summary>
    public CurveWrap Wrap { get; init; }

    public float Start => _keys[0].Time;

    public float End => _keys[^1].Time;

    public static Curve Linear(float fromValue = 0, float toValue = 1, float duration = 1)
    {
        var slope = (toValue - fromValue) / duration;
        return new Curve(new Keyframe(0, fromValue, slope, slope), new Keyframe(duration, toValue, slope, slope));
    }

    /// <summary>Flat at both ends: a soft start and a soft stop.</summary>
    public static Curve Smooth(float fromValue = 0, float toValue = 1, float duration = 1) =>
        new(new Keyframe(0, fromValue), new Keyframe(duration, toValue));

    /// <summary>A curve through the points whose slopes are chosen to flow from each point to the next.</summary>
    public static Curve Through(params ReadOnlySpan<Vector2> points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(0, i - 1)];
            var after = points[Math.Min(points.Length - 1, i + 1)];
            var run = after.X - before.X;
            var slope = run > 0 ? (after.Y - before.Y) / run : 0;
            keys[i] = new Keyframe(points[i].X, points[i].Y, slope, slope);
        }

        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        time = WrapTime(time);
        if (time <= Start)
        {
            return _keys[0].Value;
        }

        if (time >= End)
        {
            return _keys[^1].Value;
        }

        var next = FirstKeyAfter(time);
        var from = _keys[next - 1];
        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * from.Value
            + (t3 - 2 * t2 + t) * span * from.OutSlope
            + (-2 * t3 + 3 * t2) * to.Value
            + (t3 - t2) * span * to.InSlope;
    }

    private float WrapTime(float time)
    {
        var length = End - Start;
        if (length <= 0 || (time >= Start && time <= End))
        {
            return time;
        }

        return Wrap switch
        {
            CurveWrap.Loop => Start + Maths.Wrap(time - Start, length),
            CurveWrap.PingPong => Start + Maths.Zigzag(time - Start, length),
            _ => time,
        };
    }

    private int FirstKeyAfter(float time)
    {
        var low = 1;
        var high = _keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_keys[middle].Time > time)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        return low;
    }
}
