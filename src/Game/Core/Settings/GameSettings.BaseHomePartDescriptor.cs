using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A record about a home part, keyed by its id.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class BaseHomePartDescriptor
    {
        [JsonProperty]
        private string _id = "";

        public string Id { get => _id; init => _id = value; }
    }
}
