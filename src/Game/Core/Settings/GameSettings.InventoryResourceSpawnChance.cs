/*
 * Ties an item id and its slot to the chance kept by the base class; without setters, values
 * arrive through the constructor or the marked fields.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An equipment item in a drop table.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class InventoryResourceSpawnChance : BaseSpawnChance
    {
        [JsonProperty]
        private string _id = "";

        [JsonProperty]
        private InventoryItemType _itemType;

        public string Id { get => _id; }

        public InventoryItemType ItemType { get => _itemType; }

        /// <summary>
        /// Json.NET creates the record here, then fills the marked fields; an absent id stays
        /// empty.
        /// </summary>
        public InventoryResourceSpawnChance()
        {
        }

        public InventoryResourceSpawnChance(string id, InventoryItemType itemType, float chance)
            : base(chance)
        {
            _id = id;
            _itemType = itemType;
        }
    }
}
