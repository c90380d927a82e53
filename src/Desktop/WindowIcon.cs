using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>
/// The window's icon: a small island on the sea, painted when the game starts. <see cref="Paint"/> may be replaced
/// by content that draws its own.
/// </summary>
public static class WindowIcon
{
    public const int Size = 128;

    /// <summary>Paints the icon onto a square canvas of the given side.</summary>
    public static Action<SKCanvas, int> Paint { get; set; } = PaintIsland;

    /// <summary>The icon as rows of pixels from the top, four bytes each: red, green, blue, alpha.</summary>
    public static byte[] Render(int size = Size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, size);
        }

        return bitmap.Bytes;
    }

    private static void PaintIsland(SKCanvas canvas, int size)
    {
        var unit = size / 128f;
        canvas.Scale(unit);

        using var sea = new SKPaint { IsAntialias = true };
        sea.Shader = SKShader.CreateLinearGradient(new SKPoint(64, 8), new SKPoint(64, 120),
            [SKColor.Parse("78E8E0"), SKColor.Parse("219EE3")], SKShaderTileMode.Clamp);
        canvas.DrawCircle(64, 64, 58, sea);
        using var rim = Outline(width: 6);
        canvas.DrawCircle(64, 64, 58, rim);

        Fill(canvas, "FFFFFF", new SKRect(22, 74, 106, 100), alpha: 150);
        Fill(canvas, "FBE3A2", new SKRect(26, 70, 102, 94));
        Fill(canvas, "B97A45", new SKRect(32, 62, 96, 84));
        Fill(canvas, "8FD653", new SKRect(32, 56, 96, 76));

        using var bark = new SKPaint { IsAntialias = true, Color = SKColor.Parse("9A6238") };
        canvas.DrawRoundRect(new SKRect(60, 40, 68, 66), 3, 3, bark);
        using var crown = new SKPaint { IsAntialias = true };
        crown.Shader = SKShader.CreateLinearGradient(new SKPoint(64, 46), new SKPoint(64, 18),
            [SKColor.Parse("2F9E4F"), SKColor.Parse("9BE04F")], SKShaderTileMode.Clamp);
        canvas.DrawCircle(64, 32, 16, crown);
        using var edge = Outline(width: 3);
        canvas.DrawCircle(64, 32, 16, edge);
    }

    private static SKPaint Outline(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = SKColor.Parse("2B2540"),
    };

    private static void Fill(SKCanvas canvas, string hex, SKRect area, byte alpha = 255)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(hex).WithAlpha(alpha) };
        canvas.DrawOval(area, paint);
    }
}
