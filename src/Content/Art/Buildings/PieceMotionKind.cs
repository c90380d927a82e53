namespace Quillmoor.Content.Art.Buildings;

/// <summary>The ways a piece of a building's machinery moves while the building works.</summary>
public enum PieceMotionKind
{
    /// <summary>Turns round and round about its axis.</summary>
    Spin,

    /// <summary>Rocks either way about its axis and back.</summary>
    Rock,

    /// <summary>Rises along its axis and settles back.</summary>
    Bob,

    /// <summary>Squashes along its axis and springs back.</summary>
    Squash,
}
