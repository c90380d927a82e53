using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>
    /// An upgrade's presentation and economy records joined with the player's level from the save. It keeps the
    /// records it found when it was made.
    /// </summary>
    public sealed class UpgradeDescriptor : IUpgradeDescriptor
    {
        private readonly UpgradeContentDescriptor? _contentDescriptor;
        private readonly UpgradeEconomyDescriptor? _economyDescriptor;
        private readonly UpgradeType _upgradeType;
        private readonly GameSaveData _gameSaveData;
        private readonly bool _noMissions;

        internal UpgradeDescriptor(GameSettings settings, UpgradeType type)
        {
            _upgradeType = type;
            _gameSaveData = GameSaveData.Instance!;
            _noMissions = settings.NoMissionsEnable;
            _contentDescriptor = settings.GetUpgradeContentDescriptor(type);
            _economyDescriptor = settings.GetUpgradeEconomyDescriptor(type);
            _gameSaveData.UpgradeApplied += OnUpgradeApplied;
        }

        public event Action? UpgradeApplied;

        public UpgradeType UpgradeType => _upgradeType;

        public UiSprite? Icon => _contentDescriptor?.Icon;

        public UiSprite? BoostIcon => _contentDescriptor?.BoostIcon;

        public string NameKey => _contentDescriptor?.NameKey ?? "";

        public int InitialLevel => _economyDescriptor?.InitialLevel ?? 0;

        public bool AllowRewardedVideo => true;

        public int CurrentLevel => _gameSaveData.GetLevel(_upgradeType);

        public int GetNextLevelPrice() => GetPrice(CurrentLevel + 1);

        public float GetCurrentLevelValue() => GetValue(CurrentLevel);

        public float GetValue(int level) => _economyDescriptor?.GetValue(level) ?? 0;

        public int GetPrice(int level) => _economyDescriptor?.GetPrice(level) ?? 0;

        /// <summary>
        /// Whether the upgrade's lock step, on the island's quest line, still waits for the step before it. An
        /// island without that step, and the no-missions mode, lock nothing.
        /// </summary>
        public bool IsLockedByTutorial() =>
            !_noMissions
            && IslandTutorialSet.Instance?.GetTutorial(_contentDescriptor?.TutorialLock) is { Previous: { } previous }
            && !previous.WasCompleted;

        private void OnUpgradeApplied(UpgradeType type)
        {
            if (type == _upgradeType)
            {
                UpgradeApplied?.Invoke();
            }
        }
    }
}
