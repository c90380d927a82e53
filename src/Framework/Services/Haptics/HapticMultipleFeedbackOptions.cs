namespace PlumoTools;

/// <summary>A preset played <see cref="Count"/> times (-1: endlessly), <see cref="Interval"/> seconds apart.</summary>
public readonly record struct HapticMultipleFeedbackOptions(
    HapticFeedbackType FeedbackType, int Count, float Interval, string? Tag);
