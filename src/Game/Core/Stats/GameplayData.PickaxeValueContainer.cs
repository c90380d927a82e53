/*
 * Pairs the pickaxe's own upgrade with ToolBonus, the boost type that other tools also follow.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Pickaxe"/>.</summary>
    public sealed class PickaxeValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.Pickaxe, BoostType.ToolBonus);
    }
}
