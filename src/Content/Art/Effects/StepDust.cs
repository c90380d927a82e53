using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// The little puff of sand and earth chunks kicked up where a foot lands. Each chunk is a three-sided crumb of few
/// corners, since every corner of every live chunk is written again each frame.
/// </summary>
public static class StepDust
{
    /// <summary>How many chunks a footfall at a full run kicks up.</summary>
    public const int PuffCount = 6;

    /// <summary>An idle emitter on a child of the parent, which sends out a puff only when told to.</summary>
    public static ParticleEmitter Build(SceneObject parent) => parent.AddChild("Step dust").Add(new ParticleEmitter
    {
        PlaysOnEnable = false,
        Looping = false,
        RatePerSecond = 0,
        MaxParticles = PuffCount * 10,
        Space = ParticleSpace.World,
        ParticleMesh = ChunkMesh(),
        Shape = EmitterShape.Circle,
        Radius = 0.12f,
        Lifetime = new FloatRange(Min: 0.4f, Max: 0.7f),
        StartSpeed = new FloatRange(Min: 0.7f, Max: 1.6f),
        StartSize = new FloatRange(Min: 0.18f, Max: 0.3f),
        StartColor = new ColorRange(Palette.Sand, Color.Mix(Palette.Sand, Palette.Earth, 0.6f)),
        StartRotation = new FloatRange(Min: 0, Max: 360),
        Spin = new FloatRange(Min: -240, Max: 240),
        Gravity = -1.2f,
        Drag = 3.5f,
        SizeOverLife = new LifeCurve((0, 0.5f), (0.2f, 1), (1, 0)),
    });

    /// <summary>Sends out a puff on the ground, at a height, under a point.</summary>
    public static void Puff(ParticleEmitter dust, Vector3 foot, float ground, int chunks = PuffCount)
    {
        dust.Transform.Position = foot with { Y = ground + 0.03f };
        dust.Emit(chunks);
    }

    private static Mesh ChunkMesh() => Sculpt.Mesh("Dust chunk", builder =>
        builder.Lathe([new(0, -0.55f), new(0.6f, 0), new(0, 0.55f)], segments: 3, Palette.White));
}
