/*
 * Shorthands that turn plain arguments into the presets and option records IHapticService takes,
 * so an implementation needs only the few core operations. They hold no state: the switch, device
 * support and fallbacks are decided by the service. Shorter overloads pass through the fuller
 * ones, which end in the interface's own methods.
 */
namespace PlumoTools;

/// <summary>The vibrations by name, over the service's few operations.</summary>
public static class HapticServiceExtensions
{
    /// <summary>The interval of repeated presets whose callers give none.</summary>
    public const float DefaultInterval = 0.1f;

    public static void DoFeedback(this IHapticService service) => service.DoFeedback(HapticFeedbackType.LightImpact);

    /// <summary>
    /// The two presets differ only without emphasis support: CommonHapticService then plays nothing
    /// for SoftNoneImpact, but LightImpact for SoftLightImpact.
    /// </summary>
    public static void DoSoftImpact(this IHapticService service, bool skipIfNotSupported = false) =>
        service.DoFeedback(skipIfNotSupported ? HapticFeedbackType.SoftNoneImpact : HapticFeedbackType.SoftLightImpact);

    public static void DoLightImpact(this IHapticService service) => service.DoFeedback(HapticFeedbackType.LightImpact);

    public static void DoMediumImpact(this IHapticService service) =>
        service.DoFeedback(HapticFeedbackType.MediumImpact);

    public static void DoHeavyImpact(this IHapticService service) => service.DoFeedback(HapticFeedbackType.HeavyImpact);

    public static void DoRigidImpact(this IHapticService service) => service.DoFeedback(HapticFeedbackType.RigidImpact);

    public static void DoSuccess(this IHapticService service) => service.DoFeedback(HapticFeedbackType.Success);

    public static void DoFailure(this IHapticService service) => service.DoFeedback(HapticFeedbackType.Failure);

    public static void DoSelection(this IHapticService service) => service.DoFeedback(HapticFeedbackType.Selection);

    /// <summary>
    /// The fallback preset plays where emphasis is unsupported; the default None means silence
    /// there.
    /// </summary>
    public static void DoCustomFeedback(
        this IHapticService service,
        float amplitude,
        float frequency,
        HapticFeedbackType fallback = HapticFeedbackType.None) =>
        service.DoCustomFeedback(new HapticEmphasisOptions(amplitude, frequency), fallback);

    /// <summary>
    /// Unlike a custom impulse it takes no fallback, so CommonHapticService ignores it without
    /// emphasis support.
    /// </summary>
    public static void StartContinuousFeedback(
        this IHapticService service, float amplitude, float frequency, float duration) =>
        service.StartContinuousFeedback(new HapticEmphasisContinuousOptions(amplitude, frequency, duration));

    public static void UpdateContinuousFeedback(this IHapticService service, float amplitude, float frequency) =>
        service.UpdateContinuousFeedback(new HapticEmphasisOptions(amplitude, frequency));

    /// <summary>
    /// CommonHapticService ignores a count of 0 and an interval of 0 or less.
    /// </summary>
    public static void DoMultipleFeedback(
        this IHapticService service, HapticFeedbackType type, int count, float interval, string? tag = null) =>
        service.DoMultipleFeedback(new HapticMultipleFeedbackOptions(type, count, interval, tag));

    /// <summary>
    /// With a count of 3 the beats fall at about 0, 0.1 and 0.2 seconds.
    /// </summary>
    public static void DoMultipleFeedback(
        this IHapticService service, HapticFeedbackType type, int count, string? tag = null) =>
        service.DoMultipleFeedback(type, count, DefaultInterval, tag);

    /// <summary>
    /// A count of -1 loops until stopped, so pass a tag if it must be stopped separately from
    /// others.
    /// </summary>
    public static void DoInfiniteFeedback(
        this IHapticService service, HapticFeedbackType type, float interval, string? tag = null) =>
        service.DoMultipleFeedback(type, count: -1, interval, tag);

    public static void DoInfiniteFeedback(this IHapticService service, HapticFeedbackType type, string? tag = null) =>
        service.DoInfiniteFeedback(type, DefaultInterval, tag);

    /// <summary>
    /// In CommonHapticService a null or empty tag stops every repeated preset, and a given tag also
    /// stops counted ones that carry it.
    /// </summary>
    public static void StopInfiniteFeedback(this IHapticService service, string? tag = null) =>
        service.StopMultipleFeedback(tag);
}
