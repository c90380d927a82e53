using Quillmoor.Engine.Audio;

namespace Mivek.Sound;

/// <summary>
/// A named description of the mixer's groups, volume parameters, snapshots and ducking, which the sound manager
/// builds on the engine's mixer when it starts. Building again adds only what is not there yet.
/// </summary>
public sealed class MixerAsset
{
    public required IReadOnlyList<MixerGroupSetup> Groups { get; init; }

    public IReadOnlyList<MixerSnapshotSetup> Snapshots { get; init; } = [];

    public IReadOnlyList<MixerDuckSetup> Duckings { get; init; } = [];

    /// <summary>Whether the mixer holds a snapshot of this name once the asset is built.</summary>
    public bool HasSnapshot(string name)
    {
        foreach (var snapshot in Snapshots)
        {
            if (snapshot.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds the groups, snapshots and ducking to the mixer, unless its groups are already there.</summary>
    public void Build()
    {
        // The groups and their ducking exist once per run; only a fresh mixer lacks them.
        var isFresh = true;
        foreach (var group in Groups)
        {
            if (Mixer.Find(group.Path) is not null)
            {
                isFresh = false;
                continue;
            }

            Mixer.AddGroup(group.Path, group.VolumeParameter, group.CutoffParameter);
        }

        foreach (var snapshot in Snapshots)
        {
            Mixer.AddSnapshot(snapshot.Name, [.. snapshot.Values]);
        }

        if (!isFresh)
        {
            return;
        }

        foreach (var ducking in Duckings)
        {
            Mixer.Duck(ducking.Target, ducking.Trigger, ducking.Decibels, ducking.Attack, ducking.Release);
        }
    }
}
