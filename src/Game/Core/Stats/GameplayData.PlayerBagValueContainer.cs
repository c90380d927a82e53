/*
 * Combines the bag's capacity upgrade with PlayerBagBonus; the same boost type also drives the
 * ArtifactDrop number.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="PlayerBag"/>.</summary>
    public sealed class PlayerBagValueContainer : BoostAndUpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerBagCapacity, BoostType.PlayerBagBonus);
    }
}
