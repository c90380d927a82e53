using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An island of the islands map: its scene, kind and the resources the map shows for it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class IslandMapContainer
    {
        [JsonProperty]
        private string _levelName = "";

        [JsonProperty]
        private IslandMapType _type = IslandMapType.None;

        [JsonProperty]
        private List<ResourceType> _resourcetypes = [];

        public string LevelName { get => _levelName; init => _levelName = value; }

        public IslandMapType Type { get => _type; init => _type = value; }

        public IReadOnlyList<ResourceType> Resourcetypes { get => _resourcetypes; init => _resourcetypes = [.. value]; }
    }
}
