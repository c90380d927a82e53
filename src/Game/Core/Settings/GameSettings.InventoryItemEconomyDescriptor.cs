using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An equipment item's slot, prices, tier and the bonuses it gives while equipped.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class InventoryItemEconomyDescriptor : BaseInventoryItemDescriptor
    {
        [JsonProperty]
        private InventoryItemType _type = InventoryItemType.Helmet;

        [JsonProperty]
        private int _priceToBuy;

        [JsonProperty]
        private int _priceToSell;

        [JsonProperty]
        private int _tier = 1;

        [JsonProperty]
        private List<Boost> _boosts = [];

        public InventoryItemType Type { get => _type; init => _type = value; }

        public int PriceToBuy { get => _priceToBuy; init => _priceToBuy = value; }

        public int PriceToSell { get => _priceToSell; init => _priceToSell = value; }

        /// <summary>1 to 4; the shop offers a higher tier once an item is owned.</summary>
        public int Tier { get => _tier; init => _tier = value; }

        public IReadOnlyList<Boost> Boosts { get => _boosts; init => _boosts = [.. value]; }
    }
}
