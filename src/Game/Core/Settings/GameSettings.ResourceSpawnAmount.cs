using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>How much of a resource a drop spawns: a whole number from a minimum to a maximum.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceSpawnAmount
    {
        [JsonProperty]
        private ResourceType _resourceType;

        [JsonProperty]
        private int _minValue;

        [JsonProperty]
        private int _maxValue;

        public ResourceType ResourceType { get => _resourceType; init => _resourceType = value; }

        public int MinValue { get => _minValue; init => _minValue = value; }

        public int MaxValue { get => _maxValue; init => _maxValue = value; }

        /// <summary>A uniformly drawn amount from the minimum to the maximum, both included.</summary>
        public int GetAmount() => Rng.Range(_minValue, _maxValue + 1);
    }
}
