/*
 * Mirrors the current value of the ConeFactoryCapacity upgrade and refreshes when a new level is
 * stored.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="ConeFactory"/>.</summary>
    public sealed class ConeFactoryValueContainer : UpgradeValueContainer
    {
        public override void Initialize() =>
            Initialize(UpgradeType.ConeFactoryCapacity);
    }
}
