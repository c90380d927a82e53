/*
 * Selects the formula Oscillator.Next computes each sample with.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>
    /// Oscillator's default arm, so undefined values sound as noise too.
    /// </summary>
    Noise,
}
