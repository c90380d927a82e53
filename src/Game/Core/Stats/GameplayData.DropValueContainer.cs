/*
 * Applies DropChance boosts to a fixed base of 1, recomputing when the save announces new bonuses.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Drop"/>.</summary>
    public sealed class DropValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.DropChance, initialValue: 1);
    }
}
