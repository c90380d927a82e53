/*
 * Builds the puff of cloud shown when rubbish is removed. Build queues two bursts from the shared
 * Cloud recipe, large slow puffs and small fast wisps, then a few stars a moment later, and
 * EffectBuilder.Finish returns the effect.
 */
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Rubbish cleared away, placed where it lay: a cartoon cloud of round white puffs bursts out, swells and shrinks
/// away, with a couple of little stars for the job done.
/// </summary>
public static class TidyUpPoof
{
    /// <summary>
    /// Centre of the bursts, 0.6 above the spot where the rubbish lay.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.6f, 0);

    private static Color Shade => Color.Mix(Palette.Wall, Palette.Stone, 0.35f);

    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxTidyUpPoof);
        effect.Burst("Cloud", count: 11, Cloud(new FloatRange(1.05f, 1.45f), new FloatRange(4.5f, 6.5f)),
            offset: Middle);
        // Against the same drag of 5.5 the wisps coast about 1.5 to 2 units and the big puffs
        // about 0.8 to 1.2, so the wisps break out of the cloud's edge.
        effect.Burst("Wisps", count: 7, Cloud(new FloatRange(0.45f, 0.65f), new FloatRange(8, 11)), offset: Middle);
        effect.Burst("Stars", count: 3, new ParticleEmitter
        {
            Material = EffectSprites.Star,
            Shape = EmitterShape.Cone,
            ConeAngle = 50,
            Radius = 0.3f,
            Lifetime = new FloatRange(0.45f, 0.6f),
            StartSpeed = new FloatRange(4, 5.5f),
            StartSize = new FloatRange(0.6f, 0.75f),
            StartColor = Palette.PetalYellow,
            StartRotation = new FloatRange(-30, 30),
            Spin = new FloatRange(-200, 200),
            Drag = 4,
            ColorOverLife = Gradient.FadeOut(from: 0.6f),
            SizeOverLife = Twinkle.Pop,
        }, delay: 0.05f, offset: Middle);
        return effect.Finish();
    }

    /// <summary>
    /// Puffs overshoot to 1.05 of their size at 15% of the life, then shrink to zero. They vanish
    /// by size alone, as no colour fade is set.
    /// </summary>
    private static ParticleEmitter Cloud(FloatRange size, FloatRange speed) => new()
    {
        ParticleMesh = EffectMeshes.PuffBall,
        Shape = EmitterShape.Sphere,
        Radius = 0.45f,
        Lifetime = new FloatRange(0.45f, 0.6f),
        StartSpeed = speed,
        StartSize = size,
        StartColor = new ColorRange(Shade, Palette.White),
        Drag = 5.5f,
        SizeOverLife = new LifeCurve((0, 0.3f), (0.15f, 1.05f), (0.55f, 0.9f), (1, 0)),
    };
}
