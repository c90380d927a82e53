using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The price of an amount of a resource in the shop and the converter.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceExchangeRate
    {
        [JsonProperty]
        private ResourceType _type = ResourceType.None;

        [JsonProperty]
        private int _count = 1;

        [JsonProperty]
        private int _price = 1;

        public ResourceType Type { get => _type; init => _type = value; }

        public int Count { get => _count; init => _count = value; }

        public int Price { get => _price; init => _price = value; }
    }
}
