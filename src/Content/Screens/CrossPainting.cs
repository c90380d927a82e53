using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens;

/// <summary>A cross of two round-capped strokes with a dark outline, as a close button shows.</summary>
public sealed record CrossPainting(Color32 Fill) : IPainting
{
    /// <summary>The stroke's width as a fraction of the smaller side.</summary>
    public float Weight { get; init; } = 0.2f;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    /// <summary>How far in from the square's edge the strokes end, as a fraction of its side.</summary>
    public float Inset { get; init; } = 0.24f;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var origin = (size - new Vector2(side)) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(Inset, Inset));
        builder.LineTo(Point(1 - Inset, 1 - Inset));
        builder.MoveTo(Point(1 - Inset, Inset));
        builder.LineTo(Point(Inset, 1 - Inset));
        using var cross = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        paint.StrokeWidth = side * Weight + 2 * Outline;
        canvas.DrawPath(cross, paint);
        paint.Color = SkiaColors.Skia(Fill);
        paint.StrokeWidth = side * Weight;
        canvas.DrawPath(cross, paint);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
