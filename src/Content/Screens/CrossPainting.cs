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
        var (origin, side) = OutlinedShape.Square(size);
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(Inset, Inset));
        builder.LineTo(Point(1 - Inset, 1 - Inset));
        builder.MoveTo(Point(1 - Inset, Inset));
        builder.LineTo(Point(Inset, 1 - Inset));
        using var cross = builder.Detach();
        OutlinedShape.Stroke(canvas, cross, side * Weight, Fill, Outline);

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }

}
