using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Something good picked up or opened: golden stars spring out into a ring, twinkle as they drift up and fade, with
/// small white glints in the middle.
/// </summary>
public static class StarRing
{
    private static readonly Vector3 Centre = new(0, 0.7f, 0);

    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxStars);

        // All leave the middle at one speed against strong drag, so they come to rest on one circle: speed / drag.
        effect.Burst("Stars", count: 10, new ParticleEmitter
        {
            Material = EffectSprites.Star,
            Shape = EmitterShape.Circle,
            Radius = 0.05f,
            Lifetime = new FloatRange(1, 1.2f),
            StartSpeed = 7.5f,
            StartSize = new FloatRange(0.7f, 0.9f),
            StartColor = new ColorRange(Palette.Gold, Palette.PetalYellow),
            StartRotation = new FloatRange(-30, 30),
            Spin = new FloatRange(-120, 120),
            Gravity = -1.2f,
            Drag = 4.5f,
            ColorOverLife = Twinkle.Fading,
            SizeOverLife = Twinkle.Pop,
        }, offset: Centre);
        effect.Burst("Glints", count: 8, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Sphere,
            Radius = 0.6f,
            Lifetime = new FloatRange(0.6f, 1),
            StartSpeed = new FloatRange(0.4f, 1.2f),
            StartSize = new FloatRange(0.3f, 0.45f),
            StartColor = Palette.White,
            Gravity = -1.5f,
            Drag = 1,
            ColorOverLife = Twinkle.Fading,
            SizeOverLife = Twinkle.Pop,
        }, delay: 0.1f, offset: Centre);
        return effect.Finish();
    }
}
