using Newtonsoft.Json;

public sealed partial class GameSaveData
{
    /// <summary>One island's record: the name the player gave it, its progress, its flag and its cave gift.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class IslandDataContainer
    {
        private const string HomeIslandName = "Quillmoor";

        [JsonProperty]
        private string _id = "";

        [JsonProperty]
        private string _name = "";

        [JsonProperty]
        private int _progress;

        [JsonProperty]
        private FlagDataContainer _flagData = new();

        [JsonProperty]
        private bool _caveGiftWasDropped;

        /// <summary>A record as read from a save: no settings default applies to it.</summary>
        [JsonConstructor]
        public IslandDataContainer()
        {
        }

        /// <summary>A new island's record, with the settings' default flag and the home island's name.</summary>
        public IslandDataContainer(string islandId)
        {
            if (islandId == LevelName)
            {
                _id = LevelName;
                _name = HomeIslandName;
            }

            _flagData.FlagColorType = Rules.DefaultHeartlundColorType;
            _flagData.FlagEmblemType = Rules.DefaultHeartlundEmblemeType;
            _flagData.FlagPatternType = Rules.DefaultHeartlundPatternType;
            _flagData.FlagPatternColorType = Rules.DefaultHeartlundPatternColorType;
        }

        public string Id
        {
            get => _id;
            set => _id = value;
        }

        public string Name
        {
            get => _name;
            set => _name = value;
        }

        public int Progress
        {
            get => _progress;
            set => _progress = value;
        }

        public FlagDataContainer FlagData
        {
            get => _flagData;
            set => _flagData = value;
        }

        public bool CaveGiftWasDropped
        {
            get => _caveGiftWasDropped;
            set => _caveGiftWasDropped = value;
        }
    }
}
