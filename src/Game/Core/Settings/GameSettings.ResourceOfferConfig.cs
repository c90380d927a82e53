using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>When the rewarded offer of a resource appears, and how much it gives.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceOfferConfig
    {
        [JsonProperty]
        private ResourceType _type = ResourceType.None;

        [JsonProperty]
        private int _resourceOfferAmount = 30;

        [JsonProperty]
        private int _resourceOfferAvailableAfterAmount = 10;

        [JsonProperty]
        private int _resourceOfferMaxAmountInBag = 20;

        [JsonProperty]
        private int _resourceOfferTime = 60;

        public ResourceType Type { get => _type; init => _type = value; }

        public int ResourceOfferAmount { get => _resourceOfferAmount; init => _resourceOfferAmount = value; }

        /// <summary>The offer counter of the type that shows the offer.</summary>
        public int ResourceOfferAvailableAfterAmount
        {
            get => _resourceOfferAvailableAfterAmount;
            init => _resourceOfferAvailableAfterAmount = value;
        }

        /// <summary>No offer while the player carries at least this much.</summary>
        public int ResourceOfferMaxAmountInBag
        {
            get => _resourceOfferMaxAmountInBag;
            init => _resourceOfferMaxAmountInBag = value;
        }

        /// <summary>Seconds from one offer of the type to the next.</summary>
        public int ResourceOfferTime { get => _resourceOfferTime; init => _resourceOfferTime = value; }
    }
}
