namespace Mivek;

/// <summary>
/// Where a character's glyph lies from the pen on the baseline, in font units with y up, how far it moves the pen,
/// and its corners in the atlas.
/// </summary>
public readonly record struct MivekGlyph(
    float MinX,
    float MaxX,
    float MinY,
    float MaxY,
    int Advance,
    Vector2 UvTopLeft,
    Vector2 UvTopRight,
    Vector2 UvBottomRight,
    Vector2 UvBottomLeft);
