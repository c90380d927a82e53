using SkiaSharp;

namespace PlumoTools.Localization;

/// <summary>A font that a language draws in place of another, and how much larger.</summary>
public interface IFontOverride
{
    SKTypeface? SourceFont { get; }

    SKTypeface? OverridingFont { get; }

    float SizeMultiplier { get; }
}
