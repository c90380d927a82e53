/*
 * Paints a slab as stacked rounded rectangles, each covering part of the one before: shadow,
 * outline, lip, then face. What stays uncovered forms the visible border and foot, so the drawing
 * order matters. One paint object is reused throughout, its colour and effects changed between
 * layers. As a record it compares by its colours and measures, which lets equal slabs share a
 * cached texture.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// The interface's rounded slab: a dark outline, a face graded from top to bottom colour, a darker lip along its
/// foot and a soft shadow underneath.
/// </summary>
public sealed record SlabPainting(Color32 Top, Color32 Bottom, Color32 Lip) : IPainting
{
    public const float DefaultOutline = 5;
    public const float DefaultLip = 10;

    public static readonly Color32 OutlineColor = Color.Hex(0x2B2540);

    public float Radius { get; init; } = 28;

    public float Outline { get; init; } = DefaultOutline;

    public float LipHeight { get; init; } = DefaultLip;

    public Color32 Edge { get; init; } = OutlineColor;

    /// <summary>How far the shadow falls below; 0 paints none.</summary>
    public float ShadowDrop { get; init; } = 8;

    /// <summary>
    /// Room for the drop plus twice the blur on every side: a drop of 8 gives 8 + 12 = 20. Without
    /// a shadow nothing reaches outside the rectangle.
    /// </summary>
    public float Margin => ShadowDrop > 0 ? ShadowDrop + ShadowBlur * 2 : 0;

    private static float ShadowBlur => 6;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var margin = Margin;
        var body = new SKRect(margin, margin, margin + size.X, margin + size.Y);
        // Capped at half the shorter side, so a 100 by 40 slab gets 20 instead of 28.
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        using var paint = new SKPaint { IsAntialias = true };

        if (ShadowDrop > 0)
        {
            paint.Color = new SKColor(0x20, 0x18, 0x30, 0x60);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            var shadow = body;
            shadow.Offset(0, ShadowDrop);
            canvas.DrawRoundRect(shadow, radius, radius, paint);
            // Cleared because the same paint draws the outline next, which would otherwise be
            // blurred too.
            paint.MaskFilter = null;
        }

        if (Outline > 0)
        {
            paint.Color = ToSkia(Edge);
            canvas.DrawRoundRect(body, radius, radius, paint);
        }

        var inner = Inset(body, Outline);
        // Reduced by the outline's width so inner and outer corners share a centre and the border
        // keeps an even thickness.
        var innerRadius = MathF.Max(0, radius - Outline);
        paint.Color = ToSkia(Lip);
        canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);

        // SKRect is a struct, so this is a copy; raising its bottom leaves the lip showing below.
        var face = inner;
        face.Bottom -= LipHeight;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [ToSkia(Top), ToSkia(Bottom)],
            SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawRoundRect(face, innerRadius, innerRadius, paint);
    }

    private static SKRect Inset(SKRect rect, float by) =>
        new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
