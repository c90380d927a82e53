using System.Globalization;
using Newtonsoft.Json;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Analytics;

/// <summary>
/// Where the game reports to the publisher's kit: named events that carry the player's progress, the level and
/// stage funnel, extra levels, money and bucks per placement, rewarded offers and collected items.
/// </summary>
public static class AnalyticsHelper
{
    public const string MainFunnel = "main_funnel";

    /// <summary>The funnel of quest steps completed, which the save reports itself.</summary>
    public const string QuestsFunnel = "tutorial_quests";

    /// <summary>The funnel of islands completed, which the save reports itself.</summary>
    public const string IslandsFunnel = "island_complete";

    private const int None = -1;
    private const string Prefix = "[Analytics] ";

    private static int _level = None;
    private static int _stage = None;

    static AnalyticsHelper() => Statics.OnReset(() =>
    {
        _level = None;
        _stage = None;
    });

    /// <summary>The level of the funnel being tracked; -1 for none.</summary>
    public static int TrackedLevel => _level;

    /// <summary>The stage of the tracked level; -1 for none.</summary>
    public static int TrackedStage => _stage;

    public static void LevelUp() => TrackEvent("level", LevelNumber);

    public static void OpenChest(string placement) => TrackEvent("chest_pickup", text: placement);

    public static void OpenHeroScreen() => TrackEvent("player_info_menu_open");

    /// <summary>Reports a building bought at a storage, as a one-member object from storage to product.</summary>
    public static void Build(string storageId, string productId) =>
        TrackEvent("build", text: JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            [storageId] = productId,
        }));

    /// <summary>The event tells where the upgrade stands on the upgrade screen, not the level reached.</summary>
    public static void ConstructionUpgrade(UpgradeType type, int level) =>
        TrackEvent("construction_upgrade", UpgradePosition(type), text: type.ToString());

    public static void SkillUpgrade(UpgradeType type, int level) =>
        TrackEvent("skill_upgrade", UpgradePosition(type), text: type.ToString());

    public static void TrackEnemyKill(AIEnemyType enemy) => TrackEvent("kill", LevelNumber, text: enemy.ToString());

    /// <summary>What killed the player, by name.</summary>
    public static void TrackPlayerKill(string killer) => TrackEvent("death", LevelNumber, text: killer);

    public static void TrackTutorialStep(string name) => KelvoKit.KelvoKit.trackTutorialStep(MainFunnel, name);

    public static void TrackRewardedVideoOffer(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
        {
            Log.Warning("AdsPlacement is null or empty.");
            return;
        }

        KelvoKit.KelvoKit.trackRewardedOffer(placement);
    }

    public static void TrackRewardedVideoOffer(RewardedVideoButtonModule module)
    {
        if (string.IsNullOrEmpty(module.AdsPlacement))
        {
            Log.Warning(
                $"AdsPlacement is not specified in RewardedVideoButtonModule on object '{module.SceneObject.Name}'");
            return;
        }

        TrackRewardedVideoOffer(module.AdsPlacement);
    }

    public static void TrackItem(string itemId) => KelvoKit.KelvoKit.trackItem(itemId);

    public static void TrackExtraLevelStarted(string tag) => KelvoKit.KelvoKit.trackLevelExtraStarted(tag);

    public static void TrackExtraLevelCompleted(string tag) => KelvoKit.KelvoKit.trackLevelExtraCompleted(tag, 0);

    /// <summary>
    /// Reports one currency movement with the balance before it. A movement of nothing, one without a placement
    /// and currencies other than money and bucks are dropped.
    /// </summary>
    public static void OnCurrencyChanged(Currency type, int balance, int difference, string? placement)
    {
        if (difference == 0 || string.IsNullOrEmpty(placement))
        {
            return;
        }

        // Widened, so that a balance near the limits cannot wrap round.
        var before = (long)balance - difference;
        var amount = Math.Abs((long)difference);
        switch (type)
        {
            case Currency.Bucks when difference > 0:
                KelvoKit.KelvoKit.trackHardIncome(amount, before, placement);
                break;
            case Currency.Bucks:
                KelvoKit.KelvoKit.trackHardOutcome(amount, before, placement);
                break;
            case Currency.Money when difference > 0:
                KelvoKit.KelvoKit.trackSoftIncome(amount, before, placement);
                break;
            case Currency.Money:
                KelvoKit.KelvoKit.trackSoftOutcome(amount, before, placement);
                break;
        }
    }

    /// <summary>
    /// Starts tracking a level. One still tracked is closed first: completed when the new level is lower, else
    /// failed, since the player is back at the same or a later level without having finished it.
    /// </summary>
    public static void TrackLevelStarted(int level, string tag)
    {
        if (_level >= 0)
        {
            if (_level > level)
            {
                TrackLevelCompleted(score: 0, tag: "");
            }
            else
            {
                TrackLevelFailed(score: 0);
            }
        }

        _level = level;
        _stage = None;
        KelvoKit.KelvoKit.trackLevelStarted(tag, level);
    }

    public static void TrackLevelCompleted(int score, string tag)
    {
        if (_level < 0)
        {
            return;
        }

        TrackLevelStageCompleted(reset: true);
        KelvoKit.KelvoKit.trackLevelCompleted(tag, _level, score);
        _level = None;
    }

    /// <summary>The level stays tracked, so the next start reports it failed again.</summary>
    public static void TrackLevelFailed(int score)
    {
        if (_level < 0)
        {
            return;
        }

        TrackLevelStageFailed();
        KelvoKit.KelvoKit.trackLevelFailed(_level, score);
    }

    public static void ResetLevelTracking() => _level = None;

    /// <summary>A level's first stage is the start number when 2 or more, else 1; later ones count on.</summary>
    public static void TrackLevelStageStarted(string? name, int startNumber)
    {
        if (_level < 0)
        {
            return;
        }

        if (string.IsNullOrEmpty(name))
        {
            Log.Error("Trying to log level chunk start without NAME!");
            return;
        }

        _stage = _stage >= 0 ? _stage + 1 : Math.Max(startNumber, 1);
        KelvoKit.KelvoKit.trackChunkStarted(name, _stage);
    }

    public static void TrackLevelStageCompleted(bool reset)
    {
        if (_stage < 0)
        {
            return;
        }

        KelvoKit.KelvoKit.trackChunkCompleted();
        if (reset)
        {
            _stage = None;
        }
    }

    public static void TrackLevelStageFailed()
    {
        if (_stage >= 0)
        {
            KelvoKit.KelvoKit.trackChunkFailed();
        }
    }

    public static void LogCurrencyOperation(Currency type, int balance, int difference, string? placement) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, Prefix + "Currency track [{0}: {1}({2}{3}) :: {4}]",
            type, balance, difference > 0 ? "+" : "-", Math.Abs((long)difference), placement));

    public static void LogMessage(string message) => Log.Info(Prefix + message);

    public static void LogWarning(string message) => Log.Warning(Prefix + message);

    public static void LogError(string message) => Log.Error(Prefix + message);

    private static int LevelNumber => GameSaveData.Instance?.LevelNumber ?? 1;

    private static int UpgradePosition(UpgradeType type) => GameSettings.Instance?.UpgradeTypePosition(type) ?? None;

    /// <summary>A named event with the player's progress as its context, when there is a save.</summary>
    private static void TrackEvent(string name, int number1 = 0, int number2 = 0, string text = "") =>
        KelvoKit.KelvoKit.trackEvent(name, number1, number2, text, GameSaveData.Instance?.GetGameContext());
}
