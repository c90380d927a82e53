namespace Quillmoor.Game.Core.Values;

/// <summary>A range of floats, as settings give it.</summary>
public record struct MinMax(float Min, float Max);
