/*
 * Exercises small scene components one at a time: effects with particles, sound and drift, a
 * pulling joint, a rotator, a sweeping sparkle and the stopping of a body. A test puts its objects
 * on the lasting stage, moves simulated time on through the headless host where time matters, and
 * reads transforms, flags or callbacks. xUnit makes a new instance for each test, so each has its
 * own host, and Dispose ends it.
 */
using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_stop_callback_runs_once_when_the_last_particle_has_gone()
    {
        var root = new SceneObject("Puff");
        var main = root.Add(new ParticleEmitter { Looping = false, Lifetime = 0.2f, PlaysOnEnable = false });
        var inner = root.AddChild("Sparks").Add(new ParticleEmitter { Lifetime = 0.2f, PlaysOnEnable = false });
        var vfx = root.Add(new Vfx { MainSystem = main });
        Stage.Lasting.Add(root);
        var calls = new List<string>();

        vfx.Play();
        _host.Run(0.1f);
        Assert.True(main.IsEmitting && inner.IsEmitting);
        // Both stops come while particles are still alive. The second adds its callback behind the
        // first and does not replace it.
        vfx.Stop(() => calls.Add("first"));
        vfx.Stop(() => calls.Add("second"));
        Assert.False(inner.IsEmitting);
        // Half a second outlasts the 0.2 s lifetime, so the last particle is gone and the
        // callbacks are due.
        _host.Run(0.5f);
        Assert.Equal(["first", "second"], calls);

        // A second round with a plain stop shows that callbacks are dropped once they have run; if
        // they were kept, the count would reach 4.
        vfx.Play();
        _host.Run(0.1f);
        vfx.Stop();
        _host.Run(0.5f);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void Playing_picks_one_of_the_custom_clips_or_keeps_the_sources_own()
    {
        var own = new Clip("own", new float[Clip.SampleRate]);
        var custom = new Clip("custom", new float[Clip.SampleRate]);
        var source = new SoundSource { Clip = own };
        var plain = Stage.Lasting.Add(new SceneObject("Plain").With(source, new Vfx { SoundSource = source }));
        var otherSource = new SoundSource { Clip = own };
        // With a single custom clip the pick is certain, so the test does not depend on chance.
        var voiced = new Vfx { SoundSource = otherSource, CustomClips = [custom] };
        Stage.Lasting.Add(new SceneObject("Voiced").With(otherSource, voiced));

        // The effect without custom clips has to leave the clip already set on its source and
        // still start it.
        plain.Require<Vfx>().Play();
        voiced.Play();

        Assert.Equal((own, true), (source.Clip, source.IsPlaying));
        Assert.Equal((custom, true), (otherSource.Clip, otherSource.IsPlaying));
    }

    [Fact]
    public void An_effect_drifts_on_with_the_body_that_spawned_it()
    {
        var main = new ParticleEmitter { Lifetime = 0.5f, PlaysOnEnable = false };
        var vfx = Stage.Lasting.Add(new SceneObject("Trail").With(main, new Vfx { MainSystem = main })).Require<Vfx>();
        var body = Stage.Lasting.Add(new Body { UseGravity = false, IsKinematic = true });
        body.Velocity = new Vector3(4, 0, 0);

        vfx.ApplyVelocityFrom(body);
        // A null body is accepted and leaves the velocity taken from the previous call in force.
        vfx.ApplyVelocityFrom(null);
        _host.Run(0.6f);
        // The drift lasts as long as the particles, 4 * 0.5 s = 2. Going on through the whole run
        // would give 4 * 0.6 = 2.4.
        Assert.Equal(2, vfx.Transform.Position.X, tolerance: 1e-3f);
    }

    /// <summary>
    /// The speed is held between 0.01 and 1: 5 reads back as 1, 0 as 0.01, and 0.5 is left as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(0, 0.01f)]
    [InlineData(0.5f, 0.5f)]
    public void A_pull_joints_speed_stays_within_its_limits(float set, float read)
    {
        var joint = new PullJoint { Speed = set };
        Assert.Equal(read, joint.Speed);
    }

    [Fact]
    public void A_pull_joint_covers_its_share_of_the_gap_each_frame_and_stops_close_by()
    {
        var pulled = Stage.Lasting.Add(new SceneObject("Kite")).Transform;
        var joint = Stage.Lasting.Add(new PullJoint { PulledObject = pulled, Speed = 0.5f });
        joint.Transform.Position = new Vector3(8, 0, 0);

        _host.Step();
        // At speed 0.5 one frame covers half of the gap of 8.
        Assert.Equal(4, pulled.Position.X, tolerance: 1e-4f);
        _host.Step(20);
        // Ten halvings bring 8 below 0.01 (8 / 1024 = 0.0078), so 21 steps are plenty. The range
        // allows the joint to stop just short of its goal but not to overshoot it.
        Assert.InRange(8 - pulled.Position.X, 0, 0.01f);

        joint.Transform.Position = new Vector3(-3, 0, 0);
        // Sync closes the whole gap at once, without a step and whatever the speed.
        joint.Sync();
        Assert.Equal(-3, pulled.Position.X);
    }

    [Fact]
    public void A_rotator_spins_in_real_time_once_and_returns_to_the_turn_of_its_target()
    {
        var rotator = Stage.Lasting.Add(new Rotator3D { AngularSpeed = 90 });
        var target = rotator.SceneObject.AddChild("Wheel");
        target.Transform.LocalRotation = Quaternion.FromYaw(10);
        // The turn to return to is taken here, at 10 degrees. The later change to 40 moves the
        // start of the spin but not the turn it goes back to.
        rotator.SetTarget(target.Transform);
        target.Transform.LocalRotation = Quaternion.FromYaw(40);
        // With game time standing still, any turning has to come from real time.
        Clock.Scale = 0;

        rotator.StartRotation();
        rotator.StartRotation();
        _host.Run(0.5f);
        // 40 + 90 * 0.5 = 85. Had the second start added another spin, the wheel would be near
        // 130.
        Assert.Equal(85, target.Transform.LocalAngles.Y, tolerance: 0.5f);

        rotator.StopRotation(resetToDefault: true);
        Assert.Equal(10, target.Transform.LocalAngles.Y, tolerance: 0.01f);
        // The extra run shows that no rotation is still at work after the reset.
        _host.Run(0.5f);
        Assert.False(rotator.IsRotating);
        Assert.Equal(10, target.Transform.LocalAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_sparkle_sweeps_along_local_x_and_calls_back_at_the_end()
    {
        var shine = Stage.Lasting.Add(new Sparkable { From = -100, To = 100, Duration = 0.5f });
        var done = 0;
        // The sparkle waits at its start position from the moment it is on the stage, before it is
        // first played.
        Assert.Equal(-100, shine.Transform.LocalPosition.X);

        shine.Sparkle(() => done++);
        _host.Run(0.25f);
        // Halfway through, the position is somewhere in the middle half of the sweep; the wide
        // range leaves room for easing.
        Assert.InRange(shine.Transform.LocalPosition.X, -50, 50);
        _host.Run(0.3f);
        Assert.Equal((100f, 1), (shine.Transform.LocalPosition.X, done));
    }

    [Fact]
    public void Resetting_a_body_stops_its_movement()
    {
        var body = Stage.Lasting.Add(new Body { UseGravity = false });
        body.Velocity = new Vector3(1, 2, 3);
        body.AngularVelocity = new Vector3(0, 90, 0);

        // Clearing the forces leaves the velocity alone; the second call clears linear and angular
        // movement as well. No step runs in between, so the values come from these calls alone.
        body.ResetAllForces();
        Assert.Equal(new Vector3(1, 2, 3), body.Velocity);
        body.ResetAllForcesAndMovement();
        Assert.Equal((Vector3.Zero, Vector3.Zero), (body.Velocity, body.AngularVelocity));
    }
}
