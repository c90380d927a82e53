using Quillmoor.Content.Art.Equipment;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Templates.Equipment;

/// <summary>
/// Puts an item's model on the hero while its object is on, and takes it off again when the object goes off,
/// unless another item of the slot has been put on meanwhile.
/// </summary>
public sealed class WornModel : Component
{
    public required SceneObject Hero { get; init; }

    public required string ItemId { get; init; }

    public required InventoryItemType Slot { get; init; }

    protected override void OnEnable()
    {
        if (ItemModels.Worn(Hero, Slot) != ItemId)
        {
            ItemModels.Wear(Hero, ItemId);
        }
    }

    protected override void OnDisable()
    {
        if (ItemModels.Worn(Hero, Slot) == ItemId)
        {
            ItemModels.TakeOff(Hero, Slot);
        }
    }
}
