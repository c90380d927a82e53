namespace PlumoTools;

/// <summary>The device side that plays presets.</summary>
public interface IHapticServiceModule
{
    bool IsEnabled { get; set; }

    void DoFeedback(HapticFeedbackType type);
}
