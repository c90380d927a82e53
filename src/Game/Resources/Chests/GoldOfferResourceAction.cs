using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>A gold chest: it offers bonus coins for a video, and pours out a few coins even when refused.</summary>
public sealed class GoldOfferResourceAction : BaseOfferResourceAction
{
    /// <summary>The coins it pours out when the video was watched.</summary>
    public const int EarnedCoins = 20;

    /// <summary>The coins it pours out otherwise.</summary>
    public const int RefusedCoins = 7;

    public override void Initialize(UpgradeType upgradeType)
    {
    }

    public override void OnCollected()
    {
        // The chest goes back to its pool as the screen opens, so the coins fall where it lay.
        var position = Transform.Position;
        if (OfferScreenConroller.Instance is not { } offers)
        {
            Log.Error($"No {nameof(OfferScreenConroller)} to offer the coins of a gold chest");
            return;
        }

        offers.ShowBonusOfferScreen(earned => Resource.CreateSet(ResourceType.Money, position,
            earned ? EarnedCoins : RefusedCoins, ResourceBehaviourType.DontDestroy, ResourcePlacements.GoldOffer));
    }
}
