/*
 * Builds the chips thrown from a struck deposit in four materials. Rock, Iron, Gold and Crystal
 * supply the effect type, chip mesh and colours, and Build turns them into bursts of chips and
 * dust, with glints when a colour is given. The bursts share one starting point, and
 * EffectBuilder.Finish returns the completed effect.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Pieces knocked off a deposit by a blow, placed at its foot: chips of its own shape and colour fly up and out,
/// bounce and lie a moment, over a puff of dust; metal strikes sparks, and gold and crystal glint.
/// </summary>
public static class ShardBurst
{
    /// <summary>
    /// Where the bursts start, 0.8 above the foot the caller places the effect at.
    /// </summary>
    private static readonly Vector3 Struck = new(0, 0.8f, 0);

    // A shade darker than the rock they come from, so that they show against it.
    public static CustomVfx Rock() => Build(CustomVfxType.FxShardsRock, EffectMeshes.RockChip,
        Color.Mix(Palette.RockFoot, Palette.Outline, 0.25f), Color.Mix(Palette.RockFoot, Palette.RockTop, 0.6f),
        dust: Palette.Stone, glints: null);

    /// <summary>
    /// The dust is stone, as for plain rock; the flakes' metal tint and the yellow glints set iron
    /// apart.
    /// </summary>
    public static CustomVfx Iron() => Build(CustomVfxType.FxShardsIron, EffectMeshes.IronFlake, Palette.Iron,
        Color.Mix(Palette.Iron, Palette.Metal, 0.7f), dust: Palette.Stone, glints: Palette.PetalYellow);

    /// <summary>
    /// The darker end of the chips is gold with 35% leather mixed in, so the nuggets differ in tone
    /// instead of being evenly bright.
    /// </summary>
    public static CustomVfx Gold() => Build(CustomVfxType.FxShardsGold, EffectMeshes.Nugget,
        Color.Mix(Palette.Gold, Palette.Leather, 0.35f), Palette.PetalYellow, dust: Palette.Sand,
        glints: Palette.White);

    public static CustomVfx Crystal() => Build(CustomVfxType.FxShardsCrystal, EffectMeshes.Crystal,
        Palette.Cap, Palette.Glass, dust: Palette.Glass, glints: Palette.White);

    /// <summary>
    /// Each chip takes a colour between dark and light. A null glints means no glint burst at all,
    /// which is how rock stays dull.
    /// </summary>
    private static CustomVfx Build(CustomVfxType type, Mesh chip, Color dark, Color light, Color dust, Color? glints)
    {
        var effect = new EffectBuilder(type);
        // A chip sent straight up at 6 peaks about 1.1 units above its start (36 / 32, ignoring
        // drag), so it comes down within its life. It keeps full size for the first 75% of that
        // life, which leaves time to see it bounce and settle before it shrinks.
        effect.Burst("Chips", count: 11, new ParticleEmitter
        {
            ParticleMesh = chip,
            Shape = EmitterShape.Cone,
            ConeAngle = 60,
            Radius = 0.35f,
            Lifetime = new FloatRange(0.85f, 1.15f),
            StartSpeed = new FloatRange(3.5f, 6),
            StartSize = new FloatRange(0.6f, 0.9f),
            StartColor = new ColorRange(dark, light),
            StartRotation = new FloatRange(0, 360),
            Spin = new FloatRange(-600, 600),
            Gravity = 16,
            Drag = 0.3f,
            Floor = 0,
            Bounce = 0.35f,
            Friction = 0.45f,
            SizeOverLife = new LifeCurve((0, 1), (0.75f, 1), (1, 0)),
        }, offset: Struck);
        // The puff spreads by growing more than by moving: each grows from half to 1.3 times its
        // starting size, while drag 2.5 holds its travel to about half a unit. Fading starts at
        // 30% of the life, so the largest stage is also the faintest.
        effect.Burst("Dust", count: 5, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Lifetime = new FloatRange(0.4f, 0.6f),
            StartSpeed = new FloatRange(0.6f, 1.4f),
            StartSize = new FloatRange(0.8f, 1.2f),
            StartColor = dust with { A = 0.85f },
            StartRotation = new FloatRange(0, 360),
            Drag = 2.5f,
            ColorOverLife = Gradient.FadeOut(from: 0.3f),
            SizeOverLife = LifeCurve.Line(from: 0.5f, to: 1.3f),
        }, offset: Struck);
        // The pattern both tests for null and unwraps the colour, so glint below is a plain Color.
        if (glints is { } glint)
        {
            // Tints run from the given colour to pure white. The life range is wide, 0.35 to 0.7
            // s, so glints that start together do not flicker in step.
            effect.Burst("Glints", count: 6, new ParticleEmitter
            {
                Material = EffectSprites.Glint,
                Shape = EmitterShape.Sphere,
                Radius = 0.4f,
                Lifetime = new FloatRange(0.35f, 0.7f),
                StartSpeed = new FloatRange(2, 4),
                StartSize = new FloatRange(0.55f, 0.8f),
                StartColor = new ColorRange(glint, Color.White),
                StartRotation = new FloatRange(-15, 15),
                Drag = 3,
                ColorOverLife = Twinkle.Fading,
                SizeOverLife = Twinkle.Pop,
            }, offset: Struck);
        }

        return effect.Finish();
    }
}
