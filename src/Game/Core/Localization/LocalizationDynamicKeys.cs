using PlumoTools.Data;

namespace Quillmoor.Game.Core.Localization;

/// <summary>
/// The text keys that screens switch between while they are open, kept in one editable asset instead of in the
/// screens. A screen hands the key to its localized text, which looks the words up.
/// </summary>
public sealed class LocalizationDynamicKeys : AssetSingleton<LocalizationDynamicKeys>
{
    /// <summary>The container screen's move button while the inventory page shows.</summary>
    public string MoveToContainerKey { get; init; } = "";

    /// <summary>The container screen's move button while the container page shows.</summary>
    public string MoveToInventroyKey { get; init; } = "";

    /// <summary>The item screen's action button when it is opened from the hero screen.</summary>
    public string EquipKey { get; init; } = "";

    /// <summary>The item screen's action button otherwise.</summary>
    public string OkKey { get; init; } = "";

    public string NewKey { get; init; } = "";

    public string InfoKey { get; init; } = "";

    /// <summary>The shop's caption in its usual mode.</summary>
    public string SellItemsKey { get; init; } = "";

    /// <summary>The shop's caption when it opens as the black market.</summary>
    public string BlackMarketKey { get; init; } = "";
}
