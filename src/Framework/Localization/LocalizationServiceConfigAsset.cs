using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A configuration declared with the content, its language settings listed where it is made.</summary>
public sealed class LocalizationServiceConfigAsset : ILocalizationServiceConfig
{
    private CultureSlot _currentCulture;
    private LanguageSettingsCollection? _languageSettingsCollection;

    public bool AllowCultureFallback { get; set; } = true;

    public bool AllowKeyReturn { get; set; } = true;

    /// <summary>The settings per language as declared; <see cref="LanguageSettings"/> is built from them.</summary>
    public IReadOnlyList<LanguageSettings>? Languages { get; init; }

    public LanguageSettingsCollection LanguageSettings
    {
        get => _languageSettingsCollection ??= new LanguageSettingsCollection(Languages ?? []);
        set => _languageSettingsCollection = value;
    }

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

    public ILocalizationProvider? LocalizationProvider { get; set; }
}
