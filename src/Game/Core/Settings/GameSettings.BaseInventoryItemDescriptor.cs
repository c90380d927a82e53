using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A record about an equipment item, keyed by its item id.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class BaseInventoryItemDescriptor
    {
        [JsonProperty]
        private string _id = "";

        public string Id { get => _id; init => _id = value; }
    }
}
