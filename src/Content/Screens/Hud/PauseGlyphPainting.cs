using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>Two upright round-ended bars with the dark outline, as the pause button shows.</summary>
public sealed record PauseGlyphPainting(Color32 Fill) : IPainting
{
    /// <summary>A bar's width as a fraction of the square's side.</summary>
    public float Weight { get; init; } = 0.2f;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var (origin, side) = OutlinedShape.Square(size);
        using var builder = new SKPathBuilder();
        foreach (var x in (ReadOnlySpan<float>)[0.34f, 0.66f])
        {
            builder.MoveTo(origin.X + x * side, origin.Y + 0.24f * side);
            builder.LineTo(origin.X + x * side, origin.Y + 0.76f * side);
        }

        using var bars = builder.Detach();
        OutlinedShape.Stroke(canvas, bars, side * Weight, Fill, Outline);
    }
}
