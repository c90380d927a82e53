/*
 * Holds one language's font overrides and finds the one for a given font by linear search.
 */
using SkiaSharp;

namespace PlumoTools.Localization;

/// <inheritdoc cref="ILanguageSettings"/>
public sealed class LanguageSettings : ILanguageSettings
{
    public string Language { get; init; } = "";

    public IReadOnlyList<FontOverride> FontOverrides { get; init; } = [];

    IReadOnlyList<IFontOverride> ILanguageSettings.FontOverrides => FontOverrides;

    public IFontOverride? GetFontOverride(SKTypeface? font)
    {
        foreach (var fontOverride in FontOverrides)
        {
            // The first match wins, and a null font matches an override without a source font.
            if (fontOverride.SourceFont == font)
            {
                return fontOverride;
            }
        }

        return null;
    }
}
