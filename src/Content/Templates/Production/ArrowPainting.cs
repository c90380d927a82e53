using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Templates.Production;

/// <summary>A chunky arrow pointing right with a dark outline, from what is given to what is paid.</summary>
public sealed record ArrowPainting(Color32 Fill) : IPainting
{
    private static readonly Vector2[] Corners =
    [
        new(0.14f, 0.38f), new(0.50f, 0.38f), new(0.50f, 0.18f), new(0.88f, 0.50f), new(0.50f, 0.82f),
        new(0.50f, 0.62f), new(0.14f, 0.62f),
    ];

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size) => OutlinedShape.Draw(canvas, size, Corners, Fill, Outline);
}
