namespace KelvoKit;

/// <summary>What the SDK hands the game of its remote game configuration.</summary>
public sealed class KelvoKitGameConfig
{
    /// <summary>Whether the rating prompt goes through the store's own review, rather than the game's screen.</summary>
    public bool UseAppReviewService { get; internal set; } = true;

    /// <summary>The game's remote-configuration JSON text; null when there is none.</summary>
    public string? RemoteConfigJson { get; internal set; }
}
