using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Analytics;

namespace Quillmoor.Game.Screens.Results;

// The gift part: the fill towards this level's share, and a complete gift's offer and opening.
public sealed partial class ResultScreen
{
    private const float GiftPopTime = 0.4f;
    private const float GiftPopDelay = 0.1f;
    private const float GiftFillDelay = 0.7f;

    private void ShowGiftPart(float delay)
    {
        var gift = _giftController!;
        var target = _params.GiftProgress + _params.GiftProgressDiff;
        gift.SceneObject.Active = true;
        if (!gift.IsProgressViewEmbedded && GiftPercent is { } percent)
        {
            percent.SceneObject.Active = true;
            PopIn(percent.Transform, delay);
        }

        PopIn(gift.Transform, GiftPopDelay, GiftPopTime);
        if (target < 1)
        {
            gift.SetProgressWithAnimation(target, delay + GiftFillDelay, Duration);
            ShowRewardPart(delay);
            return;
        }

        // The gift completes: nothing is pressed until it has filled and either opened or been offered.
        RootGroup.Interactable = false;
        gift.SetProgressWithAnimation(target, delay + GiftFillDelay, Duration, () =>
        {
            RootGroup.Interactable = true;
            OfferGift(delay: 0);
        });
    }

    private void OfferGift(float delay)
    {
        if (!_params.GiftForRewardedVideo)
        {
            ShowGiftResult(unlocked: true, delay);
            return;
        }

        GiftRewardedVideoButton.SceneObject.Active = true;
        PopIn(GiftRewardedVideoButton.SceneObject.Transform, delay);
        AnalyticsHelper.TrackRewardedVideoOffer(GiftRewardedVideoButton);
        ShowCloseButton();
    }

    /// <summary>Takes or declines the complete gift, then goes on to the reward; only while it is on offer.</summary>
    private void ShowGiftResult(bool unlocked, float delay)
    {
        if (_isLeaving)
        {
            return;
        }

        _result.IsGiftUnlocked = unlocked;
        if (!unlocked)
        {
            ShowRewardPart(delay);
            return;
        }

        RootGroup.Interactable = false;
        GiftRewardedVideoButton.SceneObject.Active = false;
        _giftController!.OpenGiftBoxWithAnimation(() =>
        {
            RootGroup.Interactable = true;
            ShowRewardPart(delay);
        });
    }
}
