/*
 * Builds a one-shot effect from three bursts that go off together: straw, leaves and dust. Build
 * passes each emitter to an EffectBuilder, which sets its timing and tracks the longest life.
 * Straw and leaves share their motion through Tossed, so a change there alters both.
 */
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A crop cut or pulled, placed at its foot: stalks of straw and a few green leaves spin up and drop round it, over a
/// small puff of dry dust.
/// </summary>
public static class CropPuff
{
    private static readonly Vector3 Stalks = new(0, 0.45f, 0);

    private static Color StrawDark => Color.Mix(Palette.Plank, Palette.PetalYellow, 0.35f);

    private static Color StrawLight => Color.Mix(Palette.PetalYellow, Palette.Sand, 0.4f);

    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxCrop);
        effect.Burst("Straw", count: 16, Tossed(EffectMeshes.Straw, StrawDark, StrawLight,
            new FloatRange(0.8f, 1.05f)), offset: Stalks);
        effect.Burst("Leaves", count: 5, Tossed(EffectMeshes.Leaf, Palette.CrownTop, Palette.Banknote,
            new FloatRange(0.45f, 0.6f)), offset: Stalks);
        // The dust swells from 0.5 to 1.2 times its size as it fades, and is gone within 0.5
        // seconds.
        effect.Burst("Dust", count: 4, new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Circle,
            Radius = 0.2f,
            Lifetime = new FloatRange(0.35f, 0.5f),
            StartSpeed = new FloatRange(1, 1.8f),
            StartSize = new FloatRange(1, 1.4f),
            StartColor = Palette.Sand with { A = 0.8f },
            StartRotation = new FloatRange(0, 360),
            Drag = 3,
            ColorOverLife = Gradient.FadeOut(from: 0.3f),
            SizeOverLife = LifeCurve.Line(from: 0.5f, to: 1.2f),
        }, offset: new Vector3(0, 0.6f, 0));
        // Must follow the bursts, as the life time comes from them: 1 second for the longest-lived
        // piece plus the 0.05 margin makes 1.05.
        return effect.Finish();
    }

    /// <summary>
    /// Returns a new emitter per call, because Burst writes count and timing into the one it gets.
    /// A piece living 1 second is full size from 0.1 to 0.8, then shrinks away.
    /// </summary>
    private static ParticleEmitter Tossed(Engine.Graphics.Mesh mesh, Color dark, Color light, FloatRange size) => new()
    {
        ParticleMesh = mesh,
        Shape = EmitterShape.Cone,
        ConeAngle = 45,
        Radius = 0.35f,
        Lifetime = new FloatRange(0.75f, 1),
        StartSpeed = new FloatRange(3.5f, 5.5f),
        StartSize = size,
        StartColor = new ColorRange(dark, light),
        StartRotation = new FloatRange(0, 360),
        Spin = new FloatRange(-700, 700),
        Gravity = 10,
        Drag = 1,
        Floor = 0,
        Bounce = 0.2f,
        Friction = 0.6f,
        SizeOverLife = new LifeCurve((0, 0.6f), (0.1f, 1), (0.8f, 1), (1, 0)),
    };
}
