/*
 * Paints a heart icon in a fixed stack of layers, each laid over the last: outline, gradient fill,
 * shine and, on request, a white plus, with all shapes given as fractions of one centred square so
 * that they scale together.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>A plump red heart with the interface's outline and a soft shine; with a plus, for healing.</summary>
public sealed record HeartPainting(bool WithPlus = false) : IPainting
{
    private static readonly SKColor Top = new(0xFF, 0x7A, 0x8A);
    private static readonly SKColor Bottom = new(0xE0, 0x2E, 0x4A);

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // Leaves room for the outline on both sides, so each dimension must exceed twice Outline.
        // With size 200 x 128 and Outline 4, side is 120 and origin (40, 4).
        var side = MathF.Min(size.X, size.Y) - 2 * Outline;
        var origin = (size - new Vector2(side)) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(0.5f, 0.92f));
        // Control points may lie outside 0 to 1, as -0.04 does here; the curve itself only reaches
        // about 0.09.
        builder.CubicTo(Point(0.12f, 0.66f), Point(-0.04f, 0.34f), Point(0.2f, 0.14f));
        builder.CubicTo(Point(0.34f, 0.03f), Point(0.46f, 0.1f), Point(0.5f, 0.24f));
        builder.CubicTo(Point(0.54f, 0.1f), Point(0.66f, 0.03f), Point(0.8f, 0.14f));
        builder.CubicTo(Point(1.04f, 0.34f), Point(0.88f, 0.66f), Point(0.5f, 0.92f));
        builder.Close();
        using var heart = builder.Detach();
        // The stroke is centred on the path, so it is twice Outline wide: the fill drawn next
        // hides the inner half and leaves Outline visible.
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * Outline,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        canvas.DrawPath(heart, stroke);
        using var shader = SKShader.CreateLinearGradient(Point(0.5f, 0), Point(0.5f, 1), [Top, Bottom],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(heart, fill);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFF, 0xFF, 0x90) };
        canvas.DrawOval(Point(0.28f, 0.3f), new SKSize(side * 0.08f, side * 0.06f), shine);
        if (WithPlus)
        {
            using var plus = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeWidth = side * 0.11f,
                Color = SKColors.White,
            };
            // Round caps add half the stroke width, so each arm spans about 0.285 to 0.715.
            canvas.DrawLine(Point(0.5f, 0.34f), Point(0.5f, 0.66f), plus);
            canvas.DrawLine(Point(0.34f, 0.5f), Point(0.66f, 0.5f), plus);
        }

        SKPoint Point(float x, float y) => new(origin.X + x * side, origin.Y + y * side);
    }
}
