using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Puts a pooled one-shot effect together: emitters that each go off once, at a set time after the effect starts,
/// and a life time long enough for the last of their particles to die before the effect goes back to its pool.
/// </summary>
public sealed class EffectBuilder(CustomVfxType type)
{
    // Past a burst's moment, so that its cycle surely holds it, and short enough to end on the frame after.
    private const float BurstCycle = 0.02f;

    // A frame or two past the last particle's death, so that none is cut short by the return to the pool.
    private const float Margin = 0.05f;

    private float _lasts;

    public SceneObject Root { get; } = new(type.ToString());

    /// <summary>An emitter on a child at a local place, which sends out so many particles at once.</summary>
    public ParticleEmitter Burst(string name, int count, ParticleEmitter emitter, float delay = 0,
        Vector3 offset = default) =>
        Burst(Root.AddChild(name, offset), count, emitter, delay);

    /// <summary>As the other, on an object of the caller's under the effect, such as one that turns.</summary>
    public ParticleEmitter Burst(SceneObject holder, int count, ParticleEmitter emitter, float delay = 0)
    {
        emitter.Looping = false;
        emitter.RatePerSecond = 0;
        emitter.Bursts = [new Burst(delay, count)];
        emitter.Duration = delay + BurstCycle;
        emitter.MaxParticles = count;
        holder.Add(emitter);
        Lasts(delay + emitter.Lifetime.Max);
        return emitter;
    }

    /// <summary>An emitter on an object under the effect that streams particles for a while from the start.</summary>
    public ParticleEmitter Stream(SceneObject holder, float perSecond, float seconds, ParticleEmitter emitter)
    {
        emitter.Looping = false;
        emitter.RatePerSecond = perSecond;
        emitter.Duration = seconds;
        emitter.MaxParticles = (int)MathF.Ceiling(perSecond * MathF.Min(seconds, emitter.Lifetime.Max)) + 1;
        holder.Add(emitter);
        Lasts(seconds + emitter.Lifetime.Max);
        return emitter;
    }

    /// <summary>Makes the effect last at least so many seconds, for what moves by other means than bursts.</summary>
    public void Lasts(float seconds) => _lasts = MathF.Max(_lasts, seconds);

    /// <summary>The finished effect, ready to be a factory's template.</summary>
    public CustomVfx Finish()
    {
        Root.Add(new OneShot());
        return Root.Add(new CustomVfx { Type = type, LifeTime = _lasts + Margin });
    }
}
