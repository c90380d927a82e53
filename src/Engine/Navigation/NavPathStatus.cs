namespace Quillmoor.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The path ends at the destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends as near to it as the ground allows.</summary>
    Partial,

    /// <summary>There is no path: no grid, or a start off it.</summary>
    Invalid,
}
