using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Bubbles;
using SkiaSharp;

namespace Quillmoor.Content.Screens.Bubbles;

/// <summary>
/// A round face of the emoji, in the interface's outline: a golden face with eyes and a mouth that tell the mood,
/// or a heart for the loving ones.
/// </summary>
public sealed record EmojiPainting(EmojiType Type) : IPainting
{
    private const float Outline = 5;

    private static readonly SKColor Ink = new(0x2B, 0x25, 0x40);
    private static readonly SKColor Blush = new(0xFF, 0x8A, 0x7A, 0xB0);
    private static readonly SKColor HeartRed = new(0xF0, 0x44, 0x3A);
    private static readonly SKColor Tongue = new(0xFF, 0x6F, 0x8E);

    /// <summary>Whether the face cheers the player on or sulks.</summary>
    public static bool IsPositive(EmojiType type) => type is EmojiType.Glasses or EmojiType.Heart
        or EmojiType.Kiss or EmojiType.Love or EmojiType.Mig or EmojiType.Money or EmojiType.Smile
        or EmojiType.Tongue;

    public float Margin => 4;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var side = MathF.Min(size.X, size.Y);
        var centre = new SKPoint(Margin + size.X / 2, Margin + size.Y / 2);
        var radius = side / 2 - Outline;
        using var paint = new SKPaint { IsAntialias = true };
        if (Type == EmojiType.Heart)
        {
            DrawHeart(canvas, paint, centre, radius * 1.05f, HeartRed, outlined: true);
            return;
        }

        paint.Color = Ink;
        canvas.DrawCircle(centre, radius + Outline, paint);
        var (top, bottom) = Type is EmojiType.Shit1 or EmojiType.Shit2
            ? (new SKColor(0xB9, 0x7A, 0x45), new SKColor(0x8A, 0x55, 0x2E))
            : (new SKColor(0xFF, 0xE0, 0x5A), new SKColor(0xF5, 0xA8, 0x1B));
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius),
                   new SKPoint(0, centre.Y + radius), [top, bottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawCircle(centre, radius, paint);
            paint.Shader = null;
        }

        var unit = radius / 10;
        DrawEyes(canvas, paint, centre, unit);
        DrawMouth(canvas, paint, centre, unit);
        if (IsPositive(Type))
        {
            paint.Color = Blush;
            canvas.DrawOval(centre.X - 6 * unit, centre.Y + 1.5f * unit, 1.6f * unit, 1 * unit, paint);
            canvas.DrawOval(centre.X + 6 * unit, centre.Y + 1.5f * unit, 1.6f * unit, 1 * unit, paint);
        }
    }

    private void DrawEyes(SKCanvas canvas, SKPaint paint, SKPoint centre, float unit)
    {
        var left = new SKPoint(centre.X - 3.4f * unit, centre.Y - 2 * unit);
        var right = new SKPoint(centre.X + 3.4f * unit, centre.Y - 2 * unit);
        paint.Color = Ink;
        switch (Type)
        {
            case EmojiType.Love:
                DrawHeart(canvas, paint, left, 2.2f * unit, HeartRed, outlined: false);
                DrawHeart(canvas, paint, right, 2.2f * unit, HeartRed, outlined: false);
                return;
            case EmojiType.Glasses:
                var lens = new SKRect(-2.6f * unit, -1.6f * unit, 2.6f * unit, 1.8f * unit);
                foreach (var eye in (ReadOnlySpan<SKPoint>)[left, right])
                {
                    var rect = lens;
                    rect.Offset(eye);
                    canvas.DrawRoundRect(rect, unit, unit, paint);
                }

                paint.StrokeWidth = unit;
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawLine(left.X, left.Y - unit, right.X, right.Y - unit, paint);
                paint.Style = SKPaintStyle.Fill;
                return;
            case EmojiType.Money:
                var coin = new SKColor(0x4F, 0xC4, 0x37);
                paint.Color = coin;
                canvas.DrawCircle(left, 1.9f * unit, paint);
                canvas.DrawCircle(right, 1.9f * unit, paint);
                paint.Color = Ink;
                DrawGlyph(canvas, paint, "$", left, 3 * unit);
                DrawGlyph(canvas, paint, "$", right, 3 * unit);
                return;
            case EmojiType.Mig or EmojiType.Kiss:
                canvas.DrawOval(left, new SKSize(1.1f * unit, 1.5f * unit), paint);
                DrawArc(canvas, paint, right, 1.5f * unit, startAngle: 200, sweep: 140, unit * 0.9f);
                return;
            case EmojiType.Omg or EmojiType.Oh or EmojiType.Aaa:
                paint.Color = SKColors.White;
                canvas.DrawCircle(left, 1.9f * unit, paint);
                canvas.DrawCircle(right, 1.9f * unit, paint);
                paint.Color = Ink;
                canvas.DrawCircle(left, 1.0f * unit, paint);
                canvas.DrawCircle(right, 1.0f * unit, paint);
                return;
            case EmojiType.Tss or EmojiType.Shit2:
                paint.StrokeWidth = unit * 0.9f;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeCap = SKStrokeCap.Round;
                canvas.DrawLine(left.X - 1.6f * unit, left.Y - 0.6f * unit, left.X + 1.6f * unit, left.Y + 0.4f * unit,
                    paint);
                canvas.DrawLine(right.X - 1.6f * unit, right.Y + 0.4f * unit, right.X + 1.6f * unit,
                    right.Y - 0.6f * unit, paint);
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawCircle(left.X, left.Y + 1.2f * unit, 0.8f * unit, paint);
                canvas.DrawCircle(right.X, right.Y + 1.2f * unit, 0.8f * unit, paint);
                return;
            default:
                canvas.DrawOval(left, new SKSize(1.1f * unit, 1.5f * unit), paint);
                canvas.DrawOval(right, new SKSize(1.1f * unit, 1.5f * unit), paint);
                paint.Color = SKColors.White;
                canvas.DrawCircle(left.X + 0.4f * unit, left.Y - 0.6f * unit, 0.4f * unit, paint);
                canvas.DrawCircle(right.X + 0.4f * unit, right.Y - 0.6f * unit, 0.4f * unit, paint);
                return;
        }
    }

    private void DrawMouth(SKCanvas canvas, SKPaint paint, SKPoint centre, float unit)
    {
        var mouth = new SKPoint(centre.X, centre.Y + 3.2f * unit);
        paint.Color = Ink;
        switch (Type)
        {
            case EmojiType.Oh or EmojiType.Omg or EmojiType.Aaa:
                var open = Type == EmojiType.Oh ? new SKSize(1.4f * unit, 1.8f * unit) : new SKSize(2.6f * unit, 2.4f * unit);
                canvas.DrawOval(mouth, open, paint);
                return;
            case EmojiType.Kiss:
                DrawGlyph(canvas, paint, "3", new SKPoint(mouth.X + 0.5f * unit, mouth.Y), 4.2f * unit);
                return;
            case EmojiType.Tss or EmojiType.Shit2:
                paint.StrokeWidth = unit;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeCap = SKStrokeCap.Round;
                canvas.DrawLine(mouth.X - 2.4f * unit, mouth.Y + 0.6f * unit, mouth.X + 2.4f * unit, mouth.Y + 0.6f * unit,
                    paint);
                paint.Style = SKPaintStyle.Fill;
                return;
            case EmojiType.Shit1:
                DrawArc(canvas, paint, new SKPoint(mouth.X, mouth.Y + 2.4f * unit), 2.6f * unit, startAngle: 200,
                    sweep: 140, unit);
                return;
            default:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(mouth.X - 3.6f * unit, mouth.Y - 0.8f * unit);
                    builder.QuadTo(mouth.X, mouth.Y + 5.2f * unit, mouth.X + 3.6f * unit, mouth.Y - 0.8f * unit);
                    builder.Close();
                    using var smile = builder.Detach();
                    canvas.DrawPath(smile, paint);
                }

                if (Type == EmojiType.Tongue)
                {
                    paint.Color = Tongue;
                    canvas.DrawOval(new SKPoint(mouth.X + 0.8f * unit, mouth.Y + 2.2f * unit),
                        new SKSize(1.5f * unit, 1.3f * unit), paint);
                }

                return;
        }
    }

    private static void DrawArc(SKCanvas canvas, SKPaint paint, SKPoint centre, float radius, float startAngle,
        float sweep, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        var rect = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        canvas.DrawArc(rect, startAngle, sweep, useCenter: false, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    private static void DrawHeart(SKCanvas canvas, SKPaint paint, SKPoint centre, float radius, SKColor color,
        bool outlined)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y + radius * 0.85f);
        builder.CubicTo(centre.X - radius * 1.25f, centre.Y - radius * 0.05f, centre.X - radius * 0.75f,
            centre.Y - radius * 1.05f, centre.X, centre.Y - radius * 0.45f);
        builder.CubicTo(centre.X + radius * 0.75f, centre.Y - radius * 1.05f, centre.X + radius * 1.25f,
            centre.Y - radius * 0.05f, centre.X, centre.Y + radius * 0.85f);
        builder.Close();
        using var heart = builder.Detach();
        if (outlined)
        {
            paint.Color = Ink;
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = Outline * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(heart, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        paint.Color = color;
        canvas.DrawPath(heart, paint);
    }

    private static void DrawGlyph(SKCanvas canvas, SKPaint paint, string glyph, SKPoint centre, float size)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = true };
        var width = font.MeasureText(glyph);
        canvas.DrawText(glyph, centre.X - width / 2, centre.Y + size * 0.36f, SKTextAlign.Left, font, paint);
    }
}
