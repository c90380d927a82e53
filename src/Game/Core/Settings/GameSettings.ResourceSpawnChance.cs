/*
 * Adds a resource type to the chance kept by BaseSpawnChance.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A resource in a drop table.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceSpawnChance : BaseSpawnChance
    {
        [JsonProperty]
        private ResourceType _type = ResourceType.Money;

        public ResourceType Type { get => _type; }

        /// <summary>
        /// Json.NET creates the record through this constructor and then fills the marked fields; a
        /// missing type stays Money.
        /// </summary>
        public ResourceSpawnChance()
        {
        }

        public ResourceSpawnChance(ResourceType type, float chance)
            : base(chance) => _type = type;
    }
}
