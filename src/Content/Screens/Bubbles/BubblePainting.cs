using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Bubbles;

/// <summary>
/// A bubble that speaks from a point below it: a rounded body over a short tail at the middle of its foot, wrapped
/// in one dark outline, its face graded from top to bottom and a soft shadow under it all. The tail's tip is the
/// middle of the rectangle's bottom edge, and the body fills the rest.
/// </summary>
public sealed record BubblePainting(Color32 Top, Color32 Bottom) : IPainting
{
    private const float ShadowBlur = 7;

    public float Radius { get; init; } = 44;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public Color32 Edge { get; init; } = SlabPainting.OutlineColor;

    public float TailWidth { get; init; } = 56;

    public float TailHeight { get; init; } = 34;

    public float ShadowDrop { get; init; } = 9;

    public float Margin => ShadowDrop + ShadowBlur * 2;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var margin = Margin;
        using var shape = Shape(margin, size);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = new SKColor(0x20, 0x18, 0x30, 0x58);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        canvas.Save();
        canvas.Translate(0, ShadowDrop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
        paint.MaskFilter = null;

        // The outline is drawn astride the shape's edge and the face over its inner half.
        paint.Color = SkiaColors.Skia(Edge);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = Outline * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);

        paint.Style = SKPaintStyle.Fill;
        var bounds = shape.Bounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [SkiaColors.Skia(Top), SkiaColors.Skia(Bottom)],
            SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPath(shape, paint);

        // A soft gleam along the top keeps the face from looking flat.
        paint.Shader = null;
        paint.Color = new SKColor(0xFF, 0xFF, 0xFF, 0x70);
        var radius = BodyRadius(size);
        var gleam = new SKRect(bounds.Left + radius * 0.7f, bounds.Top + Outline + 6,
            bounds.Right - radius * 0.7f, bounds.Top + Outline + 6 + MathF.Max(6, radius * 0.22f));
        canvas.DrawRoundRect(gleam, gleam.Height / 2, gleam.Height / 2, paint);
    }

    private float BodyRadius(Vector2 size) =>
        MathF.Min(Radius, MathF.Min(size.X, size.Y - TailHeight) / 2 - Outline);

    private SKPath Shape(float margin, Vector2 size)
    {
        var inset = margin + Outline;
        var body = new SKRect(inset, inset, margin + size.X - Outline, margin + size.Y - TailHeight);
        var radius = BodyRadius(size);
        var middle = margin + size.X / 2;
        var tip = margin + size.Y - Outline;
        var halfTail = MathF.Min(TailWidth, body.Width - 2 * radius) / 2;

        using var bodyBuilder = new SKPathBuilder();
        bodyBuilder.AddRoundRect(body, radius, radius);
        var path = bodyBuilder.Detach();
        using var tailBuilder = new SKPathBuilder();

        // Slightly bowed sides, so that the tail grows out of the body instead of being stuck on.
        tailBuilder.MoveTo(middle - halfTail, body.Bottom - radius / 2);
        tailBuilder.LineTo(middle - halfTail, body.Bottom);
        tailBuilder.QuadTo(middle - halfTail * 0.35f, body.Bottom + TailHeight * 0.4f, middle, tip);
        tailBuilder.QuadTo(middle + halfTail * 0.35f, body.Bottom + TailHeight * 0.4f, middle + halfTail, body.Bottom);
        tailBuilder.LineTo(middle + halfTail, body.Bottom - radius / 2);
        tailBuilder.Close();
        using var tail = tailBuilder.Detach();
        if (path.Op(tail, SKPathOp.Union) is not { } joined)
        {
            return path;
        }

        path.Dispose();
        return joined;
    }

}
