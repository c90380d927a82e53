using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>The play triangle of a video button, white with the interface's dark outline.</summary>
public sealed record PlayGlyphPainting(Color32 Fill) : IPainting
{
    private static readonly Vector2[] Corners = [new(0.22f, 0.12f), new(0.86f, 0.5f), new(0.22f, 0.88f)];

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size) => OutlinedShape.Draw(canvas, size, Corners, Fill, Outline);
}
