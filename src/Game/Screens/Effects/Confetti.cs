using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>
/// A two-sided burst of confetti, as when a gift opens: the side emitters swing to their end angles and slow to their
/// end speed over the burst. The angles are not reset, so a second burst starts from where the first ended.
/// </summary>
public sealed class Confetti : Component
{
    public required ParticleEmitter RootParticle { get; init; }

    public required ParticleEmitter LeftParticle { get; init; }

    public required ParticleEmitter RightParticle { get; init; }

    /// <summary>Degrees about the view axis that the left emitter turns to.</summary>
    public float LeftEndAngle { get; init; }

    public float RightEndAngle { get; init; }

    public int EndVelocity { get; init; }

    public void Show()
    {
        var duration = RootParticle.Duration;
        Swing(LeftParticle, LeftEndAngle, duration);
        Swing(RightParticle, RightEndAngle, duration);
        Slow(LeftParticle, duration);
        Slow(RightParticle, duration);
        RootParticle.Play();
        LeftParticle.Emit(1);
        RightParticle.Emit(1);
    }

    protected override void OnDestroy() => Tween.Kill(this);

    private void Swing(ParticleEmitter emitter, float angle, float duration)
    {
        var transform = emitter.Transform;
        Tween.To(transform, static t => t.LocalAngles.Z, static (t, z) => t.LocalAngles = t.LocalAngles with { Z = z },
                angle, duration)
            .WithEase(Ease.OutSine)
            .WithId(this);
    }

    private void Slow(ParticleEmitter emitter, float duration) =>
        Tween.To(emitter, static e => e.StartSpeed.Min, static (e, speed) => e.StartSpeed = speed, EndVelocity,
            duration).WithId(this);
}
