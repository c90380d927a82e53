namespace Quillmoor.Game.World.Camera;

/// <summary>Something the gameplay camera can follow, and how far back it wants the camera.</summary>
public interface ICameraTarget
{
    float Distance { get; }

    Transform Transform { get; }
}
