/*
 * Builds the hunting tool's number from the HuntTool upgrade and the ToolBonus boost shared with
 * other tools.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="HuntTool"/>.</summary>
    public sealed class HuntToolValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.HuntTool, BoostType.ToolBonus);
    }
}
