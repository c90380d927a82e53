using Mivek.Sound;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Hears a character's step events: each one patters softly, a little higher or lower each time, and puffs dust
/// under the foot that is lower, which is the one landing.
/// </summary>
public sealed class Footsteps : Component, IClipEventListener
{
    private const float Volume = 0.3f;
    private const float PitchSpread = 0.08f;

    // Where the sole lies in a leg's own space.
    private static readonly Vector3 Sole = new(0, -0.6f, 0.05f);

    private MixerGroup? _group;

    public required ParticleEmitter Dust { get; init; }

    public required Transform LegL { get; init; }

    public required Transform LegR { get; init; }

    /// <summary>How many footfalls it has heard.</summary>
    public int Count { get; private set; }

    public void OnClipEvent(string name)
    {
        if (name != HeroMotion.StepEvent)
        {
            return;
        }

        Count++;
        var left = LegL.ToWorld(Sole);
        var right = LegR.ToWorld(Sole);
        StepDust.Puff(Dust, left.Y < right.Y ? left : right);
        _group ??= Mixer.Find(SoundDirector.SfxGroupPath);
        var pitch = 1 + Rng.Cosmetic.Range(-PitchSpread, PitchSpread);
        Mixer.Play(StepSound.Clip, _group, Volume, pitch, owner: this);
    }
}
