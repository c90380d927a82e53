/*
 * Answers what the layer runners ask about a state's length and its blend, passes on clip events,
 * and writes the bones. Advance first moves the layers on, which may call Send, and then calls
 * Pose. Pose samples each layer into its own buffer, then folds the buffers per bone from layer 0
 * upwards. The buffers and masks share the layer and bone order and are kept until Rebind empties
 * _poses.
 */
namespace Quillmoor.Engine.Animation;

// Blends, lengths, events and the writing of the pose.
public sealed partial class Animator
{
    /// <summary>
    /// Indexed by layer, then bone. Rebuilt only together with _poses.
    /// </summary>
    private bool[][] _masks = [];

    /// <summary>The seconds of one play through a state, its blend as the parameter now stands.</summary>
    internal float LengthOf(MachineState state)
    {
        if (state.Clip is { } clip)
        {
            return clip.Length;
        }

        if (state.BlendArray.Length == 0)
        {
            // Moved divides by this length, so a state with nothing to play must not report zero.
            return 1;
        }

        var (low, high, share) = BlendOf(state);
        return float.Lerp(state.BlendArray[low].Clip.Length, state.BlendArray[high].Clip.Length, share);
    }

    /// <summary>The two neighbouring clips of a blend around its parameter, and the share of the higher one.</summary>
    internal (int Low, int High, float Share) BlendOf(MachineState state)
    {
        // Needs at least one entry, with thresholds ascending. For thresholds 0, 2 and 6, a value
        // of 3 gives (1, 2, 0.25); a value of exactly 2 gives the same pair with a share of 0.
        var entries = state.BlendArray;
        var value = GetFloat(state.BlendParameter!);
        if (value <= entries[0].Threshold)
        {
            return (0, 0, 0);
        }

        for (var i = 0; i < entries.Length - 1; i++)
        {
            if (value < entries[i + 1].Threshold)
            {
                return (i, i + 1, Maths.Fraction(entries[i].Threshold, entries[i + 1].Threshold, value));
            }
        }

        return (entries.Length - 1, entries.Length - 1, 0);
    }

    internal void Send(string eventName)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipEventListener listener)
            {
                // Listener and name travel as an argument, so the static lambda captures nothing.
                Log.Guard(static call => call.Listener.OnClipEvent(call.Name), (Listener: listener, Name: eventName));
            }
        }

        if (_handlers.TryGetValue(eventName, out var handler))
        {
            Log.Guard(handler);
        }

        Log.Guard(EventSent, eventName);
    }

    private void Pose(LayerRunner[] layers)
    {
        var skeleton = Skeleton;
        if (_poses.Length != layers.Length)
        {
            PreparePoses(layers, skeleton);
        }

        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].Sample(_poses[i]);
        }

        var basePose = _poses[0];
        for (var bone = 0; bone < skeleton.Count; bone++)
        {
            // The part no clip covered comes from the rest pose: a bone covered by 0.3 takes 0.7
            // of its rest. Layer 0's own weight and mask are not read.
            var rest = 1 - MathF.Min(basePose.Weights[bone], 1);
            var position = basePose.Positions[bone] + rest * skeleton.RestPosition(bone);
            var rotation = KeyTrack.ToQuaternion(basePose.Rotations[bone] + rest * skeleton.RestRotation(bone));
            var scale = basePose.Scales[bone] + rest * skeleton.RestScale(bone);
            rotation = Quaternion.Normalize(rotation);

            for (var i = 1; i < layers.Length; i++)
            {
                var pose = _poses[i];
                var covered = pose.Weights[bone];
                var share = layers[i].Weight * MathF.Min(covered, 1);
                // Also keeps the divisions below from a covered weight of zero.
                if (share <= 0 || !_masks[i][bone])
                {
                    continue;
                }

                // Buffers hold weighted sums, so dividing by the weight gives the average.
                // Rotations need only normalising.
                position = Vector3.Lerp(position, pose.Positions[bone] / covered, share);
                var layerRotation = Quaternion.Normalize(KeyTrack.ToQuaternion(pose.Rotations[bone]));
                rotation = Quaternion.Mix(rotation, layerRotation, share);
                scale = Vector3.Lerp(scale, pose.Scales[bone] / covered, share);
            }

            var transform = skeleton.Bone(bone);
            transform.LocalPosition = position;
            transform.LocalRotation = rotation;
            transform.LocalScale = scale;
        }
    }

    // Apart from the posing itself, whose every call would otherwise carry the closure of these lambdas.
    private void PreparePoses(LayerRunner[] layers, Skeleton skeleton)
    {
        _poses = [.. layers.Select(_ => new PoseBuffer(skeleton.Count))];
        // Paths are matched here once, so Pose only reads a bool per bone.
        _masks = [.. layers.Select(layer => Enumerable.Range(0, skeleton.Count)
            .Select(bone => layer.Definition.Masks(skeleton.Path(bone))).ToArray())];
    }
}
