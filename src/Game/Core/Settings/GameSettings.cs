using Newtonsoft.Json;
using PlumoTools.Data;
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

/// <summary>
/// Every tunable value of the game in one asset, loaded by the name "GameSettings": economy, timers, chances,
/// progressions, scene names and presentation records. Members marked as JSON members can be overridden by the
/// remote configuration under their field names; a fresh instance holds the defaults and empty lists.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class GameSettings : PlumoGameSettings<GameSettings>, ISaveRules
{
    [JsonProperty]
    private List<string> _debugLevels = [];

    [JsonProperty]
    private int _startingMoney = 100;

    [JsonProperty]
    private int _showRateAppAfterLevel = 1;

    [JsonProperty]
    private int _defaultLevelReward = 100;

    [JsonProperty]
    private int _defaultLevelRewardMultiplier = 3;

    [JsonProperty]
    private bool _useIntro = true;

    [JsonProperty]
    private int _introEnemyLevel = 2;

    [JsonProperty]
    private string _introFirstScene = "Intro_1_IslandCaveEntering";

    [JsonProperty]
    private bool _isGiftRequiresRewardedVideo = true;

    [JsonProperty]
    private GiftReorderableList _giftsUnlockingOrder = [];

    [JsonProperty]
    private IntReorderableList _giftsUnlockingProgression = [];

    private int _bonusXFactor = 2;

    private int _bonusXFactorPowerToCoins = 10;

    [JsonProperty]
    private float _returnToGameOfferCooldown = 1200;

    /// <summary>Scenes the developer console's level pickers offer.</summary>
    public IReadOnlyList<string> DebugLevels { get => _debugLevels; init => _debugLevels = [.. value]; }

    /// <summary>Money granted on the first launch.</summary>
    public int StartingMoney { get => _startingMoney; init => _startingMoney = value; }

    /// <summary>The level number from which the rate-app prompt may show.</summary>
    public int ShowRateAppAfterLevel { get => _showRateAppAfterLevel; init => _showRateAppAfterLevel = value; }

    public int DefaultLevelReward { get => _defaultLevelReward; init => _defaultLevelReward = value; }

    public int DefaultLevelRewardMultiplier
    {
        get => _defaultLevelRewardMultiplier;
        init => _defaultLevelRewardMultiplier = value;
    }

    /// <summary>A new player starts in the intro scenes.</summary>
    public bool UseIntro { get => _useIntro; init => _useIntro = value; }

    /// <summary>The enemy level index inside intro scenes.</summary>
    public int IntroEnemyLevel { get => _introEnemyLevel; init => _introEnemyLevel = value; }

    public string IntroFirstScene { get => _introFirstScene; init => _introFirstScene = value; }

    public bool IsGiftRequiresRewardedVideo
    {
        get => _isGiftRequiresRewardedVideo;
        init => _isGiftRequiresRewardedVideo = value;
    }

    public IReadOnlyList<GiftType> GiftsUnlockingOrder
    {
        get => _giftsUnlockingOrder;
        init => _giftsUnlockingOrder = [.. value];
    }

    /// <summary>The steps each gift of the unlocking order needs.</summary>
    public IReadOnlyList<int> GiftsUnlockingProgression
    {
        get => _giftsUnlockingProgression;
        init => _giftsUnlockingProgression = [.. value];
    }

    /// <summary>The multiplier the bonus screen offers.</summary>
    public int BonusXFactor { get => _bonusXFactor; init => _bonusXFactor = value; }

    /// <summary>Coins per unit of the bonus.</summary>
    public int BonusXFactorPowerToCoins { get => _bonusXFactorPowerToCoins; init => _bonusXFactorPowerToCoins = value; }

    public float ReturnToGameOfferCooldown
    {
        get => _returnToGameOfferCooldown;
        init => _returnToGameOfferCooldown = value;
    }

    /// <summary>The gift at a position of the unlocking order, the position clamped to the list.</summary>
    public GiftType GetGiftType(int index) => AtClamped(_giftsUnlockingOrder, index);

    /// <summary>The steps of the gift at a position of the unlocking order, the position clamped to the list.</summary>
    public int GetGiftsProgressionTotalSteps(int index) => AtClamped(_giftsUnlockingProgression, index);

    private static T? AtClamped<T>(List<T> list, int index) =>
        list.Count == 0 ? default : list[Math.Clamp(index, 0, list.Count - 1)];
}
