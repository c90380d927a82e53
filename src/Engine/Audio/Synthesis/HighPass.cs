namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>A one-pole high-pass filter, for thinning a tone or taking the rumble out of noise.</summary>
internal struct HighPass(float cutoff)
{
    private readonly float _keep = cutoff <= 0 ? 1 : 1 / (1 + 2 * MathF.PI * cutoff / Clip.SampleRate);
    private float _lastInput;
    private float _lastOutput;

    public float Next(float input)
    {
        if (cutoff <= 0)
        {
            return input;
        }

        _lastOutput = _keep * (_lastOutput + input - _lastInput);
        _lastInput = input;
        return _lastOutput;
    }
}
