using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Tools;

public sealed partial class CharacterInventory
{
    /// <summary>The wearable items of one kind, and what is worn while none of them is equipped.</summary>
    public sealed class InventoryItemSet
    {
        public required InventoryItemType ItemType { get; init; }

        public required IReadOnlyList<CharacterInventoryItem> InventoryItems { get; init; }

        public CharacterInventoryItem? DefaultItem { get; init; }

        /// <summary>Shows the item of the id and hides the rest; the default item only when the id is empty.</summary>
        public void Select(string? id)
        {
            foreach (var item in InventoryItems)
            {
                item.SetActive(string.Equals(item.Id, id, StringComparison.Ordinal));
            }

            DefaultItem?.SetActive(string.IsNullOrEmpty(id));
        }
    }
}
