namespace PlumoTools.Localization;

/// <summary>A key to show, with the text to show while localization is off.</summary>
public readonly record struct LocalizedStringValue
{
    public string? Key { get; init; }

    public string? InactiveServiceText { get; init; }
}
