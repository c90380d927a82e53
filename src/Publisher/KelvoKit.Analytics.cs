/*
 * Turns the game's tracking calls into analytics events. Each public method pairs its arguments
 * with field names and hands them, with its own name as the event's call, to Track, which writes
 * them to the log; the currency methods go through TrackCurrency to share one set of fields. The
 * log exists from init until the next statics reset, and outside that time events are dropped
 * without a warning.
 */
namespace KelvoKit;

#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    private static AnalyticsLog? _analytics;

    /// <summary>
    /// A null text or context is still written, as a JSON null, so the line keeps its five fields.
    /// The two values must be finite, as the JSON writer throws on NaN and infinity.
    /// </summary>
    public static void trackEvent(string name, double value1, double value2, string? text, string? context) =>
        Track(nameof(trackEvent), [("name", name), ("value1", value1), ("value2", value2), ("text", text),
            ("context", context)]);

    public static void trackTutorialStep(string funnel, string step) =>
        Track(nameof(trackTutorialStep), [("funnel", funnel), ("step", step)]);

    public static void trackRewardedOffer(string placement) =>
        Track(nameof(trackRewardedOffer), [("placement", placement)]);

    public static void trackItem(string itemId) => Track(nameof(trackItem), [("item", itemId)]);

    public static void trackLevelStarted(string tag, int level) =>
        Track(nameof(trackLevelStarted), [("tag", tag), ("level", level)]);

    public static void trackLevelCompleted(string tag, int level, int score) =>
        Track(nameof(trackLevelCompleted), [("tag", tag), ("level", level), ("score", score)]);

    public static void trackLevelFailed(int level, int score) =>
        Track(nameof(trackLevelFailed), [("level", level), ("score", score)]);

    public static void trackChunkStarted(string stage, int number) =>
        Track(nameof(trackChunkStarted), [("stage", stage), ("number", number)]);

    /// <summary>
    /// Carries no fields, so only the trackChunkStarted line before it tells which chunk ended.
    /// </summary>
    public static void trackChunkCompleted() => Track(nameof(trackChunkCompleted), []);

    public static void trackChunkFailed() => Track(nameof(trackChunkFailed), []);

    public static void trackLevelExtraStarted(string tag) => Track(nameof(trackLevelExtraStarted), [("tag", tag)]);

    public static void trackLevelExtraCompleted(string tag, int score) =>
        Track(nameof(trackLevelExtraCompleted), [("tag", tag), ("score", score)]);

    public static void trackSoftIncome(long amount, long before, string placement) =>
        TrackCurrency(nameof(trackSoftIncome), amount, before, placement);

    public static void trackSoftOutcome(long amount, long before, string placement) =>
        TrackCurrency(nameof(trackSoftOutcome), amount, before, placement);

    public static void trackHardIncome(long amount, long before, string placement) =>
        TrackCurrency(nameof(trackHardIncome), amount, before, placement);

    public static void trackHardOutcome(long amount, long before, string placement) =>
        TrackCurrency(nameof(trackHardOutcome), amount, before, placement);

    /// <summary>
    /// Nothing is computed here: trackSoftOutcome(50, 200, "shop") writes amount 50 and before 200,
    /// and only the call's name tells the currency and the direction.
    /// </summary>
    private static void TrackCurrency(string call, long amount, long before, string placement) =>
        Track(call, [("amount", amount), ("before", before), ("placement", placement)]);

    /// <summary>Events before the start are dropped, as the SDK has nowhere to send them yet.</summary>
    private static void Track(string call, ReadOnlySpan<(string Name, object? Value)> fields) =>
        _analytics?.Write(call, fields);

    /// <summary>
    /// The log's constructor measures the file left by earlier runs, so that its size counts
    /// towards the cap.
    /// </summary>
    private static void OpenAnalytics() => _analytics = new AnalyticsLog();

    private static void ResetAnalytics() => _analytics = null;
}
#pragma warning restore IDE1006
