/*
 * Combines the fishing hut's capacity upgrade with FishingHutBonus, a boost type that the fishing
 * mine follows too.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="FishingHut"/>.</summary>
    public sealed class FishingHutValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.FishingHutCapacity, BoostType.FishingHutBonus);
    }
}
