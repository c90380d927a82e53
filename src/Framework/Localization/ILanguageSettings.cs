using SkiaSharp;

namespace PlumoTools.Localization;

/// <summary>What texts of one language change in the views that show them: for now, fonts and their sizes.</summary>
public interface ILanguageSettings
{
    /// <summary>A culture name ("pt-BR") or a two-letter language code ("pt").</summary>
    string Language { get; }

    IReadOnlyList<IFontOverride> FontOverrides { get; }

    IFontOverride? GetFontOverride(SKTypeface? font);
}
