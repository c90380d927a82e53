namespace PlumoTools;

/// <summary>The device side that plays custom impulses and continuous vibrations, where the device can.</summary>
public interface IHapticServiceEmphasisModule
{
    bool IsEmphasisSupported { get; }

    void DoCustomFeedback(HapticEmphasisOptions options);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
