namespace PlumoTools;

/// <summary>What an alert says and how it behaves.</summary>
public sealed class AlertOptions
{
    public const float DefaultDuration = 1.0f;

    public string? Message { get; set; }

    public string? LocalizationKey { get; set; }

    public string? Tag { get; set; }

    /// <summary>Seconds it stays once open; 0 or less: until closed.</summary>
    public float Duration { get; set; } = DefaultDuration;

    public bool ShowShade { get; set; } = true;

    public bool ShowLoadingIndicator { get; set; }

    /// <summary>Whether a tap or the back button closes it.</summary>
    public bool AllowCloseByClick { get; set; } = true;
}
