using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>Marks a piece of equipment put on a hero, with the item and slot it belongs to, to take it off again.</summary>
public sealed class WornItem : Component
{
    public required string Id { get; init; }

    public required InventoryItemType Slot { get; init; }
}
