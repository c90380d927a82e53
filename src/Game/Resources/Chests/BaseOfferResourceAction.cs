using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>What a chest does: the offer it opens or the reward it pours out once the player has walked into it.</summary>
public abstract class BaseOfferResourceAction : Component
{
    /// <summary>Readies the chest as it is spawned; the tool matters to tool chests alone.</summary>
    public abstract void Initialize(UpgradeType upgradeType);

    /// <summary>The chest has been collected: open its offer or give its reward.</summary>
    public abstract void OnCollected();
}
