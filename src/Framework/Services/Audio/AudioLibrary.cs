using Quillmoor.Engine.Audio;

namespace PlumoTools;

/// <summary>The framework's default interface sounds, from the asset "AudioLibrary"; each may be missing.</summary>
public sealed class AudioLibrary
{
    public const string AssetName = "AudioLibrary";

    private static AudioLibrary? _instance;

    static AudioLibrary() => Statics.OnReset(() => _instance = null);

    public static AudioLibrary Instance => _instance ??= Assets.Load<AudioLibrary>(AssetName) ?? new AudioLibrary();

    public Clip? DefaultButtonClick { get; init; }

    public Clip? DefaultToggleClick { get; init; }

    public Clip? DefaultScreenOpening { get; init; }
}
