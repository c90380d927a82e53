namespace Quillmoor.Engine.Audio;

/// <summary>
/// A slot of the mixer that plays a clip into a group: resampled by pitch, looped or not, faded in and out.
/// </summary>
internal sealed class Voice
{
    // A few milliseconds of fade keep a cut from clicking.
    private const int FadeInFrames = Clip.SampleRate / 1000;
    private const int FadeOutFrames = Clip.SampleRate / 200;

    private float _fade;

    public Clip Clip { get; private set; } = null!;

    public MixerGroup Group { get; private set; } = null!;

    public object? Owner { get; private set; }

    public int Generation { get; private set; }

    /// <summary>Whether the voice sounds or waits to, fading out included.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it has been told to stop and only fades out.</summary>
    public bool IsStopping { get; private set; }

    public long StartOrder { get; private set; }

    public double Position { get; set; }

    public int DelayFrames { get; private set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public VoiceHandle Handle => new(Index, Generation);

    public int Index { get; init; }

    public void Start(Clip clip, MixerGroup group, object? owner, int delayFrames, long order)
    {
        Generation++;
        (Clip, Group, Owner, DelayFrames, StartOrder) = (clip, group, owner, delayFrames, order);
        (Position, _fade, IsActive, IsStopping) = (0, 0, true, false);
        group.Voices++;
    }

    /// <summary>Lets the voice fade out; the handle goes stale at once.</summary>
    public void Stop()
    {
        if (!IsActive || IsStopping)
        {
            return;
        }

        Generation++;
        IsStopping = true;
        if (DelayFrames > 0)
        {
            Free();
        }
    }

    /// <summary>Frees the voice at once, with no fade, for a new clip or a reset.</summary>
    public void Cut()
    {
        if (IsActive)
        {
            IsStopping = false;
            Free();
        }
    }

    /// <summary>Adds this block of the voice to its group's buffer.</summary>
    public void Mix(int frames)
    {
        var buffer = Group.Buffer;
        var frame = 0;
        if (DelayFrames > 0)
        {
            frame = Math.Min(frames, DelayFrames);
            DelayFrames -= frame;
        }

        var length = Clip.Frames;
        for (; frame < frames && IsActive; frame++)
        {
            var at = (int)Position;
            var blend = (float)(Position - at);
            var next = at + 1 < length ? at + 1 : Loop ? 0 : -1;
            _fade = IsStopping ? _fade - 1f / FadeOutFrames : MathF.Min(1, _fade + 1f / FadeInFrames);
            var gain = Volume * MathF.Max(0, _fade);
            for (var channel = 0; channel < 2; channel++)
            {
                var here = Clip.At(at, channel);
                var after = next < 0 ? 0 : Clip.At(next, channel);
                buffer[2 * frame + channel] += (here + (after - here) * blend) * gain;
            }

            Position += Pitch;
            if (Position >= length)
            {
                Position = Loop ? Position % length : length;
            }

            if ((IsStopping && _fade <= 0) || Position >= length)
            {
                Free();
            }
        }
    }

    private void Free()
    {
        if (!IsStopping)
        {
            Generation++;
        }

        IsActive = IsStopping = false;
        Group.Voices--;
        Owner = null;
    }
}
