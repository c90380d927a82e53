/*
 * Draws in fixed board units, which Paint maps to the size it is given by scaling and centring the
 * canvas once. The badge comes first and the title second, so the lettering lies over the badge's
 * foot. Inside the badge the scene is layered from back to front under a round clip, and nearly
 * all of its solid shapes go through Outlined, which gives them one common look. No state is kept
 * between calls: each helper makes and disposes its own paints, and canvas changes are undone by
 * matching Save and Restore calls.
 */
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Content.Art.Logo;

/// <summary>
/// The game's logo: a round badge with a little island under a sky, and the title arched over its foot in thick
/// outlined lettering with a warm fill. It is drawn on a 1000 by 800 board and fitted, centred, into any size.
/// </summary>
public sealed record LogoPainting : IPainting
{
    public const float BoardWidth = 1000;
    public const float BoardHeight = 800;

    private const float Outline = 10;
    private static readonly SKColor Ink = new(0xFF2B2540);
    private static readonly SKColor ShadowTint = new(0x55201830);

    public string Title { get; init; } = "Quillmoor";

    public float Margin => 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // The smaller ratio keeps the whole board visible, and the translation halves what is left
        // over. A size of 2000 by 800 gives ratios 2 and 1, so the scale is 1 and the board starts
        // 500 in from the left. Translate must come before Scale, because the offset is in the
        // caller's units and not in board units.
        var scale = MathF.Min(size.X / BoardWidth, size.Y / BoardHeight);
        canvas.Save();
        canvas.Translate((size.X - BoardWidth * scale) / 2, (size.Y - BoardHeight * scale) / 2);
        canvas.Scale(scale);
        PaintBadge(canvas, centre: new SKPoint(500, 300), radius: 250);
        PaintTitle(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Builds the badge from the back: blurred shadow, ink disc, cream rim, tan disc, clipped
    /// scene, and last the inner ring. One paint serves all the discs, so each shader or mask
    /// filter is set back to null before the next plain colour is drawn.
    /// </summary>
    private static void PaintBadge(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = ShadowTint;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma: 10);
        canvas.DrawCircle(centre.X, centre.Y + 16, radius + Outline, paint);
        paint.MaskFilter = null;
        paint.Color = Ink;
        canvas.DrawCircle(centre, radius + Outline, paint);
        using (var rim = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius),
                   new SKPoint(0, centre.Y + radius), [new SKColor(0xFFFFF6E3), new SKColor(0xFFFFE9C0)],
                   SKShaderTileMode.Clamp))
        {
            paint.Shader = rim;
            canvas.DrawCircle(centre, radius, paint);
            paint.Shader = null;
        }

        // The disc has the window's radius but sits 6 lower. The scene covers the window and the
        // ring reaches 3 beyond it, so a thin tan crescent stays visible along the bottom.
        paint.Color = new SKColor(0xFFE2BE86);
        canvas.DrawCircle(centre.X, centre.Y + 6, radius - 12, paint);

        canvas.Save();
        // From here to Restore everything is cut to the round window, which lets the sky and sea
        // be plain rectangles across the full board.
        using (var window = new SKPathBuilder())
        {
            window.AddCircle(centre.X, centre.Y, radius - 12);
            using var clip = window.Detach();
            canvas.ClipPath(clip, antialias: true);
        }

        // With the centre at 300 the horizon is 340, so the sky fills 50 to 340 and the sea 340 to
        // 550. Both share this edge and leave no gap.
        var horizon = centre.Y + 40;
        Gradient(canvas, new SKRect(0, centre.Y - radius, 1000, horizon), bottom: 0xFFE4F8FF, top: 0xFF6CC8FF);
        Gradient(canvas, new SKRect(0, horizon, 1000, centre.Y + radius), bottom: 0xFF219EE3, top: 0xFF78E8E0);
        PaintSun(canvas, new SKPoint(centre.X - 120, centre.Y - 110));
        PaintCloud(canvas, new SKPoint(centre.X + 120, centre.Y - 150), size: 1);
        PaintCloud(canvas, new SKPoint(centre.X - 170, centre.Y - 30), size: 0.7f);
        PaintSwells(canvas, centre, horizon);
        PaintIsland(canvas, new SKPoint(centre.X, centre.Y + 95));
        canvas.Restore();

        // The ring is stroked after Restore, since the clip would otherwise cut away its outer
        // half; it also covers the edge of the clipped scene.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        paint.Color = Ink;
        canvas.DrawCircle(centre, radius - 12, paint);
    }

    private static void PaintSun(SKCanvas canvas, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Both stops have the same red, green and blue and differ only in alpha, so the glow fades
        // out without changing hue and reaches nothing exactly at the edge of the 110 circle.
        using var glow = SKShader.CreateRadialGradient(at, radius: 110,
            [new SKColor(0xB0FFF3B0), new SKColor(0x00FFF3B0)], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawCircle(at, 110, paint);
        paint.Shader = null;
        Outlined(canvas, builder => builder.AddCircle(at.X, at.Y, 42), 0xFFFFE27A, 0xFFFFC23D);
    }

    private static void PaintCloud(SKCanvas canvas, SKPoint at, float size)
    {
        // All measures scale with size except the outline, so small and large clouds keep equally
        // thick lines. The circles reach down to 34, 28 and 32 times size, never below the rounded
        // bar's foot at 34, which gives the cloud its flat base.
        Outlined(canvas, builder =>
        {
            builder.AddCircle(at.X - 34 * size, at.Y + 8 * size, 26 * size);
            builder.AddCircle(at.X, at.Y - 6 * size, 34 * size);
            builder.AddCircle(at.X + 36 * size, at.Y + 8 * size, 24 * size);
            builder.AddRoundRect(new SKRect(at.X - 60 * size, at.Y + 4 * size, at.X + 60 * size, at.Y + 34 * size),
                15 * size, 15 * size);
        }, 0xFFFFFFFF, 0xFFE3EEF8, outline: 6);
    }

    private static void PaintSwells(SKCanvas canvas, SKPoint centre, float horizon)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 6,
            Color = new SKColor(0x66FFFFFF),
        };
        canvas.DrawLine(centre.X - 200, horizon + 30, centre.X - 150, horizon + 30, paint);
        canvas.DrawLine(centre.X + 150, horizon + 22, centre.X + 210, horizon + 22, paint);
        canvas.DrawLine(centre.X - 120, horizon + 195, centre.X - 60, horizon + 195, paint);
        canvas.DrawLine(centre.X + 70, horizon + 185, centre.X + 140, horizon + 185, paint);
    }

    /// <summary>
    /// Order makes the depth here: pale water, sand, earth, grass, then the things standing on it.
    /// The earth and grass ovals are equally wide, but the grass ends 24 higher, and that
    /// difference is the visible earth bank.
    /// </summary>
    private static void PaintIsland(SKCanvas canvas, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x90FFFFFF) };
        canvas.DrawOval(new SKRect(at.X - 215, at.Y - 8, at.X + 215, at.Y + 62), paint);
        Outlined(canvas, builder => builder.AddOval(new SKRect(at.X - 190, at.Y - 30, at.X + 190, at.Y + 44)),
            0xFFFBE3A2, 0xFFF1CF86);
        Outlined(canvas, builder => builder.AddOval(new SKRect(at.X - 160, at.Y - 50, at.X + 160, at.Y + 22)),
            0xFFC98A52, 0xFFB97A45);
        Outlined(canvas, builder => builder.AddOval(new SKRect(at.X - 160, at.Y - 72, at.X + 160, at.Y - 2)),
            0xFF9BE04F, 0xFF86CF4D);
        PaintHouse(canvas, new SKPoint(at.X - 70, at.Y - 30));
        PaintTree(canvas, new SKPoint(at.X + 78, at.Y - 30));
        Outlined(canvas, builder => builder.AddOval(new SKRect(at.X - 2, at.Y - 34, at.X + 30, at.Y - 18)),
            0xFFD0D8E6, 0xFF7C86A3, outline: 5);
    }

    private static void PaintHouse(SKCanvas canvas, SKPoint foot)
    {
        Outlined(canvas, builder => builder.AddRect(new SKRect(foot.X - 42, foot.Y - 62, foot.X + 42, foot.Y)),
            0xFFFFF3D9, 0xFFEBD9B8);
        Outlined(canvas, builder => builder.AddRoundRect(
            new SKRect(foot.X - 13, foot.Y - 36, foot.X + 13, foot.Y), 6, 6), 0xFFDDA35F, 0xFF9A6238, outline: 5);
        // The roof comes last so that it overlaps the top of the wall: its eaves lie at 56 above
        // the foot, the wall's top at 62.
        Outlined(canvas, builder =>
        {
            builder.MoveTo(foot.X - 60, foot.Y - 56);
            builder.LineTo(foot.X, foot.Y - 112);
            builder.LineTo(foot.X + 60, foot.Y - 56);
            builder.Close();
        }, 0xFFFF8A6A, 0xFFEE6A4D);
    }

    private static void PaintTree(SKCanvas canvas, SKPoint foot)
    {
        Outlined(canvas, builder =>
        {
            builder.MoveTo(foot.X - 13, foot.Y);
            builder.LineTo(foot.X - 8, foot.Y - 100);
            builder.LineTo(foot.X + 8, foot.Y - 100);
            builder.LineTo(foot.X + 13, foot.Y);
            builder.Close();
        }, 0xFFB87A48, 0xFF9A6238);
        // The crown follows the trunk and hides its upper end. Its three circles form one path, so
        // they share one outline and one gradient.
        Outlined(canvas, builder =>
        {
            builder.AddCircle(foot.X - 34, foot.Y - 108, 38);
            builder.AddCircle(foot.X + 34, foot.Y - 112, 36);
            builder.AddCircle(foot.X, foot.Y - 148, 44);
        }, 0xFF9BE04F, 0xFF2F9E4F);
    }

    private void PaintTitle(SKCanvas canvas)
    {
        using var font = new SKFont(Typefaces.Inter, size: 100);
        var width = font.MeasureText(Title);
        // Text width grows in proportion to font size, so measuring at 100 is enough to find the
        // size that makes the title 860 wide. A measured width of 500 gives 172; one of 430 would
        // give 200 and is held to 190. The floor of 1 keeps an empty title from dividing by zero.
        font.Size = MathF.Min(190, 100 * 860 / MathF.Max(1, width));
        var size = font.Size;

        using var arch = new SKPathBuilder();
        // The curve's ends lie at 735 and its control point at 600, so the baseline peaks halfway
        // between, at 667.5 in the middle of the board.
        arch.MoveTo(0, 735);
        arch.QuadTo(500, 600, 1000, 735);
        using var archPath = arch.Detach();
        using var text = font.GetTextPathOnPath(Title, archPath, SKTextAlign.Center, SKPoint.Empty);

        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = size * 0.24f,
            Color = Ink,
        };
        canvas.Save();
        // A first copy, moved down by 0.08 of the font size, merges with the second in the same
        // ink and makes the outline heavier below the letters.
        canvas.Translate(0, size * 0.08f);
        canvas.DrawPath(text, paint);
        canvas.Restore();
        canvas.DrawPath(text, paint);

        // The bounds are those of the whole arched line, so the gradient runs over the line and
        // not over each letter: the outer letters sit lower and take more of the orange.
        var bounds = text.Bounds;
        using var warm = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [new SKColor(0xFFFFFDF0), new SKColor(0xFFFFE9A8), new SKColor(0xFFFFB347)],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp);
        paint.Shader = warm;
        // The ink reaches 0.12 of the font size beyond the letters and this face 0.02, which
        // leaves an outline of 0.1, or 19 units at size 190.
        paint.StrokeWidth = size * 0.04f;
        canvas.DrawPath(text, paint);

        // A glint along the tops of the letters, as on the interface's lit slabs.
        canvas.Save();
        canvas.ClipPath(text, antialias: true);
        canvas.Translate(0, size * 0.05f);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = size * 0.05f;
        paint.Color = new SKColor(0x00FFFFFF);
        using var glint = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Top + size * 0.5f),
            [new SKColor(0xB0FFFFFF), new SKColor(0x00FFFFFF)], SKShaderTileMode.Clamp);
        paint.Shader = glint;
        canvas.DrawPath(text, paint);
        canvas.Restore();
    }

    /// <summary>A shape with the interface's dark outline round it and a face graded from top to bottom colour.</summary>
    private static void Outlined(SKCanvas canvas, Action<SKPathBuilder> shape, uint top, uint bottom,
        float outline = Outline)
    {
        // The stroke is centred on the edge, hence twice the outline width: the inner half is then
        // covered by the face. Because the face is filled after all the ink, lines where several
        // contours overlap vanish too, and only the outer silhouette stays outlined.
        using var builder = new SKPathBuilder();
        shape(builder);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = outline * 2,
            Color = Ink,
        };
        canvas.DrawPath(path, paint);
        var bounds = path.Bounds;
        using var face = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp);
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = face;
        canvas.DrawPath(path, paint);
    }

    private static void Gradient(SKCanvas canvas, SKRect area, uint bottom, uint top)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Bottom), new SKPoint(0, area.Top),
            [new SKColor(bottom), new SKColor(top)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }
}
