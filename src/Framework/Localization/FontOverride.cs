/*
 * Carries one font substitution as init-only values; the size multiplier stays 1 unless set.
 */
using SkiaSharp;

namespace PlumoTools.Localization;

/// <inheritdoc cref="IFontOverride"/>
public sealed class FontOverride : IFontOverride
{
    public SKTypeface? SourceFont { get; init; }

    public SKTypeface? OverridingFont { get; init; }

    public float SizeMultiplier { get; init; } = 1;
}
