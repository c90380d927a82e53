/*
 * Indexes settings by their Language, which serves as the key for adding, finding and removing.
 */
namespace PlumoTools.Localization;

/// <summary>Language settings by language name, which compares without regard to case.</summary>
public sealed class LanguageSettingsCollection : IEnumerable<LanguageSettings>
{
    private readonly Dictionary<string, LanguageSettings> _items = new(StringComparer.OrdinalIgnoreCase);

    public LanguageSettingsCollection()
    {
    }

    public LanguageSettingsCollection(IEnumerable<LanguageSettings> settings)
    {
        foreach (var item in settings)
        {
            // Names differing only in case collide: "pt-BR" after "PT-br" throws an
            // ArgumentException.
            _items.Add(item.Language, item);
        }
    }

    public int Count => _items.Count;

    public void Add(LanguageSettings settings)
    {
        // A blank name is refused here, before it can become a key.
        if (string.IsNullOrWhiteSpace(settings.Language))
        {
            throw new ArgumentException("LanguageSettings has invalid value of property Language.", nameof(settings));
        }

        _items.Add(settings.Language, settings);
    }

    /// <summary>
    /// Matches the whole name only; LocalizationService makes the second try, from "pt-BR" to "pt".
    /// </summary>
    public LanguageSettings? Find(string name) => _items.GetValueOrDefault(name);

    /// <summary>
    /// Goes by name, so another instance with the same Language removes the stored one.
    /// </summary>
    public bool Remove(LanguageSettings settings) => _items.Remove(settings.Language);

    public void Clear() => _items.Clear();

    public IEnumerator<LanguageSettings> GetEnumerator() => _items.Values.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
