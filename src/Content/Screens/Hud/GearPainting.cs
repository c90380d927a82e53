/*
 * Traces the cog as one path round the middle of the given area, sized by the shorter side, and
 * draws it twice: stroked and filled in the outline colour, then filled in the light colour on
 * top.
 */
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>A cog wheel with a hole, in a light fill with the dark outline, as the settings button shows.</summary>
public sealed record GearPainting(Color32 Fill) : IPainting
{
    public int Teeth { get; init; } = 8;

    public float Outline { get; init; } = SlabPainting.DefaultOutline;

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var centre = new SKPoint(size.X / 2, size.Y / 2);
        var outer = side * 0.36f;
        var inner = side * 0.27f;
        using var builder = new SKPathBuilder();
        var steps = Teeth * 4;
        for (var i = 0; i < steps; i++)
        {
            // Each tooth: two points out at the rim, two down at the root.
            var radius = i % 4 < 2 ? outer : inner;
            // Eight teeth give 32 points, 11.25 degrees apart, with the first at 5.625.
            var angle = (i + 0.5f) / steps * 2 * MathF.PI;
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        builder.Close();
        builder.AddCircle(centre.X, centre.Y, side * 0.11f, SKPathDirection.CounterClockwise);
        using var gear = builder.Detach();
        // Even-odd filling leaves the inner circle open as the hole.
        gear.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        // A stroke is centred on its path, so its inner half is painted over by the second pass;
        // doubling the width leaves an edge of Outline showing.
        paint.StrokeWidth = 2 * Outline;
        paint.Color = SkiaColors.Skia(SlabPainting.OutlineColor);
        canvas.DrawPath(gear, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SkiaColors.Skia(Fill);
        canvas.DrawPath(gear, paint);
    }
}
