/*
 * Bases the axe number on its own upgrade, then applies ToolBonus, which the other tools share.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Axe"/>.</summary>
    public sealed class AxeValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.Axe, BoostType.ToolBonus);
    }
}
