/*
 * Applies PlayerStorageBonus to the storage upgrade's value at the current level, following both
 * the upgrade and the boost.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="PlayerStorage"/>.</summary>
    public sealed class PlayerStorageValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerStorageCapacity, BoostType.PlayerStorageBonus);
    }
}
