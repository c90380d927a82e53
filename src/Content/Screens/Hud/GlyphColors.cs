using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>Colours as the HUD's glyph paintings hand them to SkiaSharp.</summary>
internal static class GlyphColors
{
    public static SKColor Skia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
