namespace Quillmoor.Engine.Animation;

/// <summary>
/// The bones that an animator's clips move, found by path below its object, with the pose each had when bound: a
/// property that a clip leaves out keeps that pose.
/// </summary>
internal sealed class Skeleton
{
    private readonly Transform _root;
    private readonly Dictionary<string, int> _indexOf = [];
    private readonly Dictionary<Clip, int[]> _bonesOfClip = [];
    private readonly List<Transform> _bones = [];
    private readonly List<string> _paths = [];
    private readonly List<(Vector3 Position, Vector4 Rotation, Vector3 Scale)> _rest = [];

    public Skeleton(Transform root, IEnumerable<Clip> clips)
    {
        _root = root;
        foreach (var clip in clips)
        {
            _bonesOfClip[clip] = [.. clip.Tracks.Select(track => Bind(track.Path, clip))];
        }
    }

    public int Count => _bones.Count;

    public Transform Bone(int index) => _bones[index];

    public string Path(int index) => _paths[index];

    public Vector3 RestPosition(int index) => _rest[index].Position;

    public Vector4 RestRotation(int index) => _rest[index].Rotation;

    public Vector3 RestScale(int index) => _rest[index].Scale;

    /// <summary>For each track of the clip the index of its bone, or -1 where the skeleton lacks it.</summary>
    public int[] BonesOf(Clip clip) => _bonesOfClip[clip];

    private int Bind(string path, Clip clip)
    {
        if (_indexOf.TryGetValue(path, out var known))
        {
            return known;
        }

        var bone = Find(path);
        if (bone is null)
        {
            Log.Warning($"Clip '{clip.Name}' moves '{path}', which {_root.SceneObject} does not have.");
            _indexOf[path] = -1;
            return -1;
        }

        _indexOf[path] = _bones.Count;
        _bones.Add(bone);
        _paths.Add(path);
        _rest.Add((bone.LocalPosition, KeyTrack.FromQuaternion(bone.LocalRotation), bone.LocalScale));
        return _bones.Count - 1;
    }

    private Transform? Find(string path)
    {
        var bone = _root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? child = null;
            foreach (var candidate in bone.Children)
            {
                if (candidate.SceneObject.Name == name)
                {
                    child = candidate;
                    break;
                }
            }

            if (child is null)
            {
                return null;
            }

            bone = child;
        }

        return bone;
    }
}
