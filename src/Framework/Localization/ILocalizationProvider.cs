using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A source of texts behind <see cref="LocalizationService"/>: its cultures and, for a key, a text.</summary>
public interface ILocalizationProvider
{
    CultureInfo DefaultCulture { get; }

    CultureInfo CurrentCulture { get; }

    IEnumerable<CultureInfo> GetSupportedCultures();

    bool TryChangeCurrentCulture(CultureInfo culture);

    bool HasLocalizedString(string key);

    /// <summary>The text of a key with the culture it belongs to, or null when the provider has none.</summary>
    LocalizedStringResult? GetLocalizedString(string key);
}
