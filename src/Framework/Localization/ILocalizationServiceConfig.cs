using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>How <see cref="LocalizationService"/> is set up before it runs.</summary>
public interface ILocalizationServiceConfig
{
    /// <summary>The culture to start in; null for the device's.</summary>
    CultureInfo? CurrentCulture { get; set; }

    LanguageSettingsCollection LanguageSettings { get; set; }

    /// <summary>The provider to use; null to take the one bound in the host's services.</summary>
    ILocalizationProvider? LocalizationProvider { get; set; }

    /// <summary>Whether a text of another culture may stand in for a missing one.</summary>
    bool AllowCultureFallback { get; set; }

    /// <summary>Whether a key without a text shows itself instead of failing.</summary>
    bool AllowKeyReturn { get; set; }

    string? CurrentCultureName { get; set; }
}
