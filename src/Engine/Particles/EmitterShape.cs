namespace Quillmoor.Engine.Particles;

/// <summary>Where in the emitter's space particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,

    /// <summary>From inside a ball of the radius, outwards.</summary>
    Sphere,

    /// <summary>
    /// From a disc of the radius on the ground plane, upwards within the cone's angle of the up axis.
    /// </summary>
    Cone,

    /// <summary>From inside a box of the size, upwards.</summary>
    Box,

    /// <summary>From a disc of the radius on the ground plane, outwards along the ground.</summary>
    Circle,
}
