namespace Quillmoor.Engine.Tweens;

/// <summary>
/// One key of a <see cref="Curve"/>: a value at a time, and the slopes at which the curve arrives and leaves.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
