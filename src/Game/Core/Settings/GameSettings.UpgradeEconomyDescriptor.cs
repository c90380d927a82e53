using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An upgrade's economy: the level a player starts at, and the value and price of every level.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class UpgradeEconomyDescriptor
    {
        private const int PriceStep = 10;

        [JsonProperty]
        private UpgradeType _upgradeType;

        [JsonProperty]
        private int _initialLevel;

        // Kept for the stored form only: every upgrade may be paid for with a rewarded video.
#pragma warning disable CS0169
        [JsonProperty]
        private bool _allowRewardedVideo;
#pragma warning restore CS0169

        [JsonProperty]
        private UpgradeProgressionDescriptor _valueProgression = new();

        [JsonProperty]
        private UpgradeProgressionDescriptor _priceProgression = new();

        public UpgradeType UpgradeType { get => _upgradeType; init => _upgradeType = value; }

        public int InitialLevel { get => _initialLevel; init => _initialLevel = value; }

        public UpgradeProgressionDescriptor ValueProgression
        {
            get => _valueProgression;
            init => _valueProgression = value;
        }

        public UpgradeProgressionDescriptor PriceProgression
        {
            get => _priceProgression;
            init => _priceProgression = value;
        }

        /// <summary>Every upgrade may be paid for with a rewarded video; the stored flag is not read.</summary>
        public bool AllowRewardedVideo => true;

        public float GetValue(int level) => _valueProgression.GetValue(level);

        /// <summary>The price progression's value rounded to a whole number, then down to a multiple of 10.</summary>
        public int GetPrice(int level)
        {
            // A runaway progression stops at the dearest price a whole number holds.
            var rounded = Math.Round((double)_priceProgression.GetValue(level), MidpointRounding.ToEven);
            var price = (int)Math.Clamp(rounded, int.MinValue, int.MaxValue);
            return price / PriceStep * PriceStep;
        }
    }
}
