using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Gifts;

namespace Quillmoor.Game.Screens.Results;

public sealed partial class ResultScreen
{
    /// <summary>What the result screen opens with.</summary>
    public sealed class Input
    {
        public Currency Currency { get; init; } = Currency.Money;

        /// <summary>Replaces the reward panel's caption when not empty.</summary>
        public string? RewardText { get; init; }

        public int Reward { get; init; }

        /// <summary>The factor a watched video applies to the reward.</summary>
        public int RewardMultiplier { get; init; } = 3;

        /// <summary>Whether leaving may ask, once ever, for a rating.</summary>
        public bool AllowToShowRateApp { get; init; } = true;

        public bool ShowInterstitial { get; init; } = true;

        public bool ShowGiftProgress { get; init; }

        public GiftViewType GiftViewType { get; init; } = GiftViewType.GiftItem;

        public GiftType GiftType { get; init; } = GiftType.TempGift1;

        /// <summary>How far the gift had filled before this level, 0 to 1.</summary>
        public float GiftProgress { get; init; }

        /// <summary>What this level adds to it.</summary>
        public float GiftProgressDiff { get; init; }

        /// <summary>Whether a complete gift opens only for a watched video.</summary>
        public bool GiftForRewardedVideo { get; init; }
    }

    /// <summary>What the player came away with.</summary>
    public sealed class Output
    {
        /// <summary>The amount granted.</summary>
        public int Reward { get; set; }

        /// <summary>Whether the complete gift was taken.</summary>
        public bool IsGiftUnlocked { get; set; }
    }
}
