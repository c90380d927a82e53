namespace Quillmoor.Engine.Particles;

/// <summary>So many particles at once, so many seconds into each cycle of an emitter.</summary>
public readonly record struct Burst(float Time, int Count);
