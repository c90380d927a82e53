namespace Quillmoor.Engine.Audio;

/// <summary>Lowers one group while another sounds, easing down and back up so that nobody hears a step.</summary>
internal sealed class Ducking(MixerGroup target, MixerGroup trigger, float decibels, float attack, float release,
    float threshold)
{
    public MixerGroup Target { get; } = target;

    /// <summary>The gain now applied to the target, from 1 down to the ducked gain.</summary>
    public float Gain { get; private set; } = 1;

    public void Advance(float seconds)
    {
        var isSounding = trigger.Level > Decibels.ToGain(threshold);
        var wanted = isSounding ? Decibels.ToGain(decibels) : 1;
        var time = wanted < Gain ? attack : release;
        Gain += (wanted - Gain) * (time <= 0 ? 1 : 1 - MathF.Exp(-seconds / time));
    }
}
