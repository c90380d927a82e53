using Quillmoor.Content.Art.Equipment;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The pictures of equipment on the screens, rendered from the items' models as every icon is: each item's icon,
/// weapons held up on a slant like the tools, and the faded mark of an empty slot.
/// </summary>
public static class GearLooks
{
    public const int IconPixels = 256;

    /// <summary>The items whose picture marks their empty slot: the plainest of each.</summary>
    private static readonly Dictionary<InventoryItemType, string> Marks = new()
    {
        [InventoryItemType.Helmet] = "iron_helmet",
        [InventoryItemType.Armor] = "chainmail",
        [InventoryItemType.Shield] = "wooden_shield",
        [InventoryItemType.Weapon] = "iron_sword",
        [InventoryItemType.Cape] = "travel_cape",
        [InventoryItemType.Artifact] = "sea_pearl",
    };

    /// <summary>An item's icon, rendered from its model; none for an id without one.</summary>
    public static UiSprite? ItemIcon(string itemId) => ItemModels.Has(itemId)
        ? UiSprite.Whole(IconStudio.Get($"Item {itemId}", IconPixels, () => ItemModels.Build(itemId), Pose(itemId)))
        : null;

    /// <summary>The faded mark of an empty slot.</summary>
    public static UiSprite? SlotMark(InventoryItemType slot) =>
        Marks.TryGetValue(slot, out var id) ? ItemIcon(id) : null;

    private static IconPose? Pose(string itemId) =>
        ItemModels.SlotOf(itemId) == InventoryItemType.Weapon ? ArtIcons.Held : null;
}
