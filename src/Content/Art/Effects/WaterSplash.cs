/*
 * Builds the splash as a narrow column, a wider crown of droplets and two flat rings, queued on
 * one EffectBuilder. The column and droplets have no offset and so start at the water level the
 * caller places the effect on.
 */
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Something breaking the sea's surface, placed on the water: a white column and a crown of droplets thrown up and
/// falling back, and two rings of foam spreading out on the water.
/// </summary>
public static class WaterSplash
{
    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxWaterSplash);
        // Even the slowest puff, at 3.5 against gravity 9, needs about 0.76 s or more to fall
        // back, longer than the 0.7 s maximum life. The column therefore fades in the air.
        effect.Burst("Column", count: 6, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Cone,
            ConeAngle = 12,
            Radius = 0.25f,
            Lifetime = new FloatRange(0.45f, 0.7f),
            StartSpeed = new FloatRange(3.5f, 6),
            StartSize = new FloatRange(0.9f, 1.3f),
            StartColor = new ColorRange(Palette.Foam, Color.Mix(Palette.Foam, Palette.SeaDeep, 0.2f)),
            Gravity = 9,
            ColorOverLife = Gradient.FadeOut(from: 0.5f),
            SizeOverLife = new LifeCurve((0, 0.5f), (0.3f, 1), (1, 0.6f)),
        });
        // Stronger gravity gives the droplets a visible arc: one thrown straight up at 4 is back
        // at its starting height after about 0.53 s, within its life.
        effect.Burst("Droplets", count: 22, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Cone,
            ConeAngle = 35,
            Radius = 0.45f,
            Lifetime = new FloatRange(0.6f, 0.9f),
            StartSpeed = new FloatRange(4, 7),
            StartSize = new FloatRange(0.4f, 0.65f),
            StartColor = new ColorRange(Palette.White, Color.Mix(Palette.White, Palette.SeaDeep, 0.25f)),
            Gravity = 15,
            ColorOverLife = Gradient.FadeOut(from: 0.7f),
            SizeOverLife = LifeCurve.Line(from: 1, to: 0.5f),
        });
        // The first ring grows from 0.9 to 3.6 at once; the second starts 0.18 s later and grows
        // from 0.65 to 2.6, so it follows inside the first. Both lie 0.04 above the water to keep
        // clear of its surface.
        for (var ring = 0; ring < 2; ring++)
        {
            effect.Burst($"Ring {ring}", count: 1, new ParticleEmitter
            {
                ParticleMesh = EffectMeshes.Flat,
                Material = EffectSprites.Ring,
                Shape = EmitterShape.Point,
                Lifetime = 0.8f,
                StartSpeed = 0,
                StartSize = 3.6f - ring,
                StartColor = Palette.Foam,
                ColorOverLife = Gradient.FadeOut(from: 0.3f),
                SizeOverLife = new LifeCurve((0, 0.25f), (1, 1)),
            }, delay: ring * 0.18f, offset: new Vector3(0, 0.04f, 0));
        }

        return effect.Finish();
    }
}
