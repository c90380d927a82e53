using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A land cell coming into play, placed at its centre: dust rolls up along its four edges, and for the full unlock
/// sparkles rise from all over it; the lighter puff only kicks sandy dust out sideways along the ground.
/// </summary>
public static class CellUnlock
{
    private const float HalfCell = 3;

    private static Color Dust => Color.Mix(Palette.Sand, Palette.White, 0.5f);

    private static Color Earthy => Color.Mix(Palette.Sand, Palette.Earth, 0.3f);

    public static CustomVfx Rise()
    {
        var effect = new EffectBuilder(CustomVfxType.FxCellUnlock);
        Edges(effect, count: 7, outwards: 25, new FloatRange(1.8f, 3.4f), new FloatRange(0.8f, 1.25f), Dust);
        effect.Burst("Sparkles", count: 22, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(5.4f, 0.6f, 5.4f),
            Lifetime = new FloatRange(0.9f, 1.35f),
            StartSpeed = new FloatRange(1.8f, 3.6f),
            StartSize = new FloatRange(0.55f, 0.85f),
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
        Edges(effect, count: 6, outwards: 82, new FloatRange(2.6f, 4.2f), new FloatRange(0.45f, 0.65f), Earthy);
        return effect.Finish();
    }

    /// <summary>
    /// Dust along each edge, thrown up and tipped outwards by so many degrees from straight up.
    /// </summary>
    private static void Edges(EffectBuilder effect, int count, float outwards, FloatRange speed, FloatRange life,
        Color dust)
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
                StartColor = new ColorRange(dust, Color.Mix(dust, Color.White, 0.5f)),
                Gravity = -0.6f,
                Drag = 2.6f,
                SizeOverLife = new LifeCurve((0, 0.3f), (0.3f, 1), (1, 0)),
            });
        }
    }
}
