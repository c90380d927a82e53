/*
 * Stores which resource a pack holds and how much of it, under the id of its offer point.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The resource and amount of the pack offered at one offer point.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourcePackOfferConfig
    {
        [JsonProperty]
        private string _id = "";

        /// <summary>
        /// An omitted type stays None here, where the emitter and mine records fall back to Money.
        /// </summary>
        [JsonProperty]
        private ResourceType _type = ResourceType.None;

        [JsonProperty]
        private int _resourceOfferAmount = 50;

        public string Id { get => _id; init => _id = value; }

        public ResourceType Type { get => _type; init => _type = value; }

        public int ResourceOfferAmount { get => _resourceOfferAmount; init => _resourceOfferAmount = value; }
    }
}
