using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// The hint arrow drawn flat, pointing down onto a spot, with a dark outline: the task card's button that shows
/// the goal wears it, so that it reads as the same marker as the one in the world.
/// </summary>
public sealed record HintGlyphPainting(Color32 Fill) : IPainting
{
    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var origin = (size - new Vector2(side)) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(0.5f, 0.78f));
        builder.LineTo(Point(0.86f, 0.42f));
        builder.LineTo(Point(0.64f, 0.42f));
        builder.LineTo(Point(0.64f, 0.12f));
        builder.LineTo(Point(0.36f, 0.12f));
        builder.LineTo(Point(0.36f, 0.42f));
        builder.LineTo(Point(0.14f, 0.42f));
        builder.Close();
        using var arrow = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // The spot it points at: a flat ring under the tip.
        var spot = SKRect.Create(origin.X + side * 0.3f, origin.Y + side * 0.8f, side * 0.4f, side * 0.12f);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor).WithAlpha(110);
        canvas.DrawOval(spot, paint);

        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 2 * Outline;
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        canvas.DrawPath(arrow, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(Fill);
        canvas.DrawPath(arrow, paint);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
