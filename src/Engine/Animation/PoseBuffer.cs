namespace Quillmoor.Engine.Animation;

/// <summary>
/// The weighted sum of the clips that one layer plays this frame, bone by bone. A bone's weight is the share of the
/// layer that moves it; the rest of it falls to the rest pose, or on upper layers to the layers below.
/// </summary>
internal sealed class PoseBuffer(int bones)
{
    public Vector3[] Positions { get; } = new Vector3[bones];

    public Vector4[] Rotations { get; } = new Vector4[bones];

    public Vector3[] Scales { get; } = new Vector3[bones];

    public float[] Weights { get; } = new float[bones];

    public void Clear()
    {
        Array.Clear(Positions);
        Array.Clear(Rotations);
        Array.Clear(Scales);
        Array.Clear(Weights);
    }

    public void Add(Skeleton skeleton, Clip clip, float normalizedTime, float weight)
    {
        if (weight <= 0)
        {
            return;
        }

        var time = clip.TimeAt(normalizedTime);
        var bones = skeleton.BonesOf(clip);
        var tracks = clip.TrackArray;
        for (var i = 0; i < tracks.Length; i++)
        {
            var bone = bones[i];
            if (bone < 0)
            {
                continue;
            }

            var track = tracks[i];
            var rest = skeleton.RestRotation(bone);
            var rotation = track.Rotation is { } turn ? KeyTrack.FromQuaternion(turn.SampleRotation(time)) : rest;
            var sameSide = Vector4.Dot(rotation, rest) < 0 ? -rotation : rotation;

            Positions[bone] += weight * (track.Position?.SampleVector(time) ?? skeleton.RestPosition(bone));
            Rotations[bone] += weight * sameSide;
            Scales[bone] += weight * (track.Scale?.SampleVector(time) ?? skeleton.RestScale(bone));
            Weights[bone] += weight;
        }
    }
}
