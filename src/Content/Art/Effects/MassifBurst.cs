/*
 * Builds the collapse effect in three materials. Dirt, Ice and Rock choose a chunk mesh and
 * colours and pass them to Build, which queues bursts on an EffectBuilder and finishes it. Big and
 * small debris share the Thrown recipe and differ in count, size and speed; the dust cloud follows
 * slightly later, and glints are added when a colour for them is given.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A great mass of earth, ice or rock giving way, placed at its foot: big chunks and small ones thrown high that
/// land heavily and bounce, and a low cloud of its dust rolling out along the ground.
/// </summary>
public static class MassifBurst
{
    /// <summary>
    /// Debris and glints start one unit above the foot, while the dust cloud uses its own lower
    /// offset to stay near the ground.
    /// </summary>
    private static readonly Vector3 Heart = new(0, 1, 0);

    /// <summary>
    /// The nested mix weighs the dust at 0.28 earth, 0.42 sand and 0.3 stone: the first mix gives
    /// 0.4 and 0.6, and the second keeps 70% of that.
    /// </summary>
    public static CustomVfx Dirt() => Build(CustomVfxType.FxMassifDirt, EffectMeshes.Clod,
        Color.Mix(Palette.Earth, Palette.Hair, 0.4f), Color.Mix(Palette.Earth, Palette.Plank, 0.4f),
        dust: Color.Mix(Color.Mix(Palette.Earth, Palette.Sand, 0.6f), Palette.Stone, 0.3f), glints: null);

    public static CustomVfx Ice() => Build(CustomVfxType.FxMassifIce, EffectMeshes.IceBlock,
        Color.Mix(Palette.Glass, Palette.Cap, 0.35f), Color.Mix(Palette.Glass, Palette.White, 0.6f),
        dust: Color.Mix(Palette.Glass, Palette.White, 0.75f), glints: Palette.White);

    public static CustomVfx Rock() => Build(CustomVfxType.FxMassifRock, EffectMeshes.RockChip, Palette.RockFoot,
        Palette.RockTop, dust: Palette.Stone, glints: null);

    /// <summary>
    /// The dark and light colours are the two ends of the range chunks are tinted from. A null
    /// glints leaves that burst out, as for dirt and rock.
    /// </summary>
    private static CustomVfx Build(CustomVfxType type, Mesh chunk, Color dark, Color light, Color dust, Color? glints)
    {
        var effect = new EffectBuilder(type);
        effect.Burst("Chunks", count: 12, Thrown(chunk, dark, light, new FloatRange(0.55f, 0.9f),
            new FloatRange(4, 7)), offset: Heart);
        // Same mesh and colours as the chunks, but smaller and up to 9 fast instead of 7, so the
        // bits fly beyond the big pieces.
        effect.Burst("Bits", count: 14, Thrown(chunk, dark, light, new FloatRange(0.22f, 0.34f),
            new FloatRange(5, 9)), offset: Heart);
        // Negative gravity lets the dust lift a little, and drag 3.2 limits its outward roll to
        // about 0.8 to 1.4 units past the starting circle. It shrinks to nothing instead of
        // fading, so it needs no colour curve.
        effect.Burst("Cloud", count: 12, new ParticleEmitter
        {
            ParticleMesh = EffectMeshes.PuffBall,
            Shape = EmitterShape.Circle,
            Radius = 1,
            Lifetime = new FloatRange(0.75f, 1.1f),
            StartSpeed = new FloatRange(2.5f, 4.5f),
            StartSize = new FloatRange(0.9f, 1.5f),
            StartColor = new ColorRange(dust, Color.Mix(dust, Palette.White, 0.4f)),
            Gravity = -0.8f,
            Drag = 3.2f,
            SizeOverLife = new LifeCurve((0, 0.35f), (0.25f, 1), (1, 0)),
        }, delay: 0.05f, offset: new Vector3(0, 0.35f, 0));
        if (glints is { } glint)
        {
            effect.Burst("Glints", count: 8, new ParticleEmitter
            {
                Material = EffectSprites.Glint,
                Shape = EmitterShape.Sphere,
                Radius = 1,
                Lifetime = new FloatRange(0.5f, 0.9f),
                StartSpeed = new FloatRange(2, 4),
                StartSize = new FloatRange(0.45f, 0.65f),
                StartColor = glint,
                Drag = 2.5f,
                ColorOverLife = Twinkle.Fading,
                SizeOverLife = Twinkle.Pop,
            }, offset: Heart);
        }

        return effect.Finish();
    }

    /// <summary>
    /// Gravity 18 makes the pieces look heavy: one thrown straight up at 7 peaks about 1.36 units
    /// above its start (49 / 36, ignoring drag). Full size is held for 80% of the life, so landing
    /// and bouncing happen before the piece shrinks away.
    /// </summary>
    private static ParticleEmitter Thrown(Mesh chunk, Color dark, Color light, FloatRange size, FloatRange speed) =>
        new()
        {
            ParticleMesh = chunk,
            Shape = EmitterShape.Cone,
            ConeAngle = 65,
            Radius = 0.8f,
            Lifetime = new FloatRange(1.1f, 1.4f),
            StartSpeed = speed,
            StartSize = size,
            StartColor = new ColorRange(dark, light),
            StartRotation = new FloatRange(0, 360),
            Spin = new FloatRange(-420, 420),
            Gravity = 18,
            Drag = 0.2f,
            Floor = 0,
            Bounce = 0.3f,
            Friction = 0.5f,
            SizeOverLife = new LifeCurve((0, 1), (0.8f, 1), (1, 0)),
        };
}
