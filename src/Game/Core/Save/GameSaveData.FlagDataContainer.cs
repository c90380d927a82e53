/*
 * Keeps the look of one flag as five saved choices, where opt-in serialization stores the marked
 * private fields and the public properties only pass values through, raising no event.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

public sealed partial class GameSaveData
{
    /// <summary>An island's flag: background colour, emblem and its colour, pattern and its colour.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class FlagDataContainer
    {
        /// <summary>
        /// The field name is the JSON key, so renaming it would lose the saved colour. A key absent
        /// from the save leaves the initializer in force, here LightBlue.
        /// </summary>
        [JsonProperty]
        private HeartlundColorType _flagColorType = HeartlundColorType.LightBlue;

        [JsonProperty]
        private HeartlundEmblemType _flagEmblemType = HeartlundEmblemType.Emblem_0;

        /// <summary>
        /// Unlike the other four fields, this one is read and written by its own converter, which
        /// determines the stored form.
        /// </summary>
        [JsonProperty]
        [JsonConverter(typeof(HeartlundPatternJsonConverter))]
        private HeartlundPatternType _flagPatternType = HeartlundPatternType.Pattern1;

        [JsonProperty]
        private HeartlundColorType _flagPatternColorType = HeartlundColorType.Red;

        [JsonProperty]
        private HeartlundColorType _flagEmblemColorType = HeartlundColorType.White;

        public HeartlundColorType FlagColorType
        {
            get => _flagColorType;
            set => _flagColorType = value;
        }

        public HeartlundEmblemType FlagEmblemType
        {
            get => _flagEmblemType;
            set => _flagEmblemType = value;
        }

        public HeartlundPatternType FlagPatternType
        {
            get => _flagPatternType;
            set => _flagPatternType = value;
        }

        public HeartlundColorType FlagPatternColorType
        {
            get => _flagPatternColorType;
            set => _flagPatternColorType = value;
        }

        public HeartlundColorType FlagEmblemColorType
        {
            get => _flagEmblemColorType;
            set => _flagEmblemColorType = value;
        }

        /// <summary>
        /// Copies field by field, so setting a property on the copy leaves the source unchanged; a
        /// mutable object added as a field would be shared by both.
        /// </summary>
        public FlagDataContainer Clone() => (FlagDataContainer)MemberwiseClone();
    }
}
