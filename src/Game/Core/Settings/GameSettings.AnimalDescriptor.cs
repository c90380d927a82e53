using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A huntable animal's speeds, senses, range and the length of a hunt.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class AnimalDescriptor
    {
        [JsonProperty]
        private AIAnimalType _type;

        [JsonProperty]
        private float _walkingSpeed;

        [JsonProperty]
        private float _runingSpeed;

        [JsonProperty]
        private float _triggerRadius;

        [JsonProperty]
        private float _arealRadius;

        [JsonProperty]
        private float _huntTime;

        public AIAnimalType Type { get => _type; init => _type = value; }

        public float WalkingSpeed { get => _walkingSpeed; init => _walkingSpeed = value; }

        public float RuningSpeed { get => _runingSpeed; init => _runingSpeed = value; }

        public float TriggerRadius { get => _triggerRadius; init => _triggerRadius = value; }

        /// <summary>The radius of the area the animal wanders in.</summary>
        public float ArealRadius { get => _arealRadius; init => _arealRadius = value; }

        /// <summary>Seconds a hunt on the animal lasts.</summary>
        public float HuntTime { get => _huntTime; init => _huntTime = value; }
    }
}
