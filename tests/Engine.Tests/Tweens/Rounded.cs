namespace Quillmoor.Engine.Tests.Tweens;

/// <summary>Values to compare after frame times have been summed in floats.</summary>
internal static class Rounded
{
    public static float[] Of(params ReadOnlySpan<float> values)
    {
        var rounded = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            rounded[i] = MathF.Round(values[i], digits: 4);
        }

        return rounded;
    }
}
