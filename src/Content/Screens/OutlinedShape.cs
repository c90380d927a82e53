using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens;

/// <summary>
/// Flat shapes and strokes in the interface's style: filled, with the dark outline of the slabs round them. A
/// shape's corners are given over the unit square, which is fitted into the middle of the painted area.
/// </summary>
public static class OutlinedShape
{
    /// <summary>Where the unit square lies in an area: its corner and its side.</summary>
    public static (Vector2 Origin, float Side) Square(Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        return ((size - new Vector2(side)) / 2, side);
    }

    public static void Draw(SKCanvas canvas, Vector2 size, ReadOnlySpan<Vector2> corners, Color32 fill, float outline)
    {
        var (origin, side) = Square(size);
        using var builder = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var point = new SKPoint(origin.X + corners[i].X * side, origin.Y + corners[i].Y * side);
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        builder.Close();
        using var shape = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * outline,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(fill);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Strokes a path with round ends and bends, of a width, over the dark outline of the same stroke.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, float width, Color32 fill, float outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = width + 2 * outline,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        canvas.DrawPath(path, paint);
        paint.Color = SkiaColors.Skia(fill);
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }
}
