namespace PlumoTools;

/// <summary>A custom impulse, passed to the haptics as it is.</summary>
public readonly record struct HapticEmphasisOptions(float Amplitude, float Frequency);
