using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The percent chance that an offer pickup of a kind may appear in the world.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class OfferDropChance
    {
        [JsonProperty]
        private OfferResourceType _offerType = OfferResourceType.Tool;

        [JsonProperty]
        private int _chance = 5;

        public OfferResourceType OfferType { get => _offerType; init => _offerType = value; }

        public int Chance { get => _chance; init => _chance = value; }
    }
}
