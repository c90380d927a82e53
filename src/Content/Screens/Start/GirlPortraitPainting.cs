/*
 * Paints the portrait with SkiaSharp on a grid of 100 by 100 units, which Paint fits into the
 * given size. Parts are painted from back to front: hair, face, fringe, cheeks, eyes, mouth and
 * ribbon. Path builds an outline from drawing steps, and Shape strokes and fills it. One fill
 * paint is shared throughout, so its shader and colour carry over from one part to the next.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Start;

/// <summary>
/// The face of the girl who speaks in the hero's dream: round and chubby, with long auburn hair, big dark eyes, rosy
/// cheeks and a small worried smile, in the interface's outline.
/// </summary>
public sealed record GirlPortraitPainting : IPainting
{
    private static readonly SKColor Skin = new(0xFF, 0xDD, 0xC2);
    private static readonly SKColor SkinShade = new(0xF2, 0xBE, 0x9E);
    private static readonly SKColor Hair = new(0xC8, 0x5A, 0x2E);
    private static readonly SKColor HairLight = new(0xE8, 0x7D, 0x45);
    private static readonly SKColor Eye = new(0x2B, 0x25, 0x40);
    private static readonly SKColor Cheek = new(0xFF, 0x8F, 0x8F, 0xA0);
    private static readonly SKColor Ribbon = new(0x6C, 0xC8, 0xFF);

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // The shorter side sets the scale and the rest is split evenly. At 300 by 200 a unit is 2
        // and the drawing starts 50 from the left. The move comes before the scaling because it is
        // in the canvas's own units.
        var unit = MathF.Min(size.X, size.Y) / 100;
        canvas.Save();
        canvas.Translate((size.X - 100 * unit) / 2, (size.Y - 100 * unit) / 2);
        canvas.Scale(unit);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        using var fill = new SKPaint { IsAntialias = true };

        // Hair behind the face, falling to the shoulders.
        using var back = Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(14, 22, 86, 96), 30)));
        Shape(canvas, back, fill, outline, HairLight, Hair);

        using var face = Path(b => b.AddOval(new SKRect(24, 28, 76, 82)));
        Shape(canvas, face, fill, outline, Skin, SkinShade);

        // A fringe across the brow, parted to one side.
        using var fringe = Path(b =>
        {
            b.MoveTo(20, 50);
            b.CubicTo(18, 18, 60, 10, 82, 40);
            b.CubicTo(74, 36, 62, 30, 56, 26);
            b.CubicTo(52, 36, 40, 42, 20, 50);
            b.Close();
        });
        Shape(canvas, fringe, fill, outline, HairLight, Hair);

        // Shape leaves its gradient on the paint, and a shader takes the place of the colour.
        // Without this reset the cheeks and eyes would come out in the fringe's gradient.
        fill.Shader = null;
        fill.Color = Cheek;
        canvas.DrawOval(new SKRect(30, 60, 40, 66), fill);
        canvas.DrawOval(new SKRect(60, 60, 70, 66), fill);
        fill.Color = Eye;
        canvas.DrawOval(new SKRect(36, 48, 44, 59), fill);
        canvas.DrawOval(new SKRect(56, 48, 64, 59), fill);
        // Besides the glints in the eyes, this matters for the ribbon: the paint's alpha also
        // applies to a gradient, and white leaves it full, where Cheek's 0xA0 would make the
        // ribbon see-through.
        fill.Color = SKColors.White;
        canvas.DrawCircle(41.5f, 51, 1.8f, fill);
        canvas.DrawCircle(61.5f, 51, 1.8f, fill);

        using var mouth = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            StrokeCap = SKStrokeCap.Round,
            Color = Eye,
        };
        using var smile = Path(b =>
        {
            b.MoveTo(45, 70);
            b.QuadTo(50, 73, 55, 70);
        });
        canvas.DrawPath(smile, mouth);

        // A blue ribbon in the hair, as the sky over the island.
        using var bow = Path(b =>
        {
            b.MoveTo(70, 26);
            b.LineTo(82, 18);
            b.LineTo(84, 32);
            b.Close();
            b.MoveTo(70, 26);
            b.LineTo(62, 14);
            b.LineTo(74, 12);
            b.Close();
        });
        Shape(canvas, bow, fill, outline, Ribbon, Ribbon);
        canvas.Restore();
    }

    /// <summary>
    /// The builder is disposed here, but the detached path belongs to the caller, who has to
    /// dispose it.
    /// </summary>
    private static SKPath Path(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>
    /// Strokes first, so the fill covers the outline's inner half and 2.5 of its 5 units show. The
    /// gradient runs over the path's bounds, which count curve control points: the fringe's starts
    /// at 10, above the visible hair. Equal colours give a flat fill.
    /// </summary>
    private static void Shape(SKCanvas canvas, SKPath path, SKPaint fill, SKPaint outline, SKColor top, SKColor bottom)
    {
        canvas.DrawPath(path, outline);
        var bounds = path.Bounds;
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, fill);
    }

}
