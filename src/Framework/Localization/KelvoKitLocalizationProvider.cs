/*
 * Adapts the SDK's texts and language setting to cultures, and keeps the SDK's language in step
 * with CurrentCulture. Initialize builds the list of offered cultures and adopts the SDK's
 * language if it is offered, or the default otherwise. Later switches go through
 * TryChangeCurrentCulture, which checks that list and tells the SDK before recording the culture.
 * CultureOf and LanguageOf translate between the two sides, and texts are fetched from the SDK on
 * each call.
 */
using System.Globalization;
using KelvoKit;

namespace PlumoTools.Localization;

/// <summary>
/// Texts and the language switch of the publisher's SDK. The languages offered are those the remote record
/// "_enable_lang" marks with "+", English always first. Call <see cref="Initialize"/> once the SDK is up.
/// </summary>
public sealed class KelvoKitLocalizationProvider(IKelvoKitTexts sdk) : ILocalizationProvider
{
    /// <summary>
    /// Empty until Initialize runs; before that, only a change to the culture already current
    /// succeeds.
    /// </summary>
    private IReadOnlyList<CultureInfo> _availableCultures = [];

    public CultureInfo DefaultCulture { get; } = CultureInfo.GetCultureInfo("en-US");

    public CultureInfo CurrentCulture { get; private set; } = CultureInfo.GetCultureInfo("en-US");

    public void Initialize()
    {
        // Must come first, since the support check below reads this list.
        _availableCultures = AvailableCultures();
        var candidate = CultureOf(sdk.CurrentLanguage);
        if (candidate is null || !IsCultureSupported(candidate))
        {
            candidate = DefaultCulture;
        }

        // Mapping back can give another value than the SDK had: ChineseTraditional becomes zh-CN,
        // and, if that is offered, zh-CN becomes Chinese, so the SDK is switched to Chinese.
        var language = LanguageOf(candidate) ?? KelvoKitLanguage.English;
        if (language != sdk.CurrentLanguage)
        {
            sdk.ChangeLanguage(language);
        }

        CurrentCulture = candidate;
    }

    public bool IsCultureSupported(CultureInfo? culture) => culture is not null && _availableCultures.Contains(culture);

    public IEnumerable<CultureInfo> GetSupportedCultures() => _availableCultures;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        if (culture.Equals(CurrentCulture))
        {
            return true;
        }

        // Support is tested first, so a culture that is not offered is refused without LanguageOf
        // logging a warning.
        if (!IsCultureSupported(culture) || LanguageOf(culture) is not { } language)
        {
            return false;
        }

        if (language != sdk.CurrentLanguage)
        {
            sdk.ChangeLanguage(language);
        }

        CurrentCulture = culture;
        return true;
    }

    public bool HasLocalizedString(string key) => sdk.HasLocalizedMessage(key);

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (!sdk.HasLocalizedMessage(key))
        {
            return null;
        }

        // The flag decides which culture the text is labelled with, and LocalizationService
        // compares that label with its current culture to detect a fallback.
        var (text, isDefaultLanguage) = sdk.GetLocalizedTuple(key);
        return new LocalizedStringResult(text, isDefaultLanguage ? DefaultCulture : CurrentCulture);
    }

    private List<CultureInfo> AvailableCultures()
    {
        List<CultureInfo> cultures = [DefaultCulture];
        // Without the remote record only the default culture is offered.
        if (sdk.GetRemoteLocalizedMessages(ShippedLanguages.EnableLanguagesKey) is not { } marks)
        {
            return cultures;
        }

        // Starts at 1 because index 0 is English, already in the list whatever its mark says.
        for (var i = 1; i < ShippedLanguages.Count; i++)
        {
            if (string.Equals(marks.TextAt(i), ShippedLanguages.EnabledMark, StringComparison.Ordinal))
            {
                cultures.Add(ShippedLanguages.Culture(i));
            }
        }

        return cultures;
    }

    /// <summary>
    /// Several SDK languages can share a culture: all three Chinese values give zh-CN. An unmapped
    /// language is logged as an error and gives null, which makes Initialize take the default
    /// culture.
    /// </summary>
    private static CultureInfo? CultureOf(KelvoKitLanguage language)
    {
        var name = language switch
        {
            KelvoKitLanguage.Arabic => "ar",
            KelvoKitLanguage.Chinese or KelvoKitLanguage.ChineseSimplified or KelvoKitLanguage.ChineseTraditional =>
                "zh-CN",
            KelvoKitLanguage.English => "en-US",
            KelvoKitLanguage.French => "fr-FR",
            KelvoKitLanguage.German => "de-DE",
            KelvoKitLanguage.Italian => "it-IT",
            KelvoKitLanguage.Japanese => "ja-JP",
            KelvoKitLanguage.Korean => "ko-KR",
            KelvoKitLanguage.Portuguese => "pt-PT",
            KelvoKitLanguage.Russian => "ru-RU",
            KelvoKitLanguage.Spanish => "es-ES",
            KelvoKitLanguage.Hindi => "hi",
            _ => null,
        };
        if (name is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "Language '{0}' not implemented in localization provider.", language));
            return null;
        }

        return CultureInfo.GetCultureInfo(name);
    }

    /// <summary>
    /// Looks only at the two-letter code, so pt-PT and pt-BR both give Portuguese; the region is
    /// ignored. An unknown code logs a warning and gives null.
    /// </summary>
    private static KelvoKitLanguage? LanguageOf(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        KelvoKitLanguage? language = code switch
        {
            "en" => KelvoKitLanguage.English,
            "ru" => KelvoKitLanguage.Russian,
            "de" => KelvoKitLanguage.German,
            "fr" => KelvoKitLanguage.French,
            "es" => KelvoKitLanguage.Spanish,
            "it" => KelvoKitLanguage.Italian,
            "pt" => KelvoKitLanguage.Portuguese,
            "ja" => KelvoKitLanguage.Japanese,
            "zh" => KelvoKitLanguage.Chinese,
            "ko" => KelvoKitLanguage.Korean,
            "hi" => KelvoKitLanguage.Hindi,
            "ar" => KelvoKitLanguage.Arabic,
            _ => null,
        };
        if (language is null)
        {
            Log.Warning("Language '" + code + "' not supported or not implemented in localization provider.");
        }

        return language;
    }
}
