namespace Quillmoor.Workbench.Playthrough;

/// <summary>How a playthrough is run and what it leaves behind.</summary>
internal sealed record PlaythroughOptions
{
    /// <summary>Where a screenshot of each step goes, or nowhere.</summary>
    public DirectoryInfo? Shots { get; init; }

    /// <summary>Where a copy of the save after each step goes, or nowhere.</summary>
    public DirectoryInfo? Saves { get; init; }

    /// <summary>Game seconds without progress after which the playthrough is stuck.</summary>
    public float StuckSeconds { get; init; } = 45;

    /// <summary>
    /// Game seconds of play without headway, however busy, after which the playthrough is stuck in a loop: long
    /// enough for a workshop to make a bagful and for the bands it stands among to be fought off.
    /// </summary>
    public float LoopSeconds { get; init; } = 600;

    /// <summary>
    /// After which step the game is quit and started again from its save; 0 for after the middle one, negative
    /// for never.
    /// </summary>
    public int RelaunchAfter { get; init; }

    /// <summary>A save document to play on from, in place of a fresh save: for working on the line's later steps.</summary>
    public string? From { get; init; }
}
