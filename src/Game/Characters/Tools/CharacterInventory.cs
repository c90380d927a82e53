/*
 * Picks a worn id for each item kind on enable, from a fixed table in an intro scene and otherwise
 * from the save, and lets the set of that kind show the matching item. From then on the save's
 * equip event changes one set at a time. The save found on enable is kept until disable, so the
 * handler is removed from the same object it was added to.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// Dresses a character in the equipped item of each kind, following the save as items are equipped; an intro
/// scene dresses the hero in its own fixed set whatever the save holds.
/// </summary>
public sealed partial class CharacterInventory : Component
{
    private static readonly Dictionary<InventoryItemType, string> IntroItems = new()
    {
        [InventoryItemType.Armor] = "golden_armor",
        [InventoryItemType.Artifact] = "health_bottle",
        [InventoryItemType.Cape] = "mantle_blue",
        [InventoryItemType.Helmet] = "golden_helmet",
        [InventoryItemType.Shield] = "steel_shield_03",
        [InventoryItemType.Weapon] = "wooden_bow",
    };

    private static readonly Dictionary<InventoryItemType, string> NoItems = [];

    private readonly Action<InventoryItemType, string> _equipped;
    private GameSaveData? _save;

    public CharacterInventory() => _equipped = OnItemEquipped;

    public required IReadOnlyList<InventoryItemSet> InventoryItemSets { get; init; }

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        IReadOnlyDictionary<InventoryItemType, string> worn = Island.Instance is { IntroScene: true }
            ? IntroItems
            : _save?.GetEquippedItems() ?? NoItems;
        foreach (var set in InventoryItemSets)
        {
            // A kind missing from the table gives null, which hides the set's items and shows its
            // default, if any.
            set.Select(worn.GetValueOrDefault(set.ItemType));
        }

        _save?.InventoryItemEquipped += _equipped;
    }

    protected override void OnDisable()
    {
        _save?.InventoryItemEquipped -= _equipped;
        _save = null;
    }

    private void OnItemEquipped(InventoryItemType type, string id)
    {
        foreach (var set in InventoryItemSets)
        {
            if (set.ItemType == type)
            {
                // The search ends at the first match, so each kind should have one set; an empty
                // id brings back the default item.
                set.Select(id);
                return;
            }
        }
    }
}
