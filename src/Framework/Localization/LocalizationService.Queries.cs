using System.Globalization;

namespace PlumoTools.Localization;

// The questions that views and screens ask once the service runs.
public sealed partial class LocalizationService
{
    public IEnumerable<CultureInfo> GetSupportedCultures()
    {
        ThrowIfNotReady();
        return IsEnabled ? _provider.GetSupportedCultures() : [];
    }

    /// <summary>The settings for a culture, found by its name and then by its language code; null when disabled.</summary>
    public ILanguageSettings? GetLanguageSettings(CultureInfo culture)
    {
        ThrowIfNotReady();
        return IsEnabled ? FindLanguageSettings(culture) : null;
    }

    /// <summary>The settings for a culture name, found by the name and then by the part before its hyphen.</summary>
    public ILanguageSettings? GetLanguageSettings(string name)
    {
        ThrowIfNotReady();
        return IsEnabled ? FindLanguageSettings(name) : null;
    }

    public bool HasLocalizedString(string key)
    {
        ThrowIfNotReady();
        return _provider.HasLocalizedString(key);
    }

    public LocalizedStringEntity GetLocalizedStringEntity(string key)
    {
        ThrowIfNotReady();
        var current = CurrentCulture;
        if (_provider.GetLocalizedString(key) is { } result)
        {
            if (result.Culture.Equals(current))
            {
                return new LocalizedStringEntity(current, CurrentLanguageSettings, result.Value);
            }

            if (_config?.AllowCultureFallback ?? true)
            {
                return new LocalizedStringEntity(result.Culture, GetLanguageSettings(result.Culture), result.Value);
            }
        }

        if (_config?.AllowKeyReturn ?? true)
        {
            return new LocalizedStringEntity(current, CurrentLanguageSettings, key);
        }

        throw new KeyNotFoundException("Failed to resolve localization key '" + key + "'.");
    }

    public string GetLocalizedString(string key) => GetLocalizedStringEntity(key).Value;

    /// <summary>The text of a key used as a composite format, formatted in the text's own culture.</summary>
    public string GetLocalizedString(string key, params ReadOnlySpan<object?> arguments)
    {
        var entity = GetLocalizedStringEntity(key);
        return string.Format(entity.Culture, entity.Value, arguments);
    }

    private LanguageSettings? FindLanguageSettings(CultureInfo culture)
    {
        var settings = _config?.LanguageSettings;
        return settings?.Find(culture.Name) ?? settings?.Find(culture.TwoLetterISOLanguageName);
    }

    private LanguageSettings? FindLanguageSettings(string name)
    {
        if (_config?.LanguageSettings is not { } settings)
        {
            return null;
        }

        var hyphen = name.IndexOf('-', StringComparison.Ordinal);
        return settings.Find(name) ?? (hyphen >= 0 ? settings.Find(name[..hyphen]) : null);
    }
}
