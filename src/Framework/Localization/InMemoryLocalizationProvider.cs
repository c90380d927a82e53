/*
 * Keeps one text dictionary per culture in memory and answers a key from the current culture
 * first, then from the default one. AddCulture and SetLocalizedStrings make the culture they put
 * into an empty provider the default. The current culture follows the default at its first read
 * and from then on changes only through TryChangeCurrentCulture.
 */
using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A provider whose texts are filled in by code, per culture.</summary>
public sealed class InMemoryLocalizationProvider : ILocalizationProvider
{
    private readonly Dictionary<CultureInfo, Dictionary<string, string>?> _data = [];
    private CultureInfo? _defaultCulture;
    private CultureInfo? _currentCulture;

    public CultureInfo DefaultCulture
    {
        get => _defaultCulture!;
        set
        {
            // Only a registered culture can become the default.
            if (!_data.ContainsKey(value))
            {
                throw new KeyNotFoundException("Culture '" + value.Name + "' not found.");
            }

            _defaultCulture = value;
        }
    }

    /// <summary>The current culture; the default one until another is chosen.</summary>
    public CultureInfo CurrentCulture => _currentCulture ??= _defaultCulture!;

    public void AddCulture(string name, bool isDefault = false) => AddCulture(CultureInfo.GetCultureInfo(name), isDefault);

    public void AddCulture(CultureInfo culture, bool isDefault = false)
    {
        // The null value registers a culture without texts; Add throws when the culture is already
        // there. The new entry is counted below, so a count of 1 means it is the first.
        _data.Add(culture, null);
        if (isDefault || _data.Count == 1)
        {
            _defaultCulture = culture;
        }
    }

    /// <summary>The texts of a culture by key, to fill in; made when the culture has none yet.</summary>
    public Dictionary<string, string> GetLocalizedStrings(string name) =>
        GetLocalizedStrings(CultureInfo.GetCultureInfo(name));

    public Dictionary<string, string> GetLocalizedStrings(CultureInfo culture)
    {
        // An unknown culture and one registered with null both land here. The new dictionary is
        // stored, so what the caller adds to it shows up in later lookups.
        if (_data.GetValueOrDefault(culture) is not { } strings)
        {
            strings = [];
            _data[culture] = strings;
        }

        return strings;
    }

    public void SetLocalizedStrings(string name, Dictionary<string, string> strings) =>
        SetLocalizedStrings(CultureInfo.GetCultureInfo(name), strings);

    public void SetLocalizedStrings(CultureInfo culture, Dictionary<string, string> strings)
    {
        // Checked before the write below, so zero means this culture will be the first.
        if (_data.Count == 0)
        {
            _defaultCulture = culture;
        }

        _data[culture] = strings;
    }

    public IEnumerable<CultureInfo> GetSupportedCultures() => _data.Keys;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        if (!_data.ContainsKey(culture))
        {
            return false;
        }

        _currentCulture = culture;
        return true;
    }

    /// <summary>
    /// Looks at the current culture alone, whereas GetLocalizedString also tries the default one.
    /// </summary>
    public bool HasLocalizedString(string key) => StringsOf(CurrentCulture)?.ContainsKey(key) ?? false;

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (StringsOf(CurrentCulture)?.GetValueOrDefault(key) is { } current)
        {
            return new LocalizedStringResult(current, CurrentCulture);
        }

        if (_defaultCulture is { } fallback && StringsOf(fallback)?.GetValueOrDefault(key) is { } text)
        {
            return new LocalizedStringResult(text, fallback);
        }

        return null;
    }

    private Dictionary<string, string>? StringsOf(CultureInfo? culture) =>
        culture is null ? null : _data.GetValueOrDefault(culture);
}
