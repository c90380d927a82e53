/*
 * Raises the fishing rod upgrade's value by ToolBonus, so a change in that boost recomputes it
 * too.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="FishingRod"/>.</summary>
    public sealed class FishingRodValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.FishingRod, BoostType.ToolBonus);
    }
}
