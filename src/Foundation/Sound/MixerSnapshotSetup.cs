namespace Mivek.Sound;

/// <summary>A named set of parameter values of a <see cref="MixerAsset"/>, for the mixer to glide to.</summary>
public sealed record MixerSnapshotSetup(string Name, IReadOnlyList<(string Parameter, float Value)> Values);
