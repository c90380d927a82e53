using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>
/// The twelve languages the game's texts come in, in the fixed order of the text table's columns and of the
/// remote record that switches languages on.
/// </summary>
public static class ShippedLanguages
{
    public const string EnableLanguagesKey = "_enable_lang";

    /// <summary>The mark of an offered language in the switching record.</summary>
    public const string EnabledMark = "+";

    public static IReadOnlyList<string> CultureNames { get; } =
        ["en-US", "ru-RU", "de-DE", "fr-FR", "es-ES", "it-IT", "pt-PT", "ja-JP", "zh-CN", "ko-KR", "hi", "ar"];

    public static int Count => CultureNames.Count;

    public static CultureInfo Culture(int index) => CultureInfo.GetCultureInfo(CultureNames[index]);

    /// <summary>The place of a culture in the order, or -1.</summary>
    public static int IndexOf(CultureInfo culture)
    {
        for (var i = 0; i < CultureNames.Count; i++)
        {
            if (string.Equals(CultureNames[i], culture.Name, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }
}
