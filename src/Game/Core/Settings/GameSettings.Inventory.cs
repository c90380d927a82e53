/*
 * Answers which equipment items exist, which slot each fills and what records describe them. The
 * economy list is the source for the id, slot and name lookups, while the content list only serves
 * its own search by id. Single-record searches scan a list on each call; the slot and name lookups
 * go through caches filled from the economy list on their first call. The economy records must
 * therefore be in place before any cached lookup runs, because later changes to them would not
 * show there.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Equipment items: their records and the lookups by id and slot.
public sealed partial class GameSettings
{
    /// <summary>
    /// Unlike the economy list below, this one carries no JsonProperty mark.
    /// </summary>
    private List<InventoryItemContentDescriptor> _inventoryItemContentDescriptors = [];

    [JsonProperty]
    private List<InventoryItemEconomyDescriptor> _inventoryItemEconomyDescriptors = [];

    [JsonProperty]
    private int _inventoryItemDropChance = 20;

    public IReadOnlyList<InventoryItemContentDescriptor> InventoryItemContentDescriptors
    {
        get => _inventoryItemContentDescriptors;
        init => _inventoryItemContentDescriptors = [.. value];
    }

    public IReadOnlyList<InventoryItemEconomyDescriptor> InventoryItemEconomyDescriptors
    {
        get => _inventoryItemEconomyDescriptors;
        // Copies the records, so later changes to the caller's collection do not reach the
        // settings.
        init => _inventoryItemEconomyDescriptors = [.. value];
    }

    /// <summary>The percent chance that a boss drop also yields an equipment item.</summary>
    public int InventoryItemDropChance { get => _inventoryItemDropChance; init => _inventoryItemDropChance = value; }

    private const string ItemNotFound = "Inventory item with id {0} was not found.";
    private const string SlotNotFound = "Inventory items with type {0} was not found.";

    // Built on first use and never rebuilt.
    private Dictionary<string, InventoryItemType>? _inventoryItemTypes;
    /// <summary>
    /// Has a key only for slots that own at least one record; a missing key is what makes a slot
    /// count as empty.
    /// </summary>
    private Dictionary<InventoryItemType, List<string>>? _inventoryItemsByType;
    private List<string>? _inventoryItemNames;

    public IReadOnlyList<InventoryItemEconomyDescriptor> GetInventoryItemDescriptors() =>
        _inventoryItemEconomyDescriptors;

    public InventoryItemEconomyDescriptor? GetInventoryItemEconomyDescriptor(string id) =>
        _inventoryItemEconomyDescriptors.FirstOrDefault(record => record.Id == id);

    /// <summary>
    /// Null means no content record has this id, which can happen even when an economy record
    /// exists, as the two lists are not checked against each other.
    /// </summary>
    public InventoryItemContentDescriptor? GetInventoryItemContentDescriptor(string id) =>
        _inventoryItemContentDescriptors.FirstOrDefault(record => record.Id == id);

    /// <summary>A new list of the slot's economy records, in list order.</summary>
    public List<InventoryItemEconomyDescriptor> GetInventoryItemDescriptorsByType(InventoryItemType type) =>
        [.. _inventoryItemEconomyDescriptors.Where(record => record.Type == type)];

    /// <summary>The item's slot; an unknown id is logged and answers <see cref="InventoryItemType.Helmet"/>.</summary>
    public InventoryItemType GetInventoryItemType(string id)
    {
        _inventoryItemTypes ??= BuildItemTypes();
        // The id must not be null, since a dictionary lookup throws on a null key; a blank or
        // unknown id just misses.
        if (_inventoryItemTypes.TryGetValue(id, out var type))
        {
            return type;
        }

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, ItemNotFound, id));
        // Callers cannot tell this fallback from a real helmet; test
        // GetInventoryItemEconomyDescriptor for null first where that matters.
        return InventoryItemType.Helmet;
    }

    public IReadOnlyList<string> GetInventoryItems() =>
        _inventoryItemNames ??= [.. _inventoryItemEconomyDescriptors.Select(record => record.Id)];

    /// <summary>The ids of the slot's items; a slot without items is logged and answers a new empty list.</summary>
    public IReadOnlyList<string> GetInventoryItemsOfType(InventoryItemType type)
    {
        _inventoryItemsByType ??= BuildItemsByType();
        if (_inventoryItemsByType.TryGetValue(type, out var ids))
        {
            // Hands out the cached list itself, not a copy, so it must stay unmodified.
            return ids;
        }

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, SlotNotFound, type));
        return new List<string>();
    }

    private Dictionary<string, InventoryItemType> BuildItemTypes()
    {
        var types = new Dictionary<string, InventoryItemType>(StringComparer.Ordinal);
        foreach (var record in _inventoryItemEconomyDescriptors)
        {
            // Assigning by index lets a repeated id overwrite the earlier slot instead of
            // throwing: the last record decides here, while GetInventoryItemEconomyDescriptor
            // returns the first.
            types[record.Id] = record.Type;
        }

        return types;
    }

    private Dictionary<InventoryItemType, List<string>> BuildItemsByType()
    {
        var byType = new Dictionary<InventoryItemType, List<string>>();
        foreach (var record in _inventoryItemEconomyDescriptors)
        {
            if (!byType.TryGetValue(record.Type, out var ids))
            {
                ids = [];
                byType.Add(record.Type, ids);
            }

            ids.Add(record.Id);
        }

        return byType;
    }
}
