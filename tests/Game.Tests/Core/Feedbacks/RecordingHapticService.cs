/*
 * Turns haptic calls into text that tests can compare: a plain feedback is noted by the name of
 * its type and a custom one by its amplitude. Calls for multiple and continuous feedback leave no
 * trace.
 */
using PlumoTools;

namespace Quillmoor.Game.Tests.Core.Feedbacks;

/// <summary>A haptic service that writes down each buzz with the moment it was asked for.</summary>
internal sealed class RecordingHapticService : IHapticService
{
    public List<(float Time, string Buzz)> Played { get; } = [];

    public bool IsEnabled { get; set; } = true;

    public bool IsSupported => true;

    /// <summary>
    /// False until a test sets it, which makes feedbacks use their fallback.
    /// </summary>
    public bool IsEmphasisSupported { get; set; }

    public void DoFeedback(HapticFeedbackType type) => Played.Add((Clock.Time, type.ToString()));

    /// <summary>
    /// The invariant format keeps "0.5" the same under every culture; the fallback is not noted.
    /// </summary>
    public void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback = HapticFeedbackType.None) =>
        Played.Add((Clock.Time, FormattableString.Invariant($"impulse {options.Amplitude}")));

    public void DoMultipleFeedback(HapticMultipleFeedbackOptions options)
    {
    }

    public void StopMultipleFeedback(string? tag = null)
    {
    }

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options)
    {
    }

    public void UpdateContinuousFeedback(HapticEmphasisOptions options)
    {
    }

    public void StopContinuousFeedback()
    {
    }
}
