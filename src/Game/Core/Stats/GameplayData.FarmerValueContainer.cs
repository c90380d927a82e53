using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="Farmer"/>.</summary>
    public sealed class FarmerValueContainer : BoostValueContainer
    {
        // Farmers share the workers' bonus.
        public override void Initialize() =>
            Initialize(BoostType.WorkerBonus, initialValue: 0);
    }
}
