namespace Quillmoor.Engine.Animation;

/// <summary>A clip of a one-dimensional blend and the parameter value at which it plays alone.</summary>
public readonly record struct BlendEntry(float Threshold, Clip Clip);
