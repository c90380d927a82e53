using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A land cell coming into play, placed at its centre: dust rolls up along its four edges, and for the full unlock
/// sparkles rise from all over it; the lighter puff only kicks dust out sideways.
/// </summary>
public static class CellUnlock
{
    private const float HalfCell = 3;

    private static Color Dust => Color.Mix(Palette.Sand, Palette.White, 0.5f);

    public static CustomVfx Rise()
    {
        var effect = new EffectBuilder(CustomVfxType.FxCellUnlock);
        Edges(effect, count: 7, outwards: 25, new FloatRange(1.8f, 3.4f), new FloatRange(0.8f, 1.25f));
        effect.Burst("Sparkles", count: 18, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(5.4f, 0.6f, 5.4f),
            Lifetime = new FloatRange(0.9f, 1.35f),
            StartSpeed = new FloatRange(1.8f, 3.6f),
            StartSize = new FloatRange(0.4f, 0.65f),
            StartColor = new ColorRange(Palette.PetalYellow, Color.White),
            StartRotation = new FloatRange(-20, 20),
            Drag = 1.4f,
            ColorOverLife = Twinkle.Fading,
            SizeOverLife = Twinkle.Pop,
        }, delay: 0.1f, offset: new Vector3(0, 0.5f, 0));
        return effect.Finish();
    }

    public static CustomVfx Puff()
    {
        var effect = new EffectBuilder(CustomVfxType.FxCellUnlockPuff);
        Edges(effect, count: 6, outwards: 70, new FloatRange(2.2f, 3.8f), new FloatRange(0.5f, 0.75f));
        return effect.Finish();
    }

    /// <summary>
    /// Dust along each edge, thrown up and tipped outwards by so many degrees from straight up.
    /// </summary>
    private static void Edges(EffectBuilder effect, int count, float outwards, FloatRange speed, FloatRange life)
    {
        for (var side = 0; side < 4; side++)
        {
            // Each edge's emitter faces out of its side of the cell, its own x running along the edge.
            var yaw = side * 90;
            var facing = Quaternion.FromYaw(yaw);
            var edge = effect.Root.AddChild($"Edge {side}", facing * new Vector3(0, 0.2f, HalfCell));
            edge.Transform.LocalRotation = facing * Quaternion.FromAngles(outwards, 0, 0);
            effect.Burst(edge, count, new ParticleEmitter
            {
                ParticleMesh = EffectMeshes.PuffBall,
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(2 * HalfCell, 0.3f, 0.3f),
                Lifetime = life,
                StartSpeed = speed,
                StartSize = new FloatRange(0.7f, 1.15f),
                StartColor = new ColorRange(Dust, Color.White),
                Gravity = -0.6f,
                Drag = 2.6f,
                SizeOverLife = new LifeCurve((0, 0.3f), (0.3f, 1), (1, 0)),
            });
        }
    }
}
