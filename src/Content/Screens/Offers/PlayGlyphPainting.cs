using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>The video's play triangle, pointing right, with the dark outline of the slabs.</summary>
public sealed record PlayGlyphPainting(Color32 Fill) : IPainting
{
    private static readonly Vector2[] Corners = [new(0.26f, 0.18f), new(0.84f, 0.5f), new(0.26f, 0.82f)];

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size) => OutlinedShape.Draw(canvas, size, Corners, Fill, Outline);
}
