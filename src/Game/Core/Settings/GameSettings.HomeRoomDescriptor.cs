/*
 * Pairs a room type with its required home level; Json.NET reads and writes the marked private
 * fields, so renaming a field changes its key in stored settings.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The home level a room needs.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomeRoomDescriptor
    {
        [JsonProperty]
        private HomeRoomType _type;

        [JsonProperty]
        private int _requiredLevel;

        public HomeRoomType Type { get => _type; init => _type = value; }

        public int RequiredLevel { get => _requiredLevel; init => _requiredLevel = value; }
    }
}
