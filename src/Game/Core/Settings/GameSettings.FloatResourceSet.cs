/*
 * Pairs a resource type with a float count, and JSON carries just these two marked fields. The
 * properties are init-only, so code sets the pair at construction, directly or through Create.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A fractional amount of a resource.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class FloatResourceSet
    {
        [JsonProperty]
        private ResourceType _type;

        [JsonProperty]
        private float _count;

        public ResourceType Type { get => _type; init => _type = value; }

        public float Count { get => _count; init => _count = value; }

        public static FloatResourceSet Create(ResourceType type, float count) => new() { Type = type, Count = count };
    }
}
