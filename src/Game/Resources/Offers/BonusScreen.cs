using PlumoTools.Ui.Buttons;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>The bonus coins of a gold chest: a tap beside the panel refuses them, as the close button does.</summary>
public sealed class BonusScreen : CoinOfferScreen<BonusScreen>
{
    /// <summary>The backdrop around the panel, which takes a tap as a refusal.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    protected override string AdsPlacement => AdPlacements.BonusCoins;

    protected override void OnCreate()
    {
        base.OnCreate();
        TouchBlocker?.OnClick += () =>
        {
            TouchBlocker.Interactable = false;
            OnCloseRequested();
        };
    }
}
