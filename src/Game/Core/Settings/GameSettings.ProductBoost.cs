/*
 * Ties a Boost to a product id and a monument type, with text keys and literal texts beside it.
 * JSON fills the marked private fields, while code fills the same fields through the init
 * accessors. GetProductBoost on GameSettings finds a record by id or by type, and the save rules
 * pass on just its Boost.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The bonus a monument grants, with its texts.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ProductBoost
    {
        [JsonProperty]
        private MonumentType _type = MonumentType.None;

        [JsonProperty]
        private string _id = "";

        [JsonProperty]
        private string _nameKey = "";

        [JsonProperty]
        private string _descriptionKey = "";

        [JsonProperty]
        private string _name = "";

        [JsonProperty]
        private string _description = "";

        /// <summary>
        /// Starts as a new Boost, so a record whose JSON omits this field still holds one.
        /// </summary>
        [JsonProperty]
        private Boost _boost = new();

        public MonumentType Type { get => _type; init => _type = value; }

        public string Id { get => _id; init => _id = value; }

        public string NameKey { get => _nameKey; init => _nameKey = value; }

        public string DescriptionKey { get => _descriptionKey; init => _descriptionKey = value; }

        public string Name { get => _name; init => _name = value; }

        public string Description { get => _description; init => _description = value; }

        public Boost Boost { get => _boost; init => _boost = value; }
    }
}
