using Quillmoor.Engine.Graphics;
using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// One texture that holds every glyph drawn so far, its coverage alone, which the card reads as white at that
/// alpha, so that vertex colours tint it. Glyphs are rasterised at the pixel size they are shown at, which keeps text crisp at any window size. When
/// it fills up it starts over and says so through <see cref="Rebuilt"/>, and what used it builds again.
/// </summary>
public static class GlyphAtlas
{
    public const int Size = 2048;
    private const int Padding = 2;

    private static readonly Dictionary<GlyphKey, GlyphImage> Images = [];
    private static int _penX;
    private static int _penY;
    private static int _rowHeight;

    static GlyphAtlas() => Statics.OnReset(() =>
    {
        Clear();
        Rebuilt = null;
    });

    /// <summary>Raised after the atlas was emptied; every glyph must be asked for again.</summary>
    public static event Action? Rebuilt;

    public static Texture Texture { get; } = new("Glyphs", Size, Size, coverageOnly: true);

    /// <summary>Goes up each time the atlas starts over, so that a text half built can tell.</summary>
    public static int Generation { get; private set; }

    public static int GlyphCount => Images.Count;

    public static GlyphImage Get(in GlyphKey key)
    {
        if (!Images.TryGetValue(key, out var image))
        {
            image = Rasterise(key);
            Images[key] = image;
        }

        return image;
    }

    /// <summary>Empties the atlas, as when the window's scale changed and the old sizes are no longer shown.</summary>
    public static void StartOver()
    {
        Clear();
        Generation++;
        Log.Guard(Rebuilt);
    }

    private static void Clear()
    {
        Images.Clear();
        _penX = _penY = _rowHeight = 0;
        Array.Clear(Texture.Pixels);
        Texture.Changed();
    }

    private static GlyphImage Rasterise(in GlyphKey key)
    {
        using var font = new SKFont(key.Typeface, key.PixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        using var path = font.GetGlyphPath(key.Glyph);
        var stroke = key.StrokeQuarterPixels / 4f;
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var bounds = path.Bounds;
        var grow = stroke / 2 + 1;
        var left = (int)MathF.Floor(bounds.Left - grow);
        var top = (int)MathF.Floor(bounds.Top - grow);
        var width = (int)MathF.Ceiling(bounds.Right + grow) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom + grow) - top;
        if (!Reserve(width, height, out var x, out var y))
        {
            StartOver();
            Reserve(width, height, out x, out y);
        }

        Paint(path, stroke, left, top, width, height, x, y);
        var uv = new Rect((float)x / Size, (float)y / Size, (float)width / Size, (float)height / Size);
        return new GlyphImage(uv, new Vector2(left, -(top + height)), new Vector2(width, height));
    }

    private static void Paint(SKPath path, float stroke, int left, int top, int width, int height, int x, int y)
    {
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            paint.IsAntialias = true;
            paint.Color = SKColors.White;
            paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }

        var alpha = bitmap.GetPixelSpan();
        var pixels = Texture.Pixels;
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                pixels[(y + row) * Size + x + column] = alpha[row * bitmap.RowBytes + column];
            }
        }

        Texture.Changed();
    }

    private static bool Reserve(int width, int height, out int x, out int y)
    {
        if (_penX + width + Padding > Size)
        {
            _penX = 0;
            _penY += _rowHeight + Padding;
            _rowHeight = 0;
        }

        x = _penX;
        y = _penY;
        if (_penY + height + Padding > Size || width + Padding > Size)
        {
            return false;
        }

        _penX += width + Padding;
        _rowHeight = Math.Max(_rowHeight, height);
        return true;
    }
}
