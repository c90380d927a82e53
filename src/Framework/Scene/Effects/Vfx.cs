using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Tweens;

namespace PlumoTools;

/// <summary>
/// Plays a particle effect, with the emitters under it, and its sound; stops it, and tells when the last particle
/// has gone.
/// </summary>
public sealed class Vfx : Component
{
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly Action _noteStopped;

    public Vfx() => _noteStopped = () => ParticleStopped?.Invoke();

    public event Action? ParticleStopped;

    /// <summary>The main emitter; the effect does nothing visible without one.</summary>
    public ParticleEmitter? MainSystem { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Sounds of which one is picked at random for each play; empty keeps the source's own clip.</summary>
    public IReadOnlyList<Clip> CustomClips { get; init; } = [];

    public SoundSource? SoundSource { get; init; }

    public void Play()
    {
        if (MainSystem is not null)
        {
            foreach (var emitter in Emitters())
            {
                emitter.Clear();
                emitter.Play();
            }
        }

        if (SoundSource is not null)
        {
            if (CustomClips.Count > 0)
            {
                SoundSource.Clip = Rng.Cosmetic.Pick(CustomClips);
            }

            SoundSource.Play();
        }
    }

    /// <summary>Stops emitting; the callback, when given, runs once when the last particle has gone.</summary>
    public void Stop(Action? callback = null)
    {
        if (MainSystem is null)
        {
            return;
        }

        foreach (var emitter in Emitters())
        {
            emitter.Stop();
        }

        if (callback is not null)
        {
            void Once()
            {
                ParticleStopped -= callback;
                ParticleStopped -= Once;
            }

            ParticleStopped += callback;
            ParticleStopped += Once;
        }
    }

    // The name keeps the spelling that the effects' callers use.
    public void SetStartedColorRecurcively(Color color)
    {
        if (MainSystem is null)
        {
            return;
        }

        foreach (var emitter in Emitters())
        {
            emitter.StartColor = color;
        }
    }

    /// <summary>Lets the effect drift on with the body that spawned it, for as long as its particles live.</summary>
    public void ApplyVelocityFrom(Body? sourceRigidbody)
    {
        if (sourceRigidbody is null || MainSystem is null)
        {
            return;
        }

        var duration = MainSystem.Lifetime.Min;
        Transform.MoveTo(Transform.Position + sourceRigidbody.Velocity * duration, duration).WithId(this);
    }

    protected override void OnCreate()
    {
        if (MainSystem is not null)
        {
            MainSystem.Stopped += _noteStopped;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        if (MainSystem is not null)
        {
            MainSystem.Stopped -= _noteStopped;
        }
    }

    private List<ParticleEmitter> Emitters()
    {
        _emitters.Clear();
        MainSystem!.SceneObject.Collect(_emitters, includeInactive: true);
        return _emitters;
    }
}
