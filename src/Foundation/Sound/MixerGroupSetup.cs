namespace Mivek.Sound;

/// <summary>One group of a <see cref="MixerAsset"/>: its path and the names under which it exposes its controls.</summary>
public sealed record MixerGroupSetup(string Path, string? VolumeParameter = null, string? CutoffParameter = null);
