namespace Quillmoor.Engine.Animation;

/// <summary>
/// The keys of one property of one bone over a clip's time, as four numbers each: x, y, z of a position or scale, or
/// the parts of a rotation. Reading before the first key or after the last holds that key.
/// </summary>
public sealed class KeyTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;

    internal KeyTrack(float[] times, Vector4[] values, Interpolation interpolation, bool isRotation)
    {
        _times = times;
        _values = values;
        Interpolation = interpolation;
        IsRotation = isRotation;
        if (isRotation)
        {
            // Each key on the same side as the one before, so that no segment takes the long way round.
            for (var i = 1; i < _values.Length; i++)
            {
                _values[i] = Vector4.Dot(_values[i], _values[i - 1]) < 0 ? -_values[i] : _values[i];
            }
        }
    }

    public Interpolation Interpolation { get; }

    public bool IsRotation { get; }

    public int Count => _times.Length;

    public float Duration => _times[^1];

    public Vector3 SampleVector(float time) => Sample(time).AsVector3();

    public Quaternion SampleRotation(float time) => Quaternion.Normalize(ToQuaternion(Sample(time)));

    internal Vector4 Sample(float time)
    {
        var last = _times.Length - 1;
        if (last == 0 || time <= _times[0])
        {
            return _values[0];
        }

        if (time >= _times[last])
        {
            return _values[last];
        }

        var segment = 0;
        while (_times[segment + 1] <= time)
        {
            segment++;
        }

        var from = _times[segment];
        var span = _times[segment + 1] - from;
        var t = (time - from) / span;
        return Interpolation switch
        {
            Interpolation.Step => _values[segment],
            Interpolation.Linear when IsRotation => FromQuaternion(Quaternion.Slerp(
                ToQuaternion(_values[segment]), ToQuaternion(_values[segment + 1]), t)),
            Interpolation.Linear => Vector4.Lerp(_values[segment], _values[segment + 1], t),
            _ => Hermite(segment, t, span),
        };
    }

    internal static Vector4 FromQuaternion(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    internal static Quaternion ToQuaternion(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    private Vector4 Hermite(int segment, float t, float span)
    {
        var start = _values[segment];
        var end = _values[segment + 1];
        var startSlope = Slope(segment) * span;
        var endSlope = Slope(segment + 1) * span;

        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * start
            + (t3 - 2 * t2 + t) * startSlope
            + (-2 * t3 + 3 * t2) * end
            + (t3 - t2) * endSlope;
    }

    /// <summary>
    /// The rate of change through a key, from its neighbours; an end key borrows itself as a neighbour.
    /// </summary>
    private Vector4 Slope(int key)
    {
        var before = Math.Max(key - 1, 0);
        var after = Math.Min(key + 1, _times.Length - 1);
        return (_values[after] - _values[before]) / (_times[after] - _times[before]);
    }
}
