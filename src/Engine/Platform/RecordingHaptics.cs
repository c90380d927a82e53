namespace Quillmoor.Engine.Platform;

/// <summary>Haptics for a machine that cannot buzz: it writes down what was asked, so tests can check it.</summary>
public sealed class RecordingHaptics : IHaptics
{
    private readonly List<HapticStyle> _played = [];

    public IReadOnlyList<HapticStyle> Played => _played;

    public void Play(HapticStyle style) => _played.Add(style);

    public void Clear() => _played.Clear();
}
