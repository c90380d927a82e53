namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>A tone placed in a mix: when it starts, in seconds, and how loud it is there.</summary>
public readonly record struct Layer(Tone Tone, float Start = 0, float Gain = 1);
