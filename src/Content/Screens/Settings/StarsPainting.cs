/*
 * Paints a row of stars scaled to whatever size it is given. Paint splits the width into equal
 * slots, works out each star's radius and centre from its distance to the middle, and has Star
 * build the path. Each path is stroked first and filled after.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Settings;

/// <summary>
/// A row of fat gold stars with the interface's outline, the middle one the largest, for the rating prompt.
/// </summary>
public sealed record StarsPainting(int Count = 5) : IPainting
{
    private static readonly SKColor Top = new(0xFF, 0xE8, 0x6A);
    private static readonly SKColor Bottom = new(0xF5, 0xB2, 0x1B);

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var slot = size.X / Count;
        // The stroke is centred on the path and the fill then hides its inner half, so twice the
        // outline's width leaves exactly Outline showing.
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * Outline,
            Color = SkiaColors.Skia(SlabPainting.OutlineColor),
        };
        using var fill = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Count; i++)
        {
            // Runs from 0 in the middle to 1 at the ends: for five stars 1, 0.5, 0, 0.5, 1. The
            // Max keeps a single star from dividing zero by zero.
            var fromMiddle = MathF.Abs(i - (Count - 1) / 2f) / MathF.Max(1, (Count - 1) / 2f);
            // Taking Outline off keeps the stroke within the slot. At 620 by 130 a slot is 124, so
            // the middle star gets 62 - Outline and the end ones 62 * 0.78 = 48.36 - Outline.
            var radius = MathF.Min(slot, size.Y) / 2 * (1 - 0.22f * fromMiddle) - Outline;
            var centre = new SKPoint(slot * (i + 0.5f), size.Y / 2 + 0.1f * radius * fromMiddle);
            using var star = Star(centre, radius);
            canvas.DrawPath(star, stroke);
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius),
                new SKPoint(0, centre.Y + radius), [Top, Bottom], SKShaderTileMode.Clamp);
            canvas.DrawPath(star, fill);
        }
    }

    /// <summary>A five-pointed star with round, plump points.</summary>
    private static SKPath Star(SKPoint centre, float radius)
    {
        using var builder = new SKPathBuilder();
        const int Points = 5;
        for (var k = 0; k < 2 * Points; k++)
        {
            // Ten corners, 36 degrees apart, alternate between the tip's radius and half of it.
            // Starting at -90 degrees points the first tip up, since y grows downwards.
            var reach = k % 2 == 0 ? radius : radius * 0.5f;
            var angle = -MathF.PI / 2 + k * MathF.PI / Points;
            var point = new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
            if (k == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        builder.Close();
        return builder.Detach();
    }

}
