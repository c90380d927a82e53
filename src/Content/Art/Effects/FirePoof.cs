using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A short puff of flame, for things that pop into or out of being: a ball of yellow fire that reddens as it swells
/// and rises, a few balls of smoke left behind, and embers flung upwards.
/// </summary>
public static class FirePoof
{
    private static readonly Vector3 Heart = new(0, 1.1f, 0);

    // A little nearer the camera, which looks down at 52 degrees from behind, so that it is drawn over the flames.
    private static readonly Vector3 TowardsCamera = new(0, 0.25f, -0.2f);

    private static Color Smoke => Color.Mix(Palette.Stone, Palette.Slime, 0.15f);

    private static Color Flame => Color.Mix(Palette.Roof, Palette.Fruit, 0.5f);

    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxFirePoof);
        effect.Burst("Flames", count: 12, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Sphere,
            Radius = 0.6f,
            Lifetime = new FloatRange(0.4f, 0.65f),
            StartSpeed = new FloatRange(1.6f, 3.4f),
            StartSize = new FloatRange(1.6f, 2.3f),
            StartRotation = new FloatRange(0, 360),
            Gravity = -5,
            Drag = 3.5f,
            ColorOverLife = new Gradient((0, Palette.PetalYellow), (0.3f, Palette.Shirt), (0.65f, Palette.Roof),
                (1, Flame with { A = 0 })),
            SizeOverLife = new LifeCurve((0, 0.4f), (0.25f, 1), (1, 0.55f)),
        }, offset: Heart);

        // A hotter, smaller heart in front of the flames gives the puff a middle and a rim.
        effect.Burst("Heart", count: 6, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Lifetime = new FloatRange(0.25f, 0.4f),
            StartSpeed = new FloatRange(0.8f, 1.8f),
            StartSize = new FloatRange(1, 1.5f),
            StartRotation = new FloatRange(0, 360),
            Gravity = -6,
            Drag = 3,
            ColorOverLife = new Gradient((0, Color.White), (0.35f, Palette.PetalYellow),
                (1, Palette.Shirt with { A = 0 })),
            SizeOverLife = new LifeCurve((0, 0.5f), (0.3f, 1), (1, 0.3f)),
        }, offset: Heart + TowardsCamera);
        effect.Burst("Smoke", count: 6, new ParticleEmitter
        {
            ParticleMesh = EffectMeshes.PuffBall,
            Shape = EmitterShape.Sphere,
            Radius = 0.4f,
            Lifetime = new FloatRange(0.55f, 0.8f),
            StartSpeed = new FloatRange(0.8f, 1.6f),
            StartSize = new FloatRange(0.75f, 1.05f),
            StartColor = new ColorRange(Smoke, Color.White),
            Gravity = -3,
            Drag = 2.5f,
            SizeOverLife = new LifeCurve((0, 0.2f), (0.3f, 1), (1, 0)),
        }, delay: 0.2f, offset: Heart + new Vector3(0, 0.5f, 0));
        effect.Burst("Embers", count: 9, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Cone,
            ConeAngle = 55,
            Radius = 0.3f,
            Lifetime = new FloatRange(0.4f, 0.7f),
            StartSpeed = new FloatRange(3, 5.5f),
            StartSize = new FloatRange(0.35f, 0.5f),
            StartColor = new ColorRange(Palette.PetalYellow, Color.White),
            StartRotation = new FloatRange(-20, 20),
            Gravity = 5,
            Drag = 2,
            ColorOverLife = Gradient.FadeOut(from: 0.5f),
            SizeOverLife = LifeCurve.Line(from: 1, to: 0.3f),
        }, offset: Heart);
        return effect.Finish();
    }
}
