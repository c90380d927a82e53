using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The player's tool power before a tool is chosen; no stat holds one.</summary>
    public sealed class ToolValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerPower, BoostType.ToolBonus);
    }
}
