using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>One rasterised form of a glyph: its typeface, size in pixels and the stroke that thickens it.</summary>
public readonly record struct GlyphKey(SKTypeface Typeface, ushort Glyph, int PixelSize, int StrokeQuarterPixels);
