/*
 * The contract through which callers play presets, multiple feedback that can be stopped by tag,
 * and custom or continuous vibrations.
 */
namespace PlumoTools;

/// <summary>Every vibration of the game, behind the player's switch.</summary>
public interface IHapticService
{
    /// <summary>
    /// PlumoToolsPlugin sets this from the save's IsHapticEnabled at start-up, if a save is loaded.
    /// </summary>
    bool IsEnabled { get; set; }

    bool IsSupported { get; }

    void DoFeedback(HapticFeedbackType type);

    void DoMultipleFeedback(HapticMultipleFeedbackOptions options);

    void StopMultipleFeedback(string? tag = null);

    bool IsEmphasisSupported { get; }

    void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback = HapticFeedbackType.None);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
