namespace PlumoTools;

/// <summary>How a ragdoll's limbs bounce and slide on the ground.</summary>
public readonly record struct PhysicsSurface(float Bounce, float Friction);
