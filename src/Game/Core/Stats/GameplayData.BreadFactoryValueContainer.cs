/*
 * Takes the bread factory's number straight from its capacity upgrade, recomputed when that
 * upgrade is applied.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="BreadFactory"/>.</summary>
    public sealed class BreadFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.BreadFactoryCapacity);
    }
}
