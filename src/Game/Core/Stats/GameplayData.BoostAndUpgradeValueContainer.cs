/*
 * Joins two sources of change, a bought upgrade level and a recalculated boost, in one handler
 * that recomputes the number from the level's value.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>An upgrade's number at the player's level, raised by bonuses.</summary>
    public abstract class BoostAndUpgradeValueContainer : BaseBoostValueContainer
    {
        private IUpgradeDescriptor? _upgradeDescriptor;

        public override float InitialValue => _upgradeDescriptor?.GetCurrentLevelValue() ?? 0;

        public void Initialize(UpgradeType upgradeType, BoostType boostType)
        {
            // This overload only stores the boost type and subscribes; the number is computed
            // last, once the descriptor can supply InitialValue.
            Initialize(boostType);
            _upgradeDescriptor = GameSettings.Instance!.GetUpgradeDescriptor(upgradeType);
            _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
            OnUpgradeApplied();
        }
    }
}
