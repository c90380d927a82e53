using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>
/// The boss chest of a cave: opened once the boss is dead, it bursts, opens the cave's way out and, the first time
/// on an island's caves, may give a piece of furniture.
/// </summary>
public sealed class BossChestResourceAction : BaseOfferResourceAction
{
    /// <summary>The burst of the opening.</summary>
    public ParticleEmitter? Vfx { get; init; }

    /// <summary>Whether the chest may also give the island's cave furniture.</summary>
    public bool IncludeHomeProduct { get; init; }

    /// <summary>The piece the opening gave; empty when it gave none.</summary>
    public string LastProduct { get; private set; } = "";

    /// <summary>Raised when the chest has been opened; the cave's gate listens.</summary>
    public event Action? Opened;

    public override void Initialize(UpgradeType upgradeType)
    {
    }

    public override void OnCollected()
    {
        Vfx?.Play();
        Opened?.Invoke();
        LastProduct = "";
        if (IncludeHomeProduct && GameSettings.Instance is { UseHome: true } && GameSaveData.Instance is { } save
            && !save.GetIslandCaveGiftWasDroppedValue(save.LastIslandLocation))
        {
            var id = save.GetNextHomeProductForDropInCave();
            if (!string.IsNullOrEmpty(id))
            {
                save.PurchaseHomeProduct(id);
                save.SetIslandCaveGiftWasDroppedValue(save.LastIslandLocation, dropped: true);
                LastProduct = id;
                AnalyticsHelper.OpenChest(ChestPlacements.BossChestWithHomeProduct);
                return;
            }
        }

        AnalyticsHelper.OpenChest(ChestPlacements.BossChest);
    }
}
