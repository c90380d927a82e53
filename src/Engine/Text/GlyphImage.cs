namespace Quillmoor.Engine.Text;

/// <summary>
/// Where a rasterised glyph lies in the atlas, and where its bitmap sits from the pen on the baseline, in pixels
/// with y up.
/// </summary>
public readonly record struct GlyphImage(Rect Uv, Vector2 Offset, Vector2 Size);
