namespace Quillmoor.Engine.Animation;

/// <summary>How a track reads between two of its keys.</summary>
public enum Interpolation
{
    /// <summary>Eases through every key with no kink: a cubic whose slopes follow the neighbouring keys.</summary>
    Smooth,

    /// <summary>Straight from key to key; rotations turn at a steady rate.</summary>
    Linear,

    /// <summary>Holds each key until the next.</summary>
    Step,
}
