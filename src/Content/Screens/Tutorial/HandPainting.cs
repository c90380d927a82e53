/*
 * Draws the hand from four rounded rectangles in a fixed box of 100 by 140 units, which Paint
 * scales and centres in whatever size it is given. The order of drawing makes the shape: outlines
 * first, then fills over their inner halves, then the detail lines and the shine. PaintBurst adds
 * the strokes of the pressed state in the same box units, so it has to run before the canvas is
 * restored.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Tutorial;

/// <summary>
/// A chunky pointing hand in a blue cuff, its index finger up, outlined like the rest of the interface. Pressed, it
/// shows three bright strokes bursting from the fingertip.
/// </summary>
public sealed record HandPainting(bool Pressed) : IPainting
{
    /// <summary>The picture's own box, in which the parts below are drawn.</summary>
    public static readonly Vector2 Box = new(100, 140);

    /// <summary>Where the fingertip touches, as a fraction of the box from its lower left.</summary>
    public static readonly Vector2 Fingertip = new(0.41f, 1 - 22 / 140f);

    private static readonly SKColor SkinTop = new(0xFF, 0xE6, 0xC8);
    private static readonly SKColor SkinBottom = new(0xF2, 0xB4, 0x82);
    private static readonly SKColor CuffTop = new(0x6C, 0xC8, 0xFF);
    private static readonly SKColor CuffBottom = new(0x2A, 0x74, 0xC4);
    private static readonly SKColor Burst = new(0xFF, 0xD8, 0x3A);

    /// <summary>
    /// Measured in the units of the size passed to Paint, not in box units.
    /// </summary>
    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // One scale for both axes keeps the proportions, and the spare room is split evenly: a
        // size of 200 by 140 gives scale 1 and a shift of 50 to the right.
        var scale = MathF.Min(size.X / Box.X, size.Y / Box.Y);
        canvas.Save();
        canvas.Translate((size.X - Box.X * scale) / 2, (size.Y - Box.Y * scale) / 2);
        canvas.Scale(scale);
        // The canvas scale will multiply this again, so the outline keeps its width at any picture
        // size.
        var outline = Outline / scale;

        // Pressing lowers only the finger's top, from 22 to 26, so the finger gets shorter while
        // the fist stays still.
        var pressDip = Pressed ? 4 : 0;
        var finger = Rounded(30, 22 + pressDip, 52, 84, radius: 11);
        var fist = Rounded(24, 64, 88, 116, radius: 18);
        var thumb = Rounded(10, 74, 44, 96, radius: 11);
        var cuff = Rounded(28, 110, 86, 138, radius: 9);
        SKRoundRect[] skin = [finger, thumb, fist];

        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        stroke.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        // Half of the stroke falls inside the shape and is covered by the fill, so the width is
        // doubled.
        stroke.StrokeWidth = 2 * outline;
        // All outlines go down before any fill; drawn part by part, they would leave dark seams
        // where finger, thumb and fist overlap.
        foreach (var part in (ReadOnlySpan<SKRoundRect>)[cuff, .. skin])
        {
            canvas.DrawRoundRect(part, stroke);
        }

        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 110), new SKPoint(0, 138), [CuffTop, CuffBottom],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(cuff, fill);
        // One gradient spans the whole hand, so overlapping parts have the same colour at the same
        // height.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 116), [SkinTop, SkinBottom],
            SKShaderTileMode.Clamp);
        foreach (var part in skin)
        {
            canvas.DrawRoundRect(part, fill);
        }

        // The curled fingers: three knuckle lines across the fist, and the thumb's edge over it.
        stroke.StrokeWidth = outline * 0.9f;
        stroke.StrokeCap = SKStrokeCap.Round;
        foreach (var y in (ReadOnlySpan<float>)[80, 94])
        {
            canvas.DrawLine(56, y, 84, y, stroke);
        }

        // Runs just right of the finger, whose edge is at 52, and parts it from the knuckles.
        canvas.DrawLine(54, 70, 54, 108, stroke);
        canvas.DrawRoundRect(thumb, stroke);
        // A shader would take the place of the paint's colour, so it is cleared before the shine
        // is drawn.
        fill.Shader = null;
        fill.Color = new SKColor(0xFF, 0xFF, 0xFF, 0x90);
        canvas.DrawRoundRect(Rounded(35, 28 + pressDip, 41, 50, radius: 3), fill);

        if (Pressed)
        {
            PaintBurst(canvas, outline);
        }

        canvas.Restore();
    }

    private static void PaintBurst(SKCanvas canvas, float outline)
    {
        // Fingertip counts up from the bottom while the canvas counts down from the top; flipping
        // it back gives the point (41, 22).
        var tip = new SKPoint(Fingertip.X * Box.X, (1 - Fingertip.Y) * Box.Y);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        // All the dark strokes are drawn before the bright ones, so no outline covers a
        // neighbour's colour.
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            paint.Color = pass == 0 ? SkiaColors.Skia(SlabPainting.OutlineColor) : Burst;
            paint.StrokeWidth = pass == 0 ? 5 + 2 * outline * 0.6f : 5;
            // With y pointing down, -90 is straight up: that stroke runs from (41, 11) to (41, 3),
            // and the others lean 60 degrees to either side.
            foreach (var degrees in (ReadOnlySpan<float>)[-150, -90, -30])
            {
                var direction = new SKPoint(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
                var near = tip + new SKPoint(direction.X * 11, direction.Y * 11);
                var far = tip + new SKPoint(direction.X * 19, direction.Y * 19);
                canvas.DrawLine(near, far, paint);
            }
        }
    }

    private static SKRoundRect Rounded(float left, float top, float right, float bottom, float radius) =>
        new(new SKRect(left, top, right, bottom), radius);

}
