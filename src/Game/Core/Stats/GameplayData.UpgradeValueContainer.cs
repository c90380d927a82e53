/*
 * Copies an upgrade descriptor's current value into the container and repeats that on
 * UpgradeApplied, so readers hear of each new level.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>An upgrade's number at the player's level, which no bonus touches.</summary>
    public abstract class UpgradeValueContainer : BaseValueContainer
    {
        private IUpgradeDescriptor? _upgradeDescriptor;

        public void Initialize(UpgradeType upgradeType)
        {
            _upgradeDescriptor = GameSettings.Instance!.GetUpgradeDescriptor(upgradeType);
            _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
            // The event fires only for later levels, so the first value has to be pulled here.
            OnUpgradeApplied();
        }

        public void OnUpgradeApplied() => Value = _upgradeDescriptor?.GetCurrentLevelValue() ?? 0;
    }
}
