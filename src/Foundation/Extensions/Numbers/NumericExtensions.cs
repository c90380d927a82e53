namespace Mivek.Extensions;

/// <summary>Helpers on numbers.</summary>
public static class NumericExtensions
{
    /// <summary>Min below min, else the value up to max, else max; when min is above max, min wins.</summary>
    public static T Clamp<T>(this T value, T min, T max)
        where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) <= 0 ? value : max;

    public static float Clamp01(this float value) => value.Clamp(0f, 1f);

    public static double Clamp01(this double value) => value.Clamp(0d, 1d);

    public static decimal Clamp01(this decimal value) => value.Clamp(0m, 1m);

    /// <summary>The value cut to <paramref name="tail"/> decimal digits, towards zero.</summary>
    public static float Cut(this float value, int tail)
    {
        var power = MathF.Pow(10, tail);
        return (int)(value * power) / power;
    }

    public static bool IsEven(this int value) => (value & 1) == 0;

    public static bool IsOdd(this int value) => (value & 1) != 0;

    /// <summary>The value carried from one range to another, without clamping.</summary>
    public static float Map(this float value, float sourceFrom, float sourceTo, float destFrom, float destTo)
    {
        if (sourceFrom != 0 || destFrom != 0)
        {
            return (value - sourceFrom) / (sourceTo - sourceFrom) * (destTo - destFrom) + destFrom;
        }

        return value == 0 ? 0 : destTo / sourceTo * value;
    }

    public static Vector2 ToVector2(this float value) => new(value);

    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector4 ToVector4(this float value) => new(value);
}
