using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A home-shop place and the kinds of part it may present.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomeShopPlaceDescriptor
    {
        [JsonProperty]
        private string _id = "";

        [JsonProperty]
        private List<InteriorObjectType> _objectTypes = [];

        public string Id { get => _id; init => _id = value; }

        /// <summary>Empty: any kind.</summary>
        public IReadOnlyList<InteriorObjectType> ObjectTypes { get => _objectTypes; init => _objectTypes = [.. value]; }
    }
}
