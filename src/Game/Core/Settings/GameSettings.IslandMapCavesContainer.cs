/*
 * Links an island kind to its cave scene names; GetDistantIslandCaves takes the first record of a
 * kind and answers null for None, so a record left at the default is not found there.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The cave scenes of one kind of island.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class IslandMapCavesContainer
    {
        [JsonProperty]
        private IslandMapType _type = IslandMapType.None;

        [JsonProperty]
        private List<string> _caves = [];

        public IslandMapType Type { get => _type; init => _type = value; }

        public IReadOnlyList<string> Caves { get => _caves; init => _caves = [.. value]; }
    }
}
