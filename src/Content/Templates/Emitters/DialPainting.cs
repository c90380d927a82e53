using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>A round disc with the interface's dark outline, the face and the filling of a revive dial.</summary>
public sealed record DialPainting(Color32 Fill, float Outline) : IPainting
{
    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = MathF.Min(size.X, size.Y) / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x2B, 0x25, 0x40) };
        canvas.DrawCircle(size.X / 2, size.Y / 2, radius, paint);
        paint.Color = new SKColor(Fill.R, Fill.G, Fill.B, Fill.A);
        canvas.DrawCircle(size.X / 2, size.Y / 2, radius - Outline, paint);
    }
}
