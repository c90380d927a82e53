/*
 * Checks what one step produces, a sound with a random pitch and a haptic pulse, both for a walker
 * and for a mount that steps through its rider's emitter. PulseRecorder stands in for the device
 * and keeps the pulses, so strengths can be compared exactly, while pitches are checked only
 * against their range. A mount takes over the rider's volume and pitch while active and must give
 * the volume back.
 */
using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Game.Tests.Characters;

public sealed class FootfallTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PulseRecorder _haptics = new();
    private readonly Clip _thud = Synth.Make("thud", new Layer(new Tone { Frequency = 90, Duration = 0.05f }));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected amplitude is the type's strength times the volume, so a humanoid step of 0.04
    /// at half volume gives 0.02. The frequency does not change with volume.
    /// </summary>
    [Theory]
    [InlineData(StepFeedback.HapticType.HumanoidStep, 0.5f, 0.02f, 0.25f)]
    [InlineData(StepFeedback.HapticType.MountSoftStep, 1, 0.08f, 0.25f)]
    [InlineData(StepFeedback.HapticType.MountSharpStep, 0.5f, 0.05f, 0.55f)]
    [InlineData(StepFeedback.HapticType.MountFlop, 1, 0.1f, 0)]
    [InlineData(StepFeedback.HapticType.Grass, 1, 0.09f, 0.03f)]
    public void A_step_sounds_at_a_pitch_in_its_range_and_pulses_by_the_source_s_volume(
        StepFeedback.HapticType type, float volume, float amplitude, float frequency)
    {
        var emitter = Emitter(type, volume);
        emitter.Step();

        var pulse = Assert.Single(_haptics.Pulses);
        Assert.Equal(amplitude, pulse.Amplitude, precision: 5);
        Assert.Equal(frequency, pulse.Frequency, precision: 5);
        Assert.InRange(emitter.Source!.Pitch, 0.9f, 1.1f);
        Assert.Equal(1, Mixer.ActiveVoices);
    }

    [Fact]
    public void A_step_with_no_source_is_felt_at_full_strength_and_breaks_nothing()
    {
        var emitter = Stage.Lasting.Add("Walker").Add(new CharacterAudioEmitter
        {
            Feedback = new StepFeedback { StepSfx = _thud, StepHapticType = StepFeedback.HapticType.HumanoidStep },
            Haptics = _haptics,
        });
        _host.Step();

        // The step arrives as an animation clip event here, not through a direct call to Step.
        emitter.OnClipEvent(CharacterAudioEmitter.StepEvent);
        emitter.RandomizePitch();
        emitter.ResetPitch();
        emitter.Volume = 0.5f;

        Assert.Equal(0.04f, Assert.Single(_haptics.Pulses).Amplitude, precision: 5);
        // With no source there is nowhere to keep a volume, so the 0.5 just set is lost and 0 is
        // read back, yet the step was felt at its full 0.04.
        Assert.Equal(0, emitter.Volume);
        Assert.Equal(0, Mixer.ActiveVoices);
        Assert.Equal(1, emitter.StepCount);
    }

    [Fact]
    public void A_mount_s_steps_follow_its_speed_and_the_rider_gets_its_own_volume_back_after()
    {
        var rider = Emitter(StepFeedback.HapticType.HumanoidStep, volume: 0.3f);
        var mount = Stage.Lasting.Add("Pig").Add(new MountStepsInvoker
        {
            PlayerAudioEmitter = rider,
            Feedback = new StepFeedback { StepSfx = _thud, StepHapticType = StepFeedback.HapticType.MountSoftStep },
        });
        _host.Step();
        mount.Step();
        Assert.Equal(0, rider.Volume);
        // A mount that has been given no speed still sends a pulse, but one of zero strength.
        Assert.Equal(0, _haptics.Pulses[^1].Amplitude);

        mount.SpeedFactor = 0.5f;
        _host.Step();
        mount.Step();
        // The soft mount step's 0.08 times the speed factor 0.5; the rider's own volume of 0.3
        // plays no part.
        Assert.Equal(0.04f, _haptics.Pulses[^1].Amplitude, precision: 5);

        mount.SceneObject.Active = false;
        rider.Step();
        Assert.Equal(0.3f, rider.Volume);
        // The rider's own feedback counts again too: 0.3 times the humanoid 0.04 is 0.012.
        Assert.Equal(0.3f * 0.04f, _haptics.Pulses[^1].Amplitude, precision: 5);
    }

    [Fact]
    public void On_grass_a_mount_steps_in_the_grass_pitch_range_and_returns_to_its_own_off_it()
    {
        var rider = Emitter(StepFeedback.HapticType.None, volume: 1);
        // The mount's range, its grass range and the rider's 0.9 to 1.1 do not overlap, so the
        // pitch alone tells which one was used.
        var feedback = new StepFeedback { StepSfx = _thud, MinPitch = 1.2f, MaxPitch = 1.3f };
        var mount = Stage.Lasting.Add("Pig").Add(new MountStepsInvoker
        {
            PlayerAudioEmitter = rider,
            Feedback = feedback,
            MinPitchOnGrass = 0.7f,
            MaxPitchOnGrass = 0.75f,
        });
        _host.Step();

        rider.IsOnGrass = true;
        mount.Step();
        Assert.InRange(rider.Source!.Pitch, 0.7f, 0.75f);

        rider.IsOnGrass = false;
        mount.Step();
        Assert.InRange(rider.Source.Pitch, 1.2f, 1.3f);
        // The grass range must not stay behind in the feedback object, or later steps off the
        // grass would use it.
        Assert.Equal((1.2f, 1.3f), (feedback.MinPitch, feedback.MaxPitch));
    }

    private CharacterAudioEmitter Emitter(StepFeedback.HapticType type, float volume)
    {
        var walker = Stage.Lasting.Add("Walker");
        var emitter = walker.Add(new CharacterAudioEmitter
        {
            Source = walker.AddChild("Steps").Add(new SoundSource { Volume = volume }),
            Feedback = new StepFeedback
            {
                StepSfx = _thud,
                MinPitch = 0.9f,
                MaxPitch = 1.1f,
                StepHapticType = type,
            },
            Haptics = _haptics,
        });
        // One frame runs before the emitter is handed out, so the new components have been through
        // the host's loop by the first step.
        _host.Step();
        return emitter;
    }
}
