using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;

namespace Quillmoor.Content.Settings;

/// <summary>The text keys the settings name, made one way for each kind of thing.</summary>
internal static class TextKeys
{
    public static string Upgrade(UpgradeType type) => $"upgrade_{Snake(type.ToString())}_name";

    public static string Item(string id) => $"item_{id}_name";

    public static string BoostName(MonumentType type) => $"monument_{Snake(type.ToString())}_name";

    public static string BoostDescription(BoostType type) => $"boost_{Snake(type.ToString())}_description";

    /// <summary>An item's bonus on the item screen, with a place for its value.</summary>
    public static string BoostLine(BoostType type) => $"boost_{Snake(type.ToString())}_line";

    /// <summary>The message of a purchase: one per building, one for all land cells, one for all monuments, one for all teleport stones.</summary>
    public static string Purchase(string productId) => productId switch
    {
        _ when productId.StartsWith(ProductTable.CellPrefix, StringComparison.Ordinal) => "purchased_land_cell",
        _ when productId.StartsWith(ProductTable.MonumentPrefix, StringComparison.Ordinal) => "purchased_monument",
        _ when productId.StartsWith(ProductTable.TeleportPrefix, StringComparison.Ordinal) => "purchased_teleport",
        ProductTable.Tradeshop => "purchased_trade_shop",
        ProductTable.Storehouse => "purchased_storage",
        _ => $"purchased_{Snake(productId)}",
    };

    public static string Resource(ResourceType type) => $"resource_{Snake(ResourceTypeNames.Latin(type))}_name";

    public static string HomeUpgrade(int index) => $"home_upgrade_{index + 1}_name";

    /// <summary>"PlayerBagCapacity" as "player_bag_capacity".</summary>
    public static string Snake(string name) =>
        string.Concat(name.Select((c, i) => (i > 0 && char.IsUpper(c) ? "_" : "") + char.ToLowerInvariant(c)));
}
