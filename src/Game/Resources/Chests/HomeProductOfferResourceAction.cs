using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>A home-product chest: opened, it gives the next piece of furniture that neither shop nor house holds.</summary>
public sealed class HomeProductOfferResourceAction : BaseOfferResourceAction
{
    /// <summary>The piece the last opening gave; empty when there was none left to give.</summary>
    public string LastProduct { get; private set; } = "";

    public override void Initialize(UpgradeType upgradeType)
    {
    }

    public override void OnCollected()
    {
        LastProduct = "";
        if (GameSaveData.Instance is { } save)
        {
            var id = save.GetNextHomeProductForDropInShopAndHouse();
            if (!string.IsNullOrEmpty(id))
            {
                save.PurchaseHomeProduct(id);
                save.SetIslandCaveGiftWasDroppedValue(save.LastIslandLocation, dropped: true);
                LastProduct = id;
            }
        }

        CustomVfx.Create(CustomVfxType.FxStars, Transform.Position);
        AnalyticsHelper.OpenChest(ChestPlacements.HomeProductChest);
    }
}
