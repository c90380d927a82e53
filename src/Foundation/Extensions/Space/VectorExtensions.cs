namespace Mivek.Extensions;

/// <summary>Component setters, offsets and small geometry on vectors. Each returns a new value.</summary>
public static partial class VectorExtensions
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 Translate(this Vector3 v, float dX, float dY, float dZ) => v + new Vector3(dX, dY, dZ);

    public static Vector3 Translate(this Vector3 v, Vector3 d) => v + d;

    public static Vector3 Translate(this Vector3 v, Vector2 d) => new(v.X + d.X, v.Y + d.Y, v.Z);

    public static Vector2 Translate(this Vector2 v, float dX, float dY) => v + new Vector2(dX, dY);

    public static Vector2 Translate(this Vector2 v, Vector2 d) => v + d;

    /// <summary>The moved point in three dimensions, with <paramref name="dZ"/> as its z.</summary>
    public static Vector3 Translate(this Vector2 v, float dX, float dY, float dZ) => new(v.X + dX, v.Y + dY, dZ);

    public static Vector2 TranslateX(this Vector2 v, float dX) => v with { X = v.X + dX };

    public static Vector2 TranslateY(this Vector2 v, float dY) => v with { Y = v.Y + dY };

    public static Vector3 TranslateX(this Vector3 v, float dX) => v with { X = v.X + dX };

    public static Vector3 TranslateY(this Vector3 v, float dY) => v with { Y = v.Y + dY };

    public static Vector3 TranslateZ(this Vector3 v, float dZ) => v with { Z = v.Z + dZ };

    public static Vector2 FlipX(this Vector2 v) => v with { X = -v.X };

    public static Vector2 FlipY(this Vector2 v) => v with { Y = -v.Y };

    public static Vector3 FlipX(this Vector3 v) => v with { X = -v.X };

    public static Vector3 FlipY(this Vector3 v) => v with { Y = -v.Y };

    public static Vector3 FlipZ(this Vector3 v) => v with { Z = -v.Z };

    public static Vector3 AddZ(this Vector2 v, float z = 0) => new(v.X, v.Y, z);

    /// <summary>Every component held between a and b, as <see cref="NumericExtensions.Clamp{T}"/> holds it.</summary>
    public static Vector2 Clamp(this Vector2 v, float a, float b) =>
        new(NumericExtensions.Clamp(v.X, a, b), NumericExtensions.Clamp(v.Y, a, b));

    /// <inheritdoc cref="Clamp(Vector2, float, float)"/>
    public static Vector3 Clamp(this Vector3 v, float a, float b) => new(
        NumericExtensions.Clamp(v.X, a, b),
        NumericExtensions.Clamp(v.Y, a, b),
        NumericExtensions.Clamp(v.Z, a, b));

    public static float Volume(this Vector3 size) => size.X * size.Y * size.Z;

    public static float Area(this Vector2 size) => size.X * size.Y;

    /// <summary>Divides component by component; a zero in the divisor gives infinity or not-a-number there.</summary>
    public static Vector2 Divide(this Vector2 dividend, Vector2 divisor) => dividend / divisor;

    /// <inheritdoc cref="Divide(Vector2, Vector2)"/>
    public static Vector3 Divide(this Vector3 dividend, Vector3 divisor) => dividend / divisor;

    /// <summary>The zero vector for an empty sequence, else the mean.</summary>
    public static Vector2 Average(this IEnumerable<Vector2> vectors)
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var vector in vectors)
        {
            (sum, count) = (sum + vector, count + 1);
        }

        return count == 0 ? Vector2.Zero : sum / count;
    }

    /// <inheritdoc cref="Average(IEnumerable{Vector2})"/>
    public static Vector3 Average(this IEnumerable<Vector3> vectors)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var vector in vectors)
        {
            (sum, count) = (sum + vector, count + 1);
        }

        return count == 0 ? Vector3.Zero : sum / count;
    }

    /// <summary>A number drawn from x to y, both included.</summary>
    public static float RandomBetween(this Vector2 value) => Rng.Range(value.X, value.Y);

    /// <summary>A whole number drawn from x up to y, y included only with <paramref name="inclusiveMax"/>.</summary>
    public static int RandomBetween(this (int X, int Y) value, bool inclusiveMax = false) =>
        Rng.Range(value.X, inclusiveMax ? value.Y + 1 : value.Y);
}
