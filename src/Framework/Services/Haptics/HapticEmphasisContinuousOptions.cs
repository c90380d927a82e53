namespace PlumoTools;

/// <summary>A continuous vibration of a strength and pitch, for a number of seconds.</summary>
public readonly record struct HapticEmphasisContinuousOptions(float Amplitude, float Frequency, float Duration);
