using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A record about a purchasable product, keyed by its product id.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class ProductDescriptor
    {
        [JsonProperty]
        private string _id = "";

        public string Id { get => _id; init => _id = value; }
    }
}
