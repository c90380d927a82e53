using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Resources.Offers;

// The cart going away and coming back, and the label over it.
public sealed partial class ResourcePackOfferHandler
{
    /// <summary>Sends the cart away and brings it back once the pack is due, at once when it is due now.</summary>
    public void HideCarriage()
    {
        Tween.Kill(ViewBase);
        ViewBase.ScaleTo(0, CartTime).WithEase(Ease.InCubic).WithId(ViewBase);
        HideOfferAmount();
        SetSolid(solid: false);
        IsCartShown = false;
        StartTimerToShowCarriage();
    }

    public void StartTimerToShowCarriage() =>
        Tween.Sequence().AppendInterval(TimeToShow).AppendCallback(ShowCarriage).WithId(ViewBase);

    public void ShowCarriage()
    {
        Tween.Kill(ViewBase);
        ViewBase.ScaleTo(1, CartTime).WithEase(Ease.OutCubic).WithId(ViewBase);
        if (Button is null)
        {
            ShowOfferAmount();
        }

        SetSolid(solid: true);
        IsCartShown = true;
    }

    public void ShowOfferAmount() => AmountGroup?.ShowCanvasGroup(delay: 0.15f, time: 0.15f);

    public void HideOfferAmount() => AmountGroup?.HideCanvasGroup(delay: 0, time: 0.15f);

    private UiGroup? AmountGroup => OfferAmountText.SceneObject.Get<UiGroup>();

    private void SetSolid(bool solid)
    {
        BoxCollider.Enabled = solid;
        NavMeshObstacle.Active = solid;
    }
}
