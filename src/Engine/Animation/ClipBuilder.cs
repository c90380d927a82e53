namespace Quillmoor.Engine.Animation;

/// <summary>
/// Writes a clip in code: name a bone, then give its keys, then the next bone.
/// <code>
/// new ClipBuilder("Walk", length: 1)
///     .Bone("Body/LegLeft").Angles(0, new(30, 0, 0)).Angles(0.5f, new(-30, 0, 0)).Angles(1, new(30, 0, 0))
///     .Event(0.25f, "Step")
///     .Build();
/// </code>
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly bool _looping;
    private readonly List<BoneKeys> _bones = [];
    private readonly List<ClipEvent> _events = [];

    public ClipBuilder(string name, float length, bool looping = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        _name = name;
        _length = length;
        _looping = looping;
    }

    private BoneKeys Current => _bones is [.., var last]
        ? last
        : throw new InvalidOperationException($"Name a bone of clip '{_name}' before its keys.");

    /// <summary>Starts or goes back to the keys of a bone, by its path below the animator's object.</summary>
    public ClipBuilder Bone(string path)
    {
        var index = _bones.FindIndex(bone => bone.Path == path);
        var bone = index < 0 ? new BoneKeys(path) : _bones[index];
        _bones.Remove(bone);
        _bones.Add(bone);
        return this;
    }

    /// <summary>How the present bone's tracks read between keys; smooth unless said otherwise.</summary>
    public ClipBuilder Interpolate(Interpolation interpolation)
    {
        Current.Interpolation = interpolation;
        return this;
    }

    public ClipBuilder Position(float time, Vector3 position)
    {
        Current.Positions.Add((time, new Vector4(position, 0)));
        return this;
    }

    public ClipBuilder Rotation(float time, Quaternion rotation)
    {
        Current.Rotations.Add((time, KeyTrack.FromQuaternion(Quaternion.Normalize(rotation))));
        return this;
    }

    /// <summary>A rotation key in degrees, as <see cref="Rotations"/> reads angles.</summary>
    public ClipBuilder Angles(float time, Vector3 angles) => Rotation(time, Quaternion.FromAngles(angles));

    public ClipBuilder Scale(float time, Vector3 scale)
    {
        Current.Scales.Add((time, new Vector4(scale, 0)));
        return this;
    }

    public ClipBuilder Scale(float time, float scale) => Scale(time, new Vector3(scale));

    public ClipBuilder Event(float time, string name)
    {
        _events.Add(new ClipEvent(Math.Clamp(time, 0, _length), name));
        return this;
    }

    public Clip Build()
    {
        var tracks = _bones.Select(bone => bone.ToTrack()).ToArray();
        var events = _events.OrderBy(clipEvent => clipEvent.Time).ToArray();
        return new Clip(_name, _length, _looping, tracks, events);
    }

    private sealed class BoneKeys(string path)
    {
        public string Path { get; } = path;

        public Interpolation Interpolation { get; set; }

        public List<(float Time, Vector4 Value)> Positions { get; } = [];

        public List<(float Time, Vector4 Value)> Rotations { get; } = [];

        public List<(float Time, Vector4 Value)> Scales { get; } = [];

        public BoneTrack ToTrack() =>
            new(Path, Track(Positions, isRotation: false), Track(Rotations, isRotation: true), Track(Scales, false));

        private KeyTrack? Track(List<(float Time, Vector4 Value)> keys, bool isRotation)
        {
            if (keys.Count == 0)
            {
                return null;
            }

            // A later key at the same time replaces an earlier one.
            var ordered = keys.Select((key, order) => (key, order))
                .GroupBy(entry => entry.key.Time)
                .Select(group => group.MaxBy(entry => entry.order).key)
                .OrderBy(key => key.Time)
                .ToArray();
            return new KeyTrack(
                [.. ordered.Select(key => key.Time)], [.. ordered.Select(key => key.Value)], Interpolation, isRotation);
        }
    }
}
