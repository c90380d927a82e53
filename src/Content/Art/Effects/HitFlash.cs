/*
 * Builds the one-off particle effect for a landed blow. White and Red differ just in effect type
 * and colours; both hand these to Build, which queues four bursts on an EffectBuilder and returns
 * what Finish makes of them. The star and core share the Flash recipe, while the ring and sparks
 * have emitters of their own.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A blow landing, placed at the foot of what was hit: a star flashes at chest height, pops and is gone, with a hot
/// core, a ring of shock and a few sparks thrown out. The plain one is white; the red one marks harm to the hero.
/// </summary>
public static class HitFlash
{
    /// <summary>
    /// Height above the foot position at which the bursts are centred, so callers place the effect
    /// on the ground and not at the point of impact.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1.2f, 0);

    public static CustomVfx White() =>
        Build(CustomVfxType.FxHit, Palette.White, core: Color.Mix(Palette.PetalYellow, Palette.White, 0.6f),
            sparks: Palette.White);

    public static CustomVfx Red() => Build(CustomVfxType.FxHitRed, Color.Hex(0xF0443A), core: Color.Hex(0xFFE3DC),
        sparks: Color.Hex(0xFF7A66));

    private static CustomVfx Build(CustomVfxType type, Color star, Color core, Color sparks)
    {
        var effect = new EffectBuilder(type);
        effect.Burst("Star", count: 1, Flash(EffectSprites.Star, star, size: 2.4f, life: 0.3f), offset: Chest);
        // The core sits 0.05 to one side of the star along z and the shock ring 0.05 to the other,
        // so the three do not share one depth.
        effect.Burst("Core", count: 1, Flash(EffectSprites.Glint, core, size: 1.7f, life: 0.22f),
            offset: Chest + new Vector3(0, 0, -0.05f));
        effect.Burst("Shock", count: 1, new ParticleEmitter
        {
            Material = EffectSprites.Ring,
            Shape = EmitterShape.Point,
            Lifetime = 0.25f,
            StartSpeed = 0,
            StartSize = 2.8f,
            StartColor = sparks,
            ColorOverLife = Gradient.FadeOut(from: 0.2f),
            SizeOverLife = new LifeCurve((0, 0.3f), (1, 1)),
        }, offset: Chest + new Vector3(0, 0, 0.05f));
        // Drag stops the sparks quickly: a speed of 5 to 8 against drag 6 carries them at most
        // about 0.8 to 1.3 units.
        effect.Burst("Sparks", count: 7, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Sphere,
            Radius = 0.2f,
            Lifetime = new FloatRange(0.25f, 0.4f),
            StartSpeed = new FloatRange(5, 8),
            StartSize = new FloatRange(0.5f, 0.7f),
            StartColor = sparks,
            StartRotation = new FloatRange(-30, 30),
            Drag = 6,
            ColorOverLife = Gradient.FadeOut(from: 0.5f),
            SizeOverLife = LifeCurve.Line(from: 1, to: 0.2f),
        }, offset: Chest);
        return effect.Finish();
    }

    /// <summary>
    /// The pop comes from the size curve, as the particle itself does not travel. For the star, 2.4
    /// starts at 0.84, overshoots to 2.76 after 0.06 s, settles near 2.28 and reaches zero at 0.3
    /// s.
    /// </summary>
    private static ParticleEmitter Flash(Material shape, Color color, float size, float life) => new()
    {
        Material = shape,
        Shape = EmitterShape.Point,
        Lifetime = life,
        StartSpeed = 0,
        StartSize = size,
        StartColor = color,
        StartRotation = new FloatRange(-25, 25),
        Spin = new FloatRange(-90, 90),
        SizeOverLife = new LifeCurve((0, 0.35f), (0.2f, 1.15f), (0.55f, 0.95f), (1, 0)),
        ColorOverLife = Gradient.FadeOut(from: 0.6f),
    };
}
