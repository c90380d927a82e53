using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Tutorial;

/// <summary>
/// The tutorial shade's picture: black, opaque at its border and clear in its middle, so that the shade darkens
/// softly towards the hole instead of ending in a hard edge. Black darkens the same whether its edge is blended
/// with its alpha applied or not.
/// </summary>
public sealed record ShadeFramePainting : IPainting
{
    /// <summary>The side the picture is painted at, in pixels; the shade stretches it.</summary>
    public const int Side = 64;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var half = MathF.Min(size.X, size.Y) / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        for (var inset = 0f; inset < half; inset++)
        {
            var t = inset / half;
            var opacity = 1 - t * t * (3 - 2 * t);
            paint.Color = new SKColor(0, 0, 0, (byte)MathF.Round(opacity * 255));
            var edge = inset + 0.5f;
            canvas.DrawRect(new SKRect(edge, edge, size.X - edge, size.Y - edge), paint);
        }
    }
}
