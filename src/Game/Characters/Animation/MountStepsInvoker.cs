using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>
/// Plays a mount's footfalls through its rider's emitter, as loud as the mount runs fast and softer in grass, and
/// gives the rider's emitter back its own volume when the mount goes.
/// </summary>
public sealed class MountStepsInvoker : Component, IClipEventListener
{
    private bool _isOnGrass;
    private float _defaultMinPitch;
    private float _defaultMaxPitch;
    private float _defaultVolume;

    public required CharacterAudioEmitter PlayerAudioEmitter { get; init; }

    public StepFeedback Feedback { get; init; } = new();

    /// <summary>The step volume off grass, at full speed.</summary>
    public float Volume { get; init; } = 1;

    public float VolumeOnGrass { get; init; } = 0.8f;

    public float MinPitchOnGrass { get; init; } = 1;

    public float MaxPitchOnGrass { get; init; } = 1;

    /// <summary>The mount's speed as a share of its top speed; set every frame by the mount.</summary>
    public float SpeedFactor { get; set; }

    public void OnClipEvent(string name)
    {
        if (name == CharacterAudioEmitter.StepEvent)
        {
            Step();
        }
    }

    public void Step()
    {
        if (!PlayerAudioEmitter.Exists())
        {
            return;
        }

        if (PlayerAudioEmitter.IsOnGrass != _isOnGrass)
        {
            _isOnGrass = PlayerAudioEmitter.IsOnGrass;
            Feedback.MinPitch = _isOnGrass ? MinPitchOnGrass : _defaultMinPitch;
            Feedback.MaxPitch = _isOnGrass ? MaxPitchOnGrass : _defaultMaxPitch;
        }

        Feedback.Play(PlayerAudioEmitter.Source, PlayerAudioEmitter.Haptics);
    }

    protected override void OnEnable()
    {
        // Kept before the mount's own volume replaces it, so that the rider's steps are heard and felt again after.
        _defaultVolume = PlayerAudioEmitter.Volume;
        _defaultMinPitch = Feedback.MinPitch;
        _defaultMaxPitch = Feedback.MaxPitch;
        _isOnGrass = false;
        PlayerAudioEmitter.Volume = Volume;
    }

    protected override void OnFrame() =>
        PlayerAudioEmitter.Volume = SpeedFactor * (_isOnGrass ? VolumeOnGrass : Volume);

    protected override void OnDisable()
    {
        if (PlayerAudioEmitter.Exists())
        {
            PlayerAudioEmitter.Volume = _defaultVolume;
        }

        Feedback.MinPitch = _defaultMinPitch;
        Feedback.MaxPitch = _defaultMaxPitch;
    }
}
