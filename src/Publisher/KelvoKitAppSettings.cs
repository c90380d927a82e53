namespace KelvoKit;

/// <summary>The game's build settings for the SDK: what it starts the SDK with.</summary>
public sealed record KelvoKitAppSettings
{
    public string AppKey { get; init; } = "quillmoor-desktop";

    public bool DisableAutoBanner { get; init; } = true;

    public int CanvasSortingOrder { get; init; } = 2000;

    public KelvoKitConfig ToConfig() => new()
    {
        appKey = AppKey,
        disableAutoBanner = DisableAutoBanner,
        canvasSortingOrder = CanvasSortingOrder,
    };
}
