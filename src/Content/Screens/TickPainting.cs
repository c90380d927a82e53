using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens;

/// <summary>A check mark of two round-capped strokes with a dark outline, as a toggle shows when on.</summary>
public sealed record TickPainting(Color32 Fill) : IPainting
{
    /// <summary>The stroke's width as a fraction of the smaller side.</summary>
    public float Weight { get; init; } = 0.2f;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var origin = (size - new Vector2(side)) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(0.16f, 0.52f));
        builder.LineTo(Point(0.40f, 0.76f));
        builder.LineTo(Point(0.84f, 0.26f));
        using var tick = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        paint.StrokeWidth = side * Weight + 2 * Outline;
        canvas.DrawPath(tick, paint);
        paint.Color = SkiaColors.Skia(Fill);
        paint.StrokeWidth = side * Weight;
        canvas.DrawPath(tick, paint);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
