using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>The number behind <see cref="ArtifactDrop"/>.</summary>
    public sealed class ArtifactDropValueContainer : BoostValueContainer
    {
        // Artifact finds follow the bag's bonus.
        public override void Initialize() =>
            Initialize(BoostType.PlayerBagBonus, initialValue: 1);
    }
}
