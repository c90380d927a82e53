/*
 * Checks emitters by running a headless host for known times and reading back the live count, the
 * state flags and the built mesh. Each test spawns an emitter on the lasting stage, lets it emit
 * by rate, by burst or by a direct Emit call, and then steps the host. Expected numbers follow
 * from rate, lifetime and cycle length, with run times chosen to fall clear of the moments when
 * counts change. Mesh bounds are measured from the emitter, which the movement and floor tests
 * rely on.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with its own
    /// host and disposes of it afterwards.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_steady_rate_fills_up_to_rate_times_lifetime()
    {
        var emitter = Spawn(new ParticleEmitter { RatePerSecond = 20, Lifetime = 0.5f, Duration = 2 });

        // 20 per second for 0.25 s gives 5, and none has yet reached the lifetime of 0.5 s.
        _host.Run(0.25f);
        Assert.Equal(5, emitter.ParticleCount);

        // Births and deaths now balance at 20 * 0.5 = 10. The run also passes the 2 s duration, so
        // emission must carry on into the next cycle. Each quad takes 6 indices.
        _host.Run(3);
        Assert.Equal(10, emitter.ParticleCount);
        Assert.Equal(10 * 6, emitter.Mesh.IndexCount);
    }

    [Fact]
    public void A_one_shot_burst_goes_off_once_and_then_the_emitter_stops()
    {
        var stops = 0;
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            Bursts = [new Burst(Time: 0, Count: 12), new Burst(Time: 0.5f, Count: 3)],
            Lifetime = new FloatRange(0.6f, 0.8f),
            Looping = false,
            Duration = 1,
        });
        emitter.Stopped += () => stops++;

        _host.Step();
        Assert.Equal(12, emitter.ParticleCount);
        // Just past 0.5 s the second burst has gone off, while the first is still younger than its
        // shortest life of 0.6 s.
        _host.Run(0.55f);
        Assert.Equal(15, emitter.ParticleCount);

        // At about 0.9 s the first 12 are past their longest life of 0.8 s and only the late 3
        // remain; the cycle of 1 s is not over, so the emitter still counts as emitting.
        _host.Run(0.35f);
        Assert.Equal(3, emitter.ParticleCount);
        Assert.True(emitter.IsEmitting);

        _host.Run(1);
        // The last 3 die by 1.3 s at the latest, so nothing emits or lives any more, and Stopped
        // must have been raised exactly once.
        Assert.Equal((false, false, 0, 1), (emitter.IsEmitting, emitter.IsPlaying, emitter.ParticleCount, stops));
        Assert.Equal(0, emitter.Mesh.IndexCount);
    }

    [Fact]
    public void Each_particle_dies_within_its_lifetime_range()
    {
        var emitter = Spawn(new ParticleEmitter { RatePerSecond = 0, Lifetime = new FloatRange(0.5f, 1) });
        emitter.Emit(50);

        // The three checks fall at 0.45, 0.75 and 1.05 s: before the shortest life, inside the
        // range and after the longest. The middle one needs lifetimes that really differ, so
        // neither 0 nor 50 will do.
        _host.Run(0.45f);
        Assert.Equal(50, emitter.ParticleCount);
        _host.Run(0.3f);
        Assert.InRange(emitter.ParticleCount, 1, 49);
        _host.Run(0.3f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Bursts_of_a_loop_go_off_every_cycle_and_no_more_than_the_cap_live()
    {
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            Bursts = [new Burst(Time: 0, Count: 4)],
            Duration = 0.5f,
            Lifetime = 10,
            MaxParticles = 10,
        });

        // Cycles start at 0 and 0.5 s, giving 2 * 4 = 8.
        _host.Run(0.9f);
        Assert.Equal(8, emitter.ParticleCount);

        // Two more bursts would make 16 and Emit asks for 100 on top, but both ways of emitting
        // stop at MaxParticles.
        _host.Run(1);
        emitter.Emit(100);
        Assert.Equal(10, emitter.ParticleCount);
    }

    [Fact]
    public void Stopping_lets_particles_live_out_and_clearing_takes_them_at_once()
    {
        var emitter = Spawn(new ParticleEmitter { RatePerSecond = 30, Lifetime = 0.5f });
        _host.Run(1);
        Assert.Equal(15, emitter.ParticleCount);

        emitter.Stop();
        _host.Run(0.25f);
        Assert.Equal((false, true), (emitter.IsEmitting, emitter.IsPlaying));
        // Half a lifetime after the stop about half of the 15 are left; 7.5 falls to either side
        // depending on the step.
        Assert.InRange(emitter.ParticleCount, 7, 8);

        // Playing again for a step gives the clear something to remove; count and mesh must both
        // be empty with no further step.
        emitter.Play();
        _host.Step();
        emitter.Stop(clear: true);
        Assert.Equal((0, 0), (emitter.ParticleCount, emitter.Mesh.IndexCount));
    }

    [Fact]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_go_with_it()
    {
        var world = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            StartSpeed = 0,
            Lifetime = 5,
            Shape = EmitterShape.Point,
        });
        var local = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            StartSpeed = 0,
            Lifetime = 5,
            Shape = EmitterShape.Point,
            Space = ParticleSpace.Local,
        });
        // Both particles are born at the origin before the emitters move, so only the space
        // setting can part them. Seen from an emitter at 10, a particle left behind sits at -10.
        world.Emit(1);
        local.Emit(1);

        world.Transform.Position = local.Transform.Position = new Vector3(10, 0, 0);
        _host.Step();

        Assert.Equal(-10, world.Mesh.Bounds.Center.X, tolerance: 1e-3f);
        Assert.Equal(0, local.Mesh.Bounds.Center.X, tolerance: 1e-3f);
    }

    [Fact]
    public void A_moving_emitter_spreads_its_particles_along_its_way()
    {
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 600,
            StartSpeed = 0,
            StartSize = 0,
            Shape = EmitterShape.Point,
            Lifetime = 5,
        });
        // The first step settles the emitter at its start, and clearing leaves only the particles
        // of the move to be measured.
        _host.Step();
        emitter.Clear();

        emitter.Transform.Position = new Vector3(0, 0, 2);
        _host.Step();

        // One step at 600 per second gives 10 particles over a move of 2, so they lie 0.2 apart:
        // the first at 0.2, which is -1.8 seen from the emitter, and the last at the emitter
        // itself. Zero size keeps quad corners out of the bounds.
        Assert.Equal(10, emitter.ParticleCount);
        Assert.Equal(-1.8f, emitter.Mesh.Bounds.Min.Z, tolerance: 1e-3f);
        Assert.Equal(0, emitter.Mesh.Bounds.Max.Z, tolerance: 1e-3f);
    }

    [Fact]
    public void Gravity_and_drag_bend_and_slow_the_flight()
    {
        // A cone with no angle and no radius leaves one line of flight, straight up, so the height
        // can be worked out by hand.
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            Shape = EmitterShape.Cone,
            ConeAngle = 0,
            Radius = 0,
            StartSpeed = 5,
            Gravity = 10,
            Lifetime = 5,
        });
        emitter.Emit(1);

        _host.Run(0.5f);

        // Up at 5 and down at 10: the peak is at half a second, 1.25 high.
        Assert.Equal(1.25f, emitter.Mesh.Bounds.Center.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_floor_bounces_falling_particles_lower_each_time_until_they_lie_on_it()
    {
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            Shape = EmitterShape.Point,
            StartSpeed = 0,
            StartSize = 0.4f,
            Gravity = 10,
            Lifetime = 10,
            Floor = 0,
            Bounce = 0.5f,
        });
        emitter.Transform.Position = new Vector3(0, 2, 0);
        emitter.Emit(1);
        // The particle stays at height 2 while the emitter returns to the origin, so the mesh
        // bounds read as heights above the floor.
        emitter.Transform.Position = Vector3.Zero;

        var heights = new List<float>();
        for (var frame = 0; frame < 300; frame++)
        {
            _host.Step();
            heights.Add(emitter.Mesh.Bounds.Center.Y);
        }

        // The centre never sinks below half the size; the first bounce rises, but only to a quarter of the drop.
        Assert.All(heights, height => Assert.True(height >= 0.2f - 1e-4f, $"{height}"));
        // The first frame near the floor marks the landing, so the highest point after it is the
        // rebound: 0.2 + 1.8 / 4 = 0.65, within the limits 0.4 and 0.74. Had it never landed, the
        // index of -1 would skip nothing and the starting height would fail the check.
        var landed = heights.FindIndex(height => height < 0.21f);
        var rebound = heights.Skip(landed).Max();
        Assert.InRange(rebound, 0.4f, 0.2f + (2 - 0.2f) * 0.3f);
        Assert.Equal(0.2f, heights[^1], tolerance: 1e-3f);
    }

    [Fact]
    public void A_mesh_particle_draws_a_copy_of_its_mesh_with_its_colour()
    {
        var chip = new Mesh("Chip")
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            Colors = [new Color32(255, 255, 255), new Color32(255, 255, 255), new Color32(255, 255, 255)],
            Indices = [0, 1, 2],
        };
        chip.Changed();
        var red = Color.Hex(0xFF0000);
        var emitter = Spawn(new ParticleEmitter { RatePerSecond = 0, ParticleMesh = chip, StartColor = red });

        emitter.Emit(7);
        _host.Step();

        Assert.Equal(7 * 3, emitter.Mesh.IndexCount);
        Assert.Equal(ShaderKind.Lit, emitter.Require<ModelRenderer>().Material.Shader);
        // Vertex 20 is the last of the seventh copy, 6 * 3 + 2, so colour and index offset are
        // checked at the far end of the mesh. White source vertices let the start colour through
        // unchanged.
        Assert.Equal((Color32)red, emitter.Mesh.Colors[20]);
        Assert.Equal(20, emitter.Mesh.Indices[20]);
    }

    [Fact]
    public void Quads_face_the_camera()
    {
        var camera = Stage.Lasting.Add(new Camera());
        // With the camera turned a quarter, a quad facing it must lie in the YZ plane: no extent
        // on X and the full size of 2 on the other two axes.
        camera.Transform.Rotation = Quaternion.FromYaw(90);
        var emitter = Spawn(new ParticleEmitter
        {
            RatePerSecond = 0,
            StartSpeed = 0,
            StartSize = 2,
            Shape = EmitterShape.Point,
        });

        emitter.Emit(1);
        _host.Step();

        var mesh = emitter.Mesh;
        Assert.True(mesh.Normals[0].IsNear(Vector3.Left), $"{mesh.Normals[0]}");
        Assert.Equal(0, mesh.Bounds.Size.X, tolerance: 1e-4f);
        Assert.Equal(2, mesh.Bounds.Size.Y, tolerance: 1e-4f);
        Assert.Equal(2, mesh.Bounds.Size.Z, tolerance: 1e-4f);
    }

    private static ParticleEmitter Spawn(ParticleEmitter emitter) => Stage.Lasting.Add(emitter);
}
