namespace Mivek.Extensions;

/// <summary>Channel setters, shifts and hue, saturation and brightness of colours of four floats.</summary>
public static class ColorExtensions
{
    /// <summary>Red, green and blue drawn in that order; opaque.</summary>
    public static Color RandomColor
    {
        get
        {
            var r = Rng.Value;
            var g = Rng.Value;
            return new Color(r, g, Rng.Value);
        }
    }

    /// <summary>The mean of the largest and the smallest of red, green and blue.</summary>
    public static float GetBrightness(this Color c) => (Max(c) + Min(c)) / 2;

    /// <summary>The hue in degrees, from 0 up to 360; 0 for greys.</summary>
    public static float GetHue(this Color c)
    {
        if (IsGrey(c))
        {
            return 0;
        }

        var (max, min) = (Max(c), Min(c));
        var d = max - min;
        var h = 0f;

        // The tests go in this order, so a tie of red and green as the largest counts as red.
        if (Approximately(c.R, max))
        {
            h = (c.G - c.B) / d;
        }
        else if (Approximately(c.G, max))
        {
            h = (c.B - c.R) / d + 2;
        }
        else if (Approximately(c.B, max))
        {
            h = (c.R - c.G) / d + 4;
        }

        h *= 60;
        return h < 0 ? h + 360 : h;
    }

    public static float GetSaturation(this Color c)
    {
        var (max, min) = (Max(c), Min(c));
        if (Approximately(max, min))
        {
            return 0;
        }

        var s = (max + min) / 2 <= 0.5f ? max + min : 2 - max - min;
        return (max - min) / s;
    }

    /// <summary>Red, green and blue moved by the shift and held to 0..1; alpha stays.</summary>
    public static Color Shift(this Color c, float shift) =>
        new(Maths.Clamp01(c.R + shift), Maths.Clamp01(c.G + shift), Maths.Clamp01(c.B + shift), c.A);

    /// <inheritdoc cref="Color32Extensions.ToHex"/>
    public static string ToHex(this Color c) => ((Color32)c).ToHex();

    /// <summary>The colour of the given channels; the colour it is called on plays no part.</summary>
    public static Color Set(this Color c, float r, float g, float b, float a) => new(r, g, b, a);

    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    public static Color SetA(this Color c, float a) => c with { A = a };

    private static float Max(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B));

    private static float Min(Color c) => MathF.Min(c.R, MathF.Min(c.G, c.B));

    private static bool IsGrey(Color c) => Approximately(c.R, c.G) && Approximately(c.G, c.B);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
