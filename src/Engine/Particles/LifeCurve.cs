/*
 * Interpolates linearly between keys that the constructor sorts by time, so callers may list them
 * in any order but must give at least one.
 */
namespace Quillmoor.Engine.Particles;

/// <summary>A number over a life from 0 to 1, straight between keys and held beyond the first and last.</summary>
public sealed class LifeCurve
{
    private readonly (float Time, float Value)[] _keys;

    public LifeCurve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static LifeCurve One { get; } = Constant(1);

    public static LifeCurve Constant(float value) => new((0, value));

    public static LifeCurve Line(float from, float to) => new((0, from), (1, to));

    public float At(float life)
    {
        if (life <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            // The strict test lets the later of two keys at one time win, which makes a step: (0,
            // 1), (0.5, 1), (0.5, 0) gives 0 at 0.5. It also keeps the span mixed below from
            // having no length.
            if (life < _keys[i].Time)
            {
                var (fromTime, from) = _keys[i - 1];
                return Maths.Mix(from, _keys[i].Value, Maths.Fraction(fromTime, _keys[i].Time, life));
            }
        }

        return _keys[^1].Value;
    }
}
