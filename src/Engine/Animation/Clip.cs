namespace Quillmoor.Engine.Animation;

/// <summary>A keyframed motion of some bones of a skeleton, made with <see cref="ClipBuilder"/>.</summary>
public sealed class Clip
{
    internal Clip(string name, float length, bool looping, BoneTrack[] tracks, ClipEvent[] events)
    {
        Name = name;
        Length = length;
        Looping = looping;
        TrackArray = tracks;
        EventArray = events;
    }

    public string Name { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    public bool Looping { get; }

    public IReadOnlyList<BoneTrack> Tracks => TrackArray;

    /// <summary>The events in order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => EventArray;

    internal BoneTrack[] TrackArray { get; }

    internal ClipEvent[] EventArray { get; }

    /// <summary>The clip's time at a normalised time, where 1 is one play through.</summary>
    public float TimeAt(float normalizedTime) =>
        Length * (Looping ? Maths.Wrap(normalizedTime, length: 1) : Maths.Clamp01(normalizedTime));

    public override string ToString() => Name;
}
