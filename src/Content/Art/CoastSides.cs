namespace Quillmoor.Content.Art;

/// <summary>Which sides of a land cell face the sea rather than more land.</summary>
[Flags]
public enum CoastSides
{
    None = 0,

    /// <summary>Towards +z.</summary>
    North = 1,

    /// <summary>Towards +x.</summary>
    East = 2,

    /// <summary>Towards -z.</summary>
    South = 4,

    /// <summary>Towards -x.</summary>
    West = 8,

    All = North | East | South | West,
}
