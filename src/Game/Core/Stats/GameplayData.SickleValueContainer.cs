/*
 * Starts from the Sickle upgrade's current value, then has the save apply the shared ToolBonus
 * boosts.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Sickle"/>.</summary>
    public sealed class SickleValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.Sickle, BoostType.ToolBonus);
    }
}
