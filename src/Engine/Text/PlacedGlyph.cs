using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// A glyph set in a line: the pen on its baseline, in canvas units from the top left of the text, y up.
/// </summary>
public readonly record struct PlacedGlyph(SKTypeface Typeface, ushort Glyph, Vector2 Pen, Color32? Color, bool Bold);
