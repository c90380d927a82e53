namespace Quillmoor.Engine.Audio;

/// <summary>
/// A bus of the mixer: the sound of its sources and child groups, filtered, set to its volume and passed to its
/// parent. Its volume and cutoff are exposed as named parameters of the mixer.
/// </summary>
public sealed class MixerGroup
{
    private readonly List<MixerGroup> _children = [];
    private LowPass _left;
    private LowPass _right;
    private float _appliedGain = 1;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
        Path = parent is null ? name : $"{parent.Path}/{name}";
        parent?._children.Add(this);
    }

    public string Name { get; }

    /// <summary>The names from the root down, such as "Master/Music".</summary>
    public string Path { get; }

    public MixerGroup? Parent { get; }

    public IReadOnlyList<MixerGroup> Children => _children;

    /// <summary>The group's volume in decibels, from -80 (silent) up.</summary>
    public float Volume { get; internal set; }

    /// <summary>The low-pass corner in hertz; at <see cref="LowPass.Open"/> or above nothing is filtered.</summary>
    public float Cutoff { get; internal set; } = LowPass.Open;

    /// <summary>The loudest sample the group gave in the last block, after its volume.</summary>
    public float Level { get; private set; }

    /// <summary>How many voices play into the group itself, not counting its children.</summary>
    public int Voices { get; internal set; }

    /// <summary>The group's sound for the block being mixed, stereo interleaved.</summary>
    internal float[] Buffer { get; } = new float[Mixer.BlockFrames * 2];

    public override string ToString() => Path;

    /// <summary>Filters the block, ramps it to the new volume, and adds it to the parent's.</summary>
    internal void Finish(int frames, float duckGain, Span<float> into)
    {
        _left.Tune(Cutoff);
        _right.Tune(Cutoff);
        var start = _appliedGain;
        var target = Decibels.ToGain(Volume) * duckGain;
        var peak = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            // A gain that jumps between blocks would click: ramp it across the block.
            var gain = start + (target - start) * (frame + 1) / frames;
            var left = _left.Next(Buffer[2 * frame]) * gain;
            var right = _right.Next(Buffer[2 * frame + 1]) * gain;
            into[2 * frame] += left;
            into[2 * frame + 1] += right;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
        }

        _appliedGain = target;
        Level = peak;
    }
}
