using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>A round band with a dark outline, as the fill ring of a purchase zone is drawn.</summary>
public sealed record RingPainting(Color32 Fill) : IPainting
{
    /// <summary>The band's width as a fraction of the smaller side.</summary>
    public float Weight { get; init; } = 0.09f;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var band = side * Weight;
        var radius = (side / 2) - (band / 2) - Outline;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        paint.StrokeWidth = band + (2 * Outline);
        canvas.DrawCircle(size.X / 2, size.Y / 2, radius, paint);
        paint.Color = SkiaColors.Skia(Fill);
        paint.StrokeWidth = band;
        canvas.DrawCircle(size.X / 2, size.Y / 2, radius, paint);

        // A lighter line along the band's outer half gives it the same lift as the slabs.
        paint.Color = new SKColor(255, 255, 255, 70);
        paint.StrokeWidth = band * 0.3f;
        canvas.DrawCircle(size.X / 2, size.Y / 2, radius + (band * 0.2f), paint);
    }

}
