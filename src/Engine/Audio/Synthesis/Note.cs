namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>One note of a song: which instrument, when and for how long in beats, its pitch and how hard it is struck.</summary>
public readonly record struct Note(string Instrument, float Beat, float Beats, int Pitch, float Velocity = 1);
