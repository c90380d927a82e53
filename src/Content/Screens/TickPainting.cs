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
        var (origin, side) = OutlinedShape.Square(size);
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(0.16f, 0.52f));
        builder.LineTo(Point(0.40f, 0.76f));
        builder.LineTo(Point(0.84f, 0.26f));
        using var tick = builder.Detach();
        OutlinedShape.Stroke(canvas, tick, side * Weight, Fill, Outline);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
