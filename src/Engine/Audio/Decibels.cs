namespace Quillmoor.Engine.Audio;

/// <summary>Converts between decibels and linear gain. At or below <see cref="Silence"/> the gain is 0.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 0 ? Silence : MathF.Max(Silence, 20 * MathF.Log10(gain));
}
