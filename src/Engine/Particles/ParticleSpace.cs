namespace Quillmoor.Engine.Particles;

/// <summary>Whether particles, once out, stay where they are in the world or move with their emitter.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
