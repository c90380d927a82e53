using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens;

/// <summary>Colours as the interface's paintings hand them to SkiaSharp.</summary>
internal static class SkiaColors
{
    public static SKColor Skia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
