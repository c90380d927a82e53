/*
 * Paints the backdrop straight in the units of the given size, unlike a fitted board, so it fills
 * any shape of screen. Sky and sea meet at the horizon, and the swells, clouds and glow are laid
 * over them in that order as translucent white. A single paint is carried through the whole of
 * Paint, so every step relies on the shader, style and colour left by the one before.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Art.Logo;

/// <summary>
/// A full-screen backdrop: deep sky at the top paling to a bright horizon, then sea from turquoise shallows down
/// to blue, with a soft glow where the logo stands and a few faint swells.
/// </summary>
public sealed record SkySeaPainting : IPainting
{
    /// <summary>Where the horizon lies, as a fraction of the height from the top.</summary>
    public float Horizon { get; init; } = 0.7f;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var horizon = size.Y * Horizon;
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
                   [new SKColor(0xFF3D9DF2), new SKColor(0xFF6CC8FF), new SKColor(0xFFD8F4FF)], [0, 0.5f, 1],
                   SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, size.X, horizon, paint);
        }

        using (var sea = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, size.Y),
                   [new SKColor(0xFF78E8E0), new SKColor(0xFF3BBCE6), new SKColor(0xFF219EE3)], [0, 0.35f, 1],
                   SKShaderTileMode.Clamp))
        {
            paint.Shader = sea;
            canvas.DrawRect(0, horizon, size.X, size.Y - horizon, paint);
        }

        // A shader takes the place of the paint's colour, so it has to be cleared before the plain
        // white shapes.
        paint.Shader = null;
        // One unit is a hundredth of the shorter side, which keeps strokes and clouds in
        // proportion in both portrait and landscape.
        var unit = MathF.Min(size.X, size.Y) / 100;
        paint.Color = new SKColor(0x80FFFFFF);
        canvas.DrawRect(0, horizon, size.X, unit * 0.6f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = new SKColor(0x40FFFFFF);
        paint.StrokeWidth = unit * 0.8f;
        // The rows lie at 0.15, 0.33, 0.51, 0.69 and 0.87 of the sea's depth, starting left and
        // right by turns, and lengthen from 14 to 30 units towards the viewer.
        for (var row = 0; row < 5; row++)
        {
            var y = horizon + (size.Y - horizon) * (0.15f + row * 0.18f);
            var x = size.X * (row % 2 == 0 ? 0.18f : 0.62f);
            canvas.DrawLine(x, y, x + unit * (14 + row * 4), y, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0x60FFFFFF);
        Cloud(canvas, paint, new SKPoint(size.X * 0.16f, size.Y * 0.14f), unit * 7);
        Cloud(canvas, paint, new SKPoint(size.X * 0.84f, size.Y * 0.22f), unit * 9);
        Cloud(canvas, paint, new SKPoint(size.X * 0.72f, size.Y * 0.06f), unit * 5);
        var centre = new SKPoint(size.X / 2, size.Y * 0.45f);
        var reach = MathF.Max(size.X, size.Y) * 0.5f;
        using var glow = SKShader.CreateRadialGradient(centre, reach,
            [new SKColor(0x70FFFFFF), new SKColor(0x00FFFFFF)], SKShaderTileMode.Clamp);
        // The paint still holds the clouds' colour, and its alpha also scales the glow, so
        // changing that colour changes the glow's strength.
        paint.Shader = glow;
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }

    /// <summary>
    /// The parts are joined in one path before drawing; drawn one by one, the translucent white
    /// would show brighter where they overlap.
    /// </summary>
    private static void Cloud(SKCanvas canvas, SKPaint paint, SKPoint at, float size)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(at.X - size, at.Y + size * 0.2f, size * 0.8f);
        builder.AddCircle(at.X, at.Y - size * 0.2f, size);
        builder.AddCircle(at.X + size, at.Y + size * 0.25f, size * 0.7f);
        builder.AddRoundRect(new SKRect(at.X - size * 1.7f, at.Y, at.X + size * 1.6f, at.Y + size * 0.95f),
            size * 0.45f, size * 0.45f);
        using var cloud = builder.Detach();
        canvas.DrawPath(cloud, paint);
    }
}
