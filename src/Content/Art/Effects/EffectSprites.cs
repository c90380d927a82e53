using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// The soft shapes that effect quads are cut from, painted once in white so that each particle's colour tints them:
/// a round puff, a four-pointed glint, a five-pointed star and a thin ring.
/// </summary>
public static class EffectSprites
{
    private const int Side = 96;

    // About one and a half pixels, in the [-1, 1] square a shape is drawn in, so that its edge is smooth.
    private const float Edge = 3f / Side;

    private static Material? _puff;
    private static Material? _glint;
    private static Material? _star;
    private static Material? _ring;

    static EffectSprites() => Statics.OnReset(() => (_puff, _glint, _star, _ring) = (null, null, null, null));

    /// <summary>A round blob, full in the middle and soft at its rim: dust, smoke, flames and droplets.</summary>
    public static Material Puff => _puff ??= Sprite("puff", PuffCoverage);

    /// <summary>A four-pointed glint with a glow at its heart, for sparkles.</summary>
    public static Material Glint => _glint ??= Sprite("glint", GlintCoverage);

    /// <summary>A plump five-pointed star, for hits and rewards.</summary>
    public static Material Star => _star ??= Sprite("star", StarCoverage);

    /// <summary>A ring, for ripples and shock waves laid flat on the ground.</summary>
    public static Material Ring => _ring ??= Sprite("ring", RingCoverage);

    private static Material Sprite(string name, Func<float, float, float> coverage) =>
        new($"Effect {name}", ShaderKind.Sprite)
        {
            Texture = Paint(name, coverage),
            Transparent = true,
            CastsShadows = false,
            ReceivesShadows = false,
            TwoSided = true,
        };

    private static Texture Paint(string name, Func<float, float, float> coverage)
    {
        var texture = new Texture($"Effect {name}", Side, Side);
        var pixels = texture.Pixels;
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                var x = (column + 0.5f) / Side * 2 - 1;
                var y = 1 - (row + 0.5f) / Side * 2;
                var at = 4 * (row * Side + column);
                pixels[at] = pixels[at + 1] = pixels[at + 2] = byte.MaxValue;
                pixels[at + 3] = (byte)MathF.Round(Maths.Clamp01(coverage(x, y)) * byte.MaxValue);
            }
        }

        texture.Changed();
        return texture;
    }

    private static float PuffCoverage(float x, float y) => Fade(MathF.Sqrt(x * x + y * y), from: 0.55f, to: 0.98f);

    private static float GlintCoverage(float x, float y)
    {
        // Four thin points: where the square roots of the two distances add up to less than one.
        var spikes = MathF.Sqrt(MathF.Abs(x)) + MathF.Sqrt(MathF.Abs(y));
        var glow = 0.6f * Fade(MathF.Sqrt(x * x + y * y), from: 0, to: 0.45f);
        return MathF.Max(Fade(spikes, from: 0.9f, to: 0.98f), glow);
    }

    private static float StarCoverage(float x, float y)
    {
        const int Points = 5;
        const float Outer = 0.95f;
        const float Inner = 0.46f;
        var radius = MathF.Sqrt(x * x + y * y);

        // Folded into the half of one point, from its tip (angle 0) to the notch beside it; how far inside the edge
        // from tip to notch a pixel lies, the centre's side being inside.
        var sector = 2 * MathF.PI / Points;
        var angle = MathF.Atan2(x, y);
        angle -= sector * MathF.Floor(angle / sector);
        angle = MathF.Min(angle, sector - angle);
        var point = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        var tip = new Vector2(Outer, 0);
        var notch = new Vector2(MathF.Cos(sector / 2), MathF.Sin(sector / 2)) * Inner;
        var along = Vector2.Normalize(notch - tip);
        var inside = along.X * (point.Y - tip.Y) - along.Y * (point.X - tip.X);
        return Fade(-inside, from: -Edge, to: Edge);
    }

    private static float RingCoverage(float x, float y)
    {
        var fromBand = MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.8f);
        return Fade(fromBand, from: 0.06f, to: 0.16f);
    }

    /// <summary>1 up to <paramref name="from"/>, 0 from <paramref name="to"/>, and smooth between.</summary>
    private static float Fade(float distance, float from, float to)
    {
        var t = Maths.Clamp01((distance - from) / (to - from));
        return 1 - t * t * (3 - 2 * t);
    }
}
