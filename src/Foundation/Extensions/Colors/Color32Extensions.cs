using System.Globalization;

namespace Mivek.Extensions;

/// <summary>Channel setters, packing and hex texts of colours of four bytes.</summary>
public static class Color32Extensions
{
    private const int AlphaShift = 24;
    private const int RedShift = 16;
    private const int GreenShift = 8;

    /// <summary>Red, green and blue drawn in that order; opaque.</summary>
    public static Color32 RandomColor
    {
        get
        {
            var r = (byte)Rng.Range(0, byte.MaxValue + 1);
            var g = (byte)Rng.Range(0, byte.MaxValue + 1);
            return new Color32(r, g, (byte)Rng.Range(0, byte.MaxValue + 1));
        }
    }

    /// <inheritdoc cref="ColorExtensions.Set"/>
    public static Color32 Set(this Color32 c, byte r, byte g, byte b, byte a) => new(r, g, b, a);

    public static Color32 SetR(this Color32 c, byte r) => c with { R = r };

    public static Color32 SetG(this Color32 c, byte g) => c with { G = g };

    public static Color32 SetB(this Color32 c, byte b) => c with { B = b };

    public static Color32 SetA(this Color32 c, byte a) => c with { A = a };

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public static uint ToUInt(this Color32 c) =>
        (uint)c.A << AlphaShift | (uint)c.R << RedShift | (uint)c.G << GreenShift | c.B;

    /// <summary>The colour of a value packed as 0xAARRGGBB.</summary>
    public static Color32 ToColor32(this uint value) => new(
        (byte)(value >> RedShift),
        (byte)(value >> GreenShift),
        (byte)value,
        (byte)(value >> AlphaShift));

    /// <summary>"#" and red, green, blue and alpha as two upper-case hex digits each.</summary>
    public static string ToHex(this Color32 c) =>
        string.Format(CultureInfo.InvariantCulture, "#{0:X2}{1:X2}{2:X2}{3:X2}", c.R, c.G, c.B, c.A);

    public static float GetBrightness(this Color32 c) => ((Color)c).GetBrightness();

    public static float GetHue(this Color32 c) => ((Color)c).GetHue();

    public static float GetSaturation(this Color32 c) => ((Color)c).GetSaturation();

    /// <summary>Red, green and blue raised by the shift, up to 255; alpha stays. It can only lighten.</summary>
    public static Color32 Shift(this Color32 c, byte shift) =>
        new(Raise(c.R, shift), Raise(c.G, shift), Raise(c.B, shift), c.A);

    private static byte Raise(byte channel, byte shift) => (byte)Math.Min(byte.MaxValue, channel + shift);
}
