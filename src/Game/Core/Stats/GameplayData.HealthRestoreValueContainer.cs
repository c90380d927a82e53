using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="HealthRestore"/>.</summary>
    public sealed class HealthRestoreValueContainer : BoostValueContainer
    {
        public override void Initialize() =>
            Initialize(BoostType.HealthRestoreBonus, initialValue: 0);
    }
}
