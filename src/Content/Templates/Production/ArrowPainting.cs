using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Templates.Production;

/// <summary>A chunky arrow pointing right with a dark outline, from what is given to what is paid.</summary>
public sealed record ArrowPainting(Color32 Fill) : IPainting
{
    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var origin = (size - new Vector2(side)) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(0.14f, 0.38f));
        builder.LineTo(Point(0.50f, 0.38f));
        builder.LineTo(Point(0.50f, 0.18f));
        builder.LineTo(Point(0.88f, 0.50f));
        builder.LineTo(Point(0.50f, 0.82f));
        builder.LineTo(Point(0.50f, 0.62f));
        builder.LineTo(Point(0.14f, 0.62f));
        builder.Close();
        using var arrow = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * Outline,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        canvas.DrawPath(arrow, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(Fill);
        canvas.DrawPath(arrow, paint);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
