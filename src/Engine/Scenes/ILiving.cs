namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Something that can die while others still hold it, such as a pooled effect; what acts on it, like a tween,
/// stops quietly once it is no longer alive.
/// </summary>
public interface ILiving
{
    bool IsAlive { get; }
}
