using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;
using SkiaSharp;

namespace Mivek;

/// <summary>
/// A dynamic font for world-space texts: glyphs of the engine's atlas at any size, measured in font units (pixels at
/// the size asked for), with the line measures of a font of its own size.
/// </summary>
public class MivekFont
{
    public MivekFont(string name, SKTypeface? typeface = null, int fontSize = 32)
    {
        Name = name;
        Typeface = typeface ?? Typefaces.Inter;
        FontSize = fontSize;
        Material = new Material(name, ShaderKind.Sprite) { Texture = GlyphAtlas.Texture, Transparent = true };
    }

    public string Name { get; }

    public SKTypeface Typeface { get; }

    /// <summary>The size the font's line measures are given for.</summary>
    public int FontSize { get; }

    /// <summary>The material whose texture is the atlas that holds the glyphs.</summary>
    public Material Material { get; init; }

    /// <summary>From one baseline to the next, at <see cref="FontSize"/>.</summary>
    public virtual int LineHeight => (int)MathF.Round(GlyphMetrics.Lines.LineHeight * FontSize);

    public virtual float Ascent => GlyphMetrics.Lines.Ascent * FontSize;

    /// <summary>Puts the glyphs of a text at a size into the atlas.</summary>
    public virtual void RequestCharactersInTexture(string text, int size)
    {
        foreach (var character in text)
        {
            Image(character, size);
        }
    }

    public virtual MivekGlyph GetCharacterInfo(char character, int size)
    {
        var image = Image(character, size);
        var advance = (int)MathF.Round(GlyphMetrics.Of(TypefaceFor(character), character).Advance * size);
        var uv = image.Uv;
        return new MivekGlyph(
            image.Offset.X,
            image.Offset.X + image.Size.X,
            image.Offset.Y,
            image.Offset.Y + image.Size.Y,
            advance,
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.X + uv.Width, uv.Y),
            new Vector2(uv.X + uv.Width, uv.Y + uv.Height),
            new Vector2(uv.X, uv.Y + uv.Height));
    }

    public override string ToString() => Name;

    private SKTypeface TypefaceFor(char character) =>
        Typeface == Typefaces.Inter ? Typefaces.For(character) : Typeface;

    private GlyphImage Image(char character, int size)
    {
        var typeface = TypefaceFor(character);
        var (glyph, _) = GlyphMetrics.Of(typeface, character);
        return GlyphAtlas.Get(new GlyphKey(typeface, glyph, Math.Max(1, size), StrokeQuarterPixels: 0));
    }
}
