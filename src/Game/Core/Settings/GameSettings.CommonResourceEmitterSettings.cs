using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The collector distances and golden chance that all harvestable sources share.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class CommonResourceEmitterSettings
    {
        [JsonProperty]
        private float _maxCollectorDistance = 2;

        [JsonProperty]
        private float _minCollectorDistance = 0.5f;

        [JsonProperty]
        private float _goldenResourceChance = 0.05f;

        /// <summary>A collector nearer than this harvests a source it faces within the source's angle.</summary>
        public float MaxCollectorDistance { get => _maxCollectorDistance; init => _maxCollectorDistance = value; }

        /// <summary>A collector nearer than this harvests whatever its facing.</summary>
        public float MinCollectorDistance { get => _minCollectorDistance; init => _minCollectorDistance = value; }

        /// <summary>The chance that a revived source becomes golden.</summary>
        public float GoldenResourceChance { get => _goldenResourceChance; init => _goldenResourceChance = value; }
    }
}
