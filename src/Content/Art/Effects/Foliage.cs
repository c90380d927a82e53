using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// What a shaken tree sheds from its crown, placed at the tree's foot: broad green leaves that flutter down, or
/// darker pine sprigs that fall faster, tumbling and settling on the ground before they shrink away.
/// </summary>
public static class Foliage
{
    public static CustomVfx Leaves() => Build(CustomVfxType.FxLeaves, EffectMeshes.Leaf,
        Palette.CrownFoot, Color.Mix(Palette.CrownFoot, Palette.CrownTop, 0.75f), count: 16,
        size: new FloatRange(0.6f, 0.85f), fall: 2.6f, crown: 2.4f);

    public static CustomVfx Pines() => Build(CustomVfxType.FxPines, EffectMeshes.Needles, Palette.PineFoot,
        Palette.PineTop, count: 20, size: new FloatRange(0.55f, 0.75f), fall: 4.5f, crown: 2.0f);

    private static CustomVfx Build(CustomVfxType type, Mesh mesh, Color dark, Color light, int count,
        FloatRange size, float fall, float crown)
    {
        var effect = new EffectBuilder(type);
        effect.Burst("Falling", count, new ParticleEmitter
        {
            ParticleMesh = mesh,
            Shape = EmitterShape.Sphere,
            Radius = 1.1f,
            Lifetime = new FloatRange(1.15f, 1.45f),
            StartSpeed = new FloatRange(1.2f, 2.8f),
            StartSize = size,
            StartColor = new ColorRange(dark, light),
            StartRotation = new FloatRange(0, 360),
            Spin = new FloatRange(-480, 480),

            // Air holds them back, so they drift down at about fall / drag units a second.
            Gravity = fall,
            Drag = 1.3f,
            Floor = 0,
            Bounce = 0.15f,
            Friction = 0.6f,
            SizeOverLife = new LifeCurve((0, 0.5f), (0.12f, 1), (0.8f, 1), (1, 0)),
        }, offset: new Vector3(0, crown, 0));
        return effect.Finish();
    }
}
