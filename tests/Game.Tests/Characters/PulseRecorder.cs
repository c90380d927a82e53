/*
 * Lets a test read back the custom pulses that game code asks for, in call order, while it accepts
 * the other kinds of feedback and keeps nothing of them.
 */
using PlumoTools;

namespace Quillmoor.Game.Tests.Characters;

/// <summary>A haptic service that keeps each custom pulse asked of it.</summary>
internal sealed class PulseRecorder : IHapticService
{
    public List<HapticEmphasisOptions> Pulses { get; } = [];

    /// <summary>
    /// Not consulted when recording: a pulse is kept even while this is false, so an empty list
    /// then shows that the caller checked.
    /// </summary>
    public bool IsEnabled { get; set; } = true;

    public bool IsSupported => true;

    public bool IsEmphasisSupported => true;

    public void DoCustomFeedback(
        HapticEmphasisOptions options, HapticFeedbackType fallback = HapticFeedbackType.None) => Pulses.Add(options);

    public void DoFeedback(HapticFeedbackType type)
    {
    }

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
