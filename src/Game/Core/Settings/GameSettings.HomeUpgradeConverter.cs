using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The home experience that a home part of a price band gives when placed.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomeUpgradeConverter
    {
        [JsonProperty]
        private int _price;

        [JsonProperty]
        private int _xp;

        public int Price { get => _price; init => _price = value; }

        public int Xp { get => _xp; init => _xp = value; }
    }
}
