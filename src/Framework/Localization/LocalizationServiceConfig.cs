/*
 * Holds the localization settings as plain properties, filled in by code. CurrentCulture and
 * CurrentCultureName both read and write one CultureSlot, so neither keeps a value of its own.
 */
using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A configuration made in code.</summary>
public sealed class LocalizationServiceConfig : ILocalizationServiceConfig
{
    private CultureSlot _currentCulture;
    private LanguageSettingsCollection? _languageSettings;

    public CultureInfo? CurrentCulture
    {
        get => _currentCulture.Culture;
        set => _currentCulture.Culture = value;
    }

    public string? CurrentCultureName
    {
        get => _currentCulture.Name;
        set => _currentCulture.Name = value;
    }

    public LanguageSettingsCollection LanguageSettings
    {
        // The first read creates the collection and keeps it, so entries added through this
        // property stay.
        get => _languageSettings ??= new LanguageSettingsCollection();
        set => _languageSettings = value;
    }

    public ILocalizationProvider? LocalizationProvider { get; set; }

    public bool AllowCultureFallback { get; set; } = true;

    public bool AllowKeyReturn { get; set; } = true;
}
