/*
 * Sets the shovel's number from its upgrade level and the ToolBonus boost common to the tools.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Shovel"/>.</summary>
    public sealed class ShovelValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.Shovel, BoostType.ToolBonus);
    }
}
