using System.Globalization;
using SkiaSharp;

namespace PlumoTools.Localization;

/// <summary>A text as the service resolved it: its culture, that culture's settings and the text itself.</summary>
public readonly record struct LocalizedStringEntity(CultureInfo Culture, ILanguageSettings? LanguageSettings, string Value)
{
    public IFontOverride? GetFontOverride(SKTypeface? font) => LanguageSettings?.GetFontOverride(font);
}
