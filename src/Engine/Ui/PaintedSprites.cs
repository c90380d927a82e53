/*
 * Turns paintings into textures and caches them by painting and pixel size. Get works out the
 * pixel size, margin included, and returns the cached texture or has Paint make one. Paint draws
 * into a temporary Skia bitmap, then Unpremultiply converts its pixels into the texture's own
 * array. The cache is static, shared by all callers, and emptied through Statics.OnReset.
 */
using Quillmoor.Engine.Graphics;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Paints <see cref="IPainting"/>s into textures at a size and pixel scale, and keeps them for reuse.
/// </summary>
public static class PaintedSprites
{
    private const int MostKept = 512;

    private static readonly Dictionary<(IPainting Painting, int Width, int Height), Texture> Painted = [];

    static PaintedSprites() => Statics.OnReset(Painted.Clear);

    public static int Count => Painted.Count;

    /// <summary>The painting of a rectangle of this size, in canvas units, at this many pixels per unit.</summary>
    public static Texture Get(IPainting painting, Vector2 size, float pixelScale)
    {
        var full = size + new Vector2(2 * painting.Margin);
        // Rounded up so no edge is cut off, and at least 1 so an empty rectangle still gets a
        // valid bitmap.
        var width = Math.Max(1, (int)MathF.Ceiling(full.X * pixelScale));
        var height = Math.Max(1, (int)MathF.Ceiling(full.Y * pixelScale));
        if (Painted.TryGetValue((painting, width, height), out var texture))
        {
            return texture;
        }

        // At the limit the whole cache is dropped, not just its oldest entry; later requests paint
        // again.
        if (Painted.Count >= MostKept)
        {
            Painted.Clear();
        }

        texture = Paint(painting, size, width, height);
        Painted[(painting, width, height)] = texture;
        return texture;
    }

    private static Texture Paint(IPainting painting, Vector2 size, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var full = size + new Vector2(2 * painting.Margin);
            // Uses the rounded pixel size rather than the pixel scale, so the painting exactly
            // fills the bitmap.
            canvas.Scale(width / full.X, height / full.Y);
            painting.Paint(canvas, size);
        }

        var texture = new Texture($"Painted {painting.GetType().Name}", width, height);
        Unpremultiply(bitmap.GetPixelSpan(), texture.Pixels);
        texture.Changed();
        return texture;
    }

    private static void Unpremultiply(ReadOnlySpan<byte> premultiplied, byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = premultiplied[i + 3];
            pixels[i + 3] = alpha;
            for (var channel = 0; channel < 3; channel++)
            {
                var value = premultiplied[i + channel];
                // Divides alpha back out, with half of it added to round to nearest: value 64 at
                // alpha 128 gives (16320 + 64) / 128 = 128. Alpha 0 would divide by zero, so it
                // yields black.
                pixels[i + channel] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (value * 255 + alpha / 2) / alpha);
            }
        }
    }
}
