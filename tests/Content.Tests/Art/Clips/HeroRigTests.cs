/*
 * Runs the hero's rig through running, chopping and cheering on a headless host, and checks the
 * footstep sound by its samples. The constructor attaches the rig to a new hero, counts its step
 * and hit events in _steps and _hits, and takes one host step before the test begins. Tests of the
 * rig then set the speed or a trigger, run the host and compare states and counts.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Tests.Art.Clips;

public sealed class HeroRigTests : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _hero = Hero.Build();
    private readonly Animator _animator;
    /// <summary>
    /// Counts from construction on, so a test that lets the hero run up first must compare
    /// differences.
    /// </summary>
    private int _steps;
    private int _hits;

    public HeroRigTests()
    {
        _animator = HeroRig.Attach(_hero);
        _animator.Listen(HeroMotion.StepEvent, () => _steps++);
        _animator.Listen(HeroMotion.HitEvent, () => _hits++);
        Stage.Lasting.Add(_hero);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_runs_at_speed_swinging_its_legs_and_stands_again_when_stopped()
    {
        var leg = _hero.FindNamed("LegL")!.Transform;
        Assert.Equal(HeroMotion.Idle, _animator.CurrentState().Name);

        _animator.SetFloat(HeroMotion.Speed, HeroMotion.RunSpeed);
        var swing = new List<float>();
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            _host.Step();
            // X is a quaternion component, not an angle. For a turn about that axis alone it is
            // the sine of half the angle, so a swing from -0.15 to 0.15 spans about 35 degrees.
            swing.Add(leg.LocalRotation.X);
        }

        Assert.Equal(HeroMotion.Move, _animator.CurrentState().Name);
        Assert.False(_animator.IsInTransition());
        Assert.True(swing.Max() - swing.Min() > 0.3f, "The legs should swing through a wide arc.");

        _animator.SetFloat(HeroMotion.Speed, 0);
        _host.Run(seconds: 0.5f);

        Assert.Equal(HeroMotion.Idle, _animator.CurrentState().Name);
        Assert.False(_animator.IsInTransition());
        Assert.Empty(_host.TakeErrors());
    }

    [Theory]
    [InlineData(HeroMotion.JogSpeed)]
    [InlineData(3f)]
    [InlineData(HeroMotion.RunSpeed)]
    [InlineData(0.5f)]
    [InlineData(7.5f)]
    public void Each_run_cycle_lands_two_steps_with_dust_under_the_feet(float speed)
    {
        const int Cycles = 6;
        _animator.SetFloat(HeroMotion.Speed, speed);
        // A second of running gets the change from standing out of the way before the counts are
        // taken.
        _host.Run(seconds: 1);
        var footsteps = _hero.Get<Footsteps>()!;
        var (before, heardBefore) = (_steps, footsteps.Count);

        _host.Step((int)MathF.Round(Cycles * HeroClips.RunCycle * FramesPerSecond));

        // Away from the blend's range the cadence follows the pace, and a step may fall either side of the end.
        var expected = 2 * Cycles * StridePace.At(speed);
        var slack = StridePace.At(speed) == 1 ? 0 : 1;
        Assert.InRange(_steps - before, expected - slack, expected + slack);
        Assert.Equal(_steps - before, footsteps.Count - heardBefore);
        var dust = _hero.FindBelow<ParticleEmitter>()!;
        Assert.InRange(dust.ParticleCount, 1, dust.MaxParticles);
        Assert.InRange(dust.Transform.Position.Y, 0, 0.1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(HeroMotion.RunSpeed)]
    public void A_chop_strikes_once_per_swing_standing_or_running(float speed)
    {
        _animator.SetFloat(HeroMotion.Speed, speed);
        _host.Run(seconds: 0.5f);

        _animator.SetTrigger(HeroMotion.Chop);
        _host.Run(seconds: 2 * HeroClips.ChopLength);

        Assert.Equal(1, _hits);
        Assert.Equal(HeroMotion.Free, _animator.CurrentState(HeroMotion.UpperLayer).Name);

        // A second swing asked for during the first follows it.
        _animator.SetTrigger(HeroMotion.Chop);
        _host.Run(seconds: 0.2f);
        // Comes 0.2 seconds into the first swing and must be kept, not lost: the one hit from
        // above and one from each of these swings make 3.
        _animator.SetTrigger(HeroMotion.Chop);
        _host.Run(seconds: 3 * HeroClips.ChopLength);

        Assert.Equal(3, _hits);
        Assert.Equal(speed > 0 ? HeroMotion.Move : HeroMotion.Idle, _animator.CurrentState().Name);
    }

    [Fact]
    public void A_cheer_plays_through_and_returns_to_standing()
    {
        _animator.SetTrigger(HeroMotion.Cheer);
        _host.Run(seconds: 0.3f);
        var hips = _hero.FindNamed("Hips")!.Transform;

        Assert.Equal(HeroMotion.Cheer, _animator.CurrentState().Name);
        Assert.True(hips.LocalPosition.Y > HeroBones.HipHeight + 0.2f, "The hero should be in the air.");

        _host.Run(seconds: HeroClips.CheerLength);

        Assert.Equal(HeroMotion.Idle, _animator.CurrentState().Name);
    }

    [Fact]
    public void Steady_frames_of_running_chopping_and_stepping_allocate_nothing()
    {
        void Frames()
        {
            for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
            {
                // Speed climbs from 0 to 29/30 of full in each 30 frames, three times over, then
                // stays at 0 for 30. Chops are asked for at frames 0 and 140 and collects at 70
                // and 210.
                _animator.SetFloat(HeroMotion.Speed, frame % 120 < 90 ? HeroMotion.RunSpeed * (frame % 30) / 30 : 0);
                if (frame % 70 == 0)
                {
                    _animator.SetTrigger(frame % 140 == 0 ? HeroMotion.Chop : HeroMotion.Collect);
                }

                _host.Step();
            }
        }

        // Warms up code and buffers so that only the second pass is weighed.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a pass that allocates nothing because nothing played; the counts cover
        // both passes.
        Assert.True(_steps > 4 && _hits > 1);
    }

    [Fact]
    public void The_footstep_is_short_soft_and_starts_from_silence()
    {
        var samples = StepSound.Clip.Samples;
        var opening = samples.AsSpan(0, length: 48);

        Assert.InRange(StepSound.Clip.Length, 0.05f, 0.25f);
        Assert.InRange(StepSound.Clip.Peak, 0.05f, 0.9f);
        // A jump from or to silence would be heard as a click, so both ends must lie near zero.
        Assert.True(MathF.Abs(samples[0]) < 1e-4f && MathF.Abs(samples[^1]) < 1e-4f);
        Assert.All(opening.ToArray(), sample => Assert.InRange(MathF.Abs(sample), 0, StepSound.Clip.Peak / 2));
    }
}
