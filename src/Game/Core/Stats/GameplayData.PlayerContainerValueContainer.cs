/*
 * Takes its number from the PlayerContainerCapacity upgrade alone; unlike the player's bag and
 * storage, no boost applies.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="PlayerContainer"/>.</summary>
    public sealed class PlayerContainerValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.PlayerContainerCapacity);
    }
}
