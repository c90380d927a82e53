/*
 * Guards against per-frame garbage by measuring allocation over 240 steady frames of a quad
 * emitter, a mesh emitter and a moving trail. The callback drives each one through Simulate with
 * the same frame time.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Engine.Tests.Particles;

public sealed class SteadyFrameTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Running_emitters_and_trails_allocate_nothing()
    {
        Stage.Lasting.Add(new Camera());
        var chip = new Mesh("Chip") { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 1, 2] };
        chip.Changed();
        var quads = Stage.Lasting.Add(new ParticleEmitter { RatePerSecond = 50, Bursts = [new Burst(0.5f, 10)] });
        var chunks = Stage.Lasting.Add(new ParticleEmitter { RatePerSecond = 50, ParticleMesh = chip });
        var trail = Stage.Lasting.Add(new Trail());

        var allocated = Allocations.InSteadyFrames(frames: 240, frame =>
        {
            // Moving every frame keeps the trail dropping points and rebuilding its ribbon.
            trail.Transform.Position = new Vector3(frame * 0.05f, 0, 0);
            quads.Simulate(Allocations.Frame);
            chunks.Simulate(Allocations.Frame);
            trail.Simulate(Allocations.Frame);
        });

        Assert.Equal(0, allocated);
        // Drawn indices show that the zero was not reached by doing nothing.
        Assert.True(chunks.Mesh.IndexCount > 0 && trail.Mesh.IndexCount > 0);
    }
}
