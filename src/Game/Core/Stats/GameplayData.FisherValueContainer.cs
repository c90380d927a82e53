/*
 * Starts from 0, so whatever the fisher number holds comes from the FisherBonus recalculation
 * alone.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Fisher"/>.</summary>
    public sealed class FisherValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.FisherBonus, initialValue: 0);
    }
}
