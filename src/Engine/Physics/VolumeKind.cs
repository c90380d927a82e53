namespace Quillmoor.Engine.Physics;

/// <summary>The two families of volume: a segment swept by a sphere (spheres and capsules), and an oriented box.</summary>
internal enum VolumeKind
{
    Capsule,
    Box,
}
