/*
 * Stores a production rate per resource type, which GetResourceMineSettings finds by that type; a
 * record that omits its type counts as Money.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>How fast a mine or processing factory produces its resource.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceMineSettings
    {
        [JsonProperty]
        private ResourceType _resourceType = ResourceType.Money;

        /// <summary>
        /// The default of 60 a minute comes to one resource per second.
        /// </summary>
        [JsonProperty]
        private float _resourcesPerMinute = 60;

        public ResourceType ResourceType { get => _resourceType; init => _resourceType = value; }

        public float ResourcesPerMinute { get => _resourcesPerMinute; init => _resourcesPerMinute = value; }
    }
}
