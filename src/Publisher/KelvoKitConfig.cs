namespace KelvoKit;

/// <summary>How the game starts the SDK. Member names are the SDK's own.</summary>
#pragma warning disable IDE1006 // The names are the SDK's.
public sealed record KelvoKitConfig
{
    /// <summary>The key the publisher gave the game.</summary>
    public string appKey { get; set; } = "";

    /// <summary>Keeps the banner from showing by itself once the SDK is up.</summary>
    public bool disableAutoBanner { get; set; }

    /// <summary>Where the SDK's own interface sorts among the game's canvases.</summary>
    public int canvasSortingOrder { get; set; }
}
#pragma warning restore IDE1006
