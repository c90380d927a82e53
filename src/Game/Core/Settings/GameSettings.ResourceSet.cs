using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An amount of a resource, such as one line of a product's price.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceSet
    {
        [JsonProperty]
        private ResourceType _type;

        [JsonProperty]
        private int _count;

        public ResourceType Type { get => _type; init => _type = value; }

        public int Count { get => _count; init => _count = value; }

        public static ResourceSet Create(ResourceType type, int count) => new() { Type = type, Count = count };
    }
}
