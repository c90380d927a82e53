using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The player character's numbers: critical hits, regeneration, collecting and speeds.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class PlayerCharacterDescriptor
    {
        [JsonProperty]
        private float _criticalValue = 3;

        [JsonProperty]
        private float _criticalChance = 0.1f;

        [JsonProperty]
        private float _healthRestore;

        [JsonProperty]
        private float _resourceCollectInterval = 0.6f;

        [JsonProperty]
        private float _playerSpeed = 5;

        [JsonProperty]
        private float _petSpeed = 10;

        /// <summary>The damage multiplier of a critical hit.</summary>
        public float CriticalValue { get => _criticalValue; init => _criticalValue = value; }

        /// <summary>Stored only: the player's critical chance is a derived stat.</summary>
        public float CriticalChance { get => _criticalChance; init => _criticalChance = value; }

        /// <summary>
        /// Health per second that the hero regains before the equipment's bonuses multiply it: enough to recover
        /// between fights, far too little to outlast a crowd.
        /// </summary>
        public float HealthRestore { get => _healthRestore; init => _healthRestore = value; }

        public float ResourceCollectInterval
        {
            get => _resourceCollectInterval;
            init => _resourceCollectInterval = value;
        }

        public float PlayerSpeed { get => _playerSpeed; set => _playerSpeed = value; }

        /// <summary>The speed while riding a pet, and the pet's own top speed.</summary>
        public float PetSpeed { get => _petSpeed; set => _petSpeed = value; }

        /// <summary>Whether the character may walk off the navigation grid; set by the developer console.</summary>
        public bool AllowWalking { get; set; }
    }
}
