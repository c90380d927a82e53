namespace Quillmoor.Engine.Platform;

/// <summary>Makes the device buzz, where it can.</summary>
public interface IHaptics
{
    void Play(HapticStyle style);
}
