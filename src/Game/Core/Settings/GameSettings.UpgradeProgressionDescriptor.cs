using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A value per level: an initial value, grown by a multiplier and an addend per level.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class UpgradeProgressionDescriptor
    {
        [JsonProperty]
        private float _initialValue;

        [JsonProperty]
        private float _valueToAdd;

        [JsonProperty]
        private float _valueToMul;

        public float InitialValue { get => _initialValue; init => _initialValue = value; }

        public float ValueToAdd { get => _valueToAdd; init => _valueToAdd = value; }

        public float ValueToMul { get => _valueToMul; init => _valueToMul = value; }

        /// <summary>
        /// 0 below level 1, the initial value at level 1; above it the initial value times the multiplier per further
        /// level, plus the addend per further level. A multiplier of 1 or less and an addend of 0 or less do nothing.
        /// </summary>
        public float GetValue(int level)
        {
            if (level - 1 < 0)
            {
                return 0;
            }

            var value = _initialValue;
            if (level == 1)
            {
                return value;
            }

            if (_valueToMul > 1)
            {
                value *= MathF.Pow(_valueToMul, level - 1);
            }

            if (_valueToAdd > 0)
            {
                value += _valueToAdd * (level - 1);
            }

            return value;
        }
    }
}
