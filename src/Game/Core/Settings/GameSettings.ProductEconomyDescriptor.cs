using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>What a product costs in resources, the experience it gives and the player level it needs.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ProductEconomyDescriptor : ProductDescriptor
    {
        [JsonProperty]
        private List<ResourceSet> _price = [];

        [JsonProperty]
        private int _xp;

        [JsonProperty]
        private int _playerLevel;

        public IReadOnlyList<ResourceSet> Price { get => _price; init => _price = [.. value]; }

        public int XP { get => _xp; init => _xp = value; }

        public int PlayerLevel { get => _playerLevel; init => _playerLevel = value; }

        public static ProductEconomyDescriptor Create(string id) => new() { Id = id };
    }
}
