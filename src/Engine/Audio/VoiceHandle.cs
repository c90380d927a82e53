namespace Quillmoor.Engine.Audio;

/// <summary>Names one playing of a clip. Once it ends the handle goes stale, even if the voice is used again.</summary>
public readonly record struct VoiceHandle(int Index, int Generation)
{
    public static VoiceHandle None => new(Index: -1, Generation: 0);
}
