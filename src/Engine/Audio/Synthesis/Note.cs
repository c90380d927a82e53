namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// One note of a song: its instrument, when and how long in beats, its pitch and how hard it is struck.
/// </summary>
public readonly record struct Note(string Instrument, float Beat, float Beats, int Pitch, float Velocity = 1);
