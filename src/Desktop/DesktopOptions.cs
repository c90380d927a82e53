using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop;

/// <summary>How to run the game in a window.</summary>
public sealed class DesktopOptions
{
    /// <summary>The locked folder for the player's files.</summary>
    public required DataFolder DataFolder { get; init; }

    /// <summary>Registers the scenes and assets; it runs after the run begins, before the first scene loads.</summary>
    public required Action RegisterContent { get; init; }

    public string FirstScene { get; init; } = "Main";

    public long Seed { get; init; }
}
