/*
 * Groups home part ids under one island map type, both read from JSON. IsHomePartForDrop searches
 * the ids of all such records with an ordinal comparison and ignores the island type.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The home parts that drop in caves of one kind of island.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomePartLevelDropDescriptor
    {
        [JsonProperty]
        private IslandMapType _islandMapType = IslandMapType.None;

        [JsonProperty]
        private List<string> _objectIds = [];

        public IslandMapType IslandMapType { get => _islandMapType; init => _islandMapType = value; }

        public IReadOnlyList<string> ObjectIds { get => _objectIds; init => _objectIds = [.. value]; }
    }
}
