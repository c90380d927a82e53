namespace PlumoTools.Localization;

/// <summary>Whether a localized text is shown in its own case, or all in lower or upper case.</summary>
public enum StringCaseOverriding
{
    Disabled = 0,
    ToLower = 1,
    ToUpper = 2,
}
