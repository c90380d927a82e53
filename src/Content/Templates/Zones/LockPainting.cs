/*
 * Draws a padlock in layers on a Skia canvas: the shackle first, then the body over its feet, then
 * the keyhole. All shape coordinates are fractions of a centred square, so the lock keeps its
 * proportions in any rectangle. Outline widths come from a wider dark shape painted under each
 * coloured one.
 */
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>A padlock with a dark outline, the mark of something that waits for a higher level.</summary>
public sealed record LockPainting(Color32 Body, Color32 Shackle) : IPainting
{
    /// <summary>
    /// In canvas units, not a fraction of the side, so it does not scale with the lock.
    /// </summary>
    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        // Centres the square: a 200 by 100 size gives side 100 and origin (50, 0).
        var origin = (size - new Vector2(side)) / 2;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // The shackle: an arch standing on the body.
        using var arch = new SKPathBuilder();
        arch.MoveTo(Point(0.3f, 0.52f));
        arch.LineTo(Point(0.3f, 0.34f));
        // The oval's middle is at 0.12 + 0.44 / 2 = 0.34, where the left leg ends, so the arch
        // continues the same contour.
        arch.ArcTo(SKRect.Create(origin.X + (0.3f * side), origin.Y + (0.12f * side), 0.4f * side, 0.44f * side),
            startAngle: 180, sweepAngle: 180, forceMoveTo: false);
        arch.LineTo(Point(0.7f, 0.52f));
        using var shackle = arch.Detach();
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        // A stroke straddles its path, so twice the outline leaves one outline's width showing on
        // each side.
        paint.StrokeWidth = (0.11f * side) + (2 * Outline);
        canvas.DrawPath(shackle, paint);
        paint.Color = SkiaColors.Skia(Shackle);
        paint.StrokeWidth = 0.11f * side;
        canvas.DrawPath(shackle, paint);

        var body = SKRect.Create(origin.X + (0.16f * side), origin.Y + (0.44f * side), 0.68f * side, 0.5f * side);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        canvas.DrawRoundRect(Inflate(body, Outline), 0.12f * side, 0.12f * side, paint);
        paint.Color = SkiaColors.Skia(Body);
        canvas.DrawRoundRect(body, 0.1f * side, 0.1f * side, paint);
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        canvas.DrawCircle(origin.X + (0.5f * side), origin.Y + (0.64f * side), 0.06f * side, paint);
        canvas.DrawRect(SKRect.Create(origin.X + (0.475f * side), origin.Y + (0.66f * side), 0.05f * side,
            0.14f * side), paint);

        SKPoint Point(float x, float y) => new(origin.X + (x * side), origin.Y + (y * side));
    }

    private static SKRect Inflate(SKRect rect, float by) =>
        new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);

}
