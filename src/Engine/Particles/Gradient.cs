namespace Quillmoor.Engine.Particles;

/// <summary>A colour over a life from 0 to 1, mixed straight between keys and held beyond the first and last.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static Gradient White { get; } = Constant(Color.White);

    public static Gradient Constant(Color color) => new((0, color));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    /// <summary>Full from the start, then fading out over the last part of the life.</summary>
    public static Gradient FadeOut(float from = 0.6f) =>
        new((0, Color.White), (from, Color.White), (1, Color.White with { A = 0 }));

    public Color At(float life)
    {
        if (life <= _keys[0].Time)
        {
            return _keys[0].Color;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (life < _keys[i].Time)
            {
                var (fromTime, from) = _keys[i - 1];
                return Color.Mix(from, _keys[i].Color, Maths.Fraction(fromTime, _keys[i].Time, life));
            }
        }

        return _keys[^1].Color;
    }
}
