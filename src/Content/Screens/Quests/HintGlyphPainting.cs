using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// The hint arrow drawn flat, pointing down onto a spot, with a dark outline: the task card's button that shows
/// the goal wears it, so that it reads as the same marker as the one in the world.
/// </summary>
public sealed record HintGlyphPainting(Color32 Fill) : IPainting
{
    private static readonly Vector2[] Corners =
    [
        new(0.5f, 0.78f), new(0.86f, 0.42f), new(0.64f, 0.42f), new(0.64f, 0.12f), new(0.36f, 0.12f),
        new(0.36f, 0.42f), new(0.14f, 0.42f),
    ];

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // The spot it points at: a flat ring under the tip.
        var (origin, side) = OutlinedShape.Square(size);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor).WithAlpha(110),
        };
        canvas.DrawOval(SKRect.Create(origin.X + side * 0.3f, origin.Y + side * 0.8f, side * 0.4f, side * 0.12f), paint);
        OutlinedShape.Draw(canvas, size, Corners, Fill, Outline);
    }
}
