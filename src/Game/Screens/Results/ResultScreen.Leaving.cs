using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Game.Screens.Results;

// The reward part, the close button's late arrival, the grant, and the way out.
public sealed partial class ResultScreen
{
    /// <summary>Seconds the flying coins' counter takes to count up.</summary>
    private const float CounterTime = 1.5f;

    private const float LeaveDelay = 0.5f;
    private const float ExitStagger = 0.1f;
    private const float GiftShrinkTime = 0.4f;

    private bool _isLeaving;

    /// <summary>Whether the reward has been granted and the screen is on its way out.</summary>
    public bool IsLeaving => _isLeaving;

    /// <summary>
    /// The exit: the parts shrink and fade away one after another, then the screen closes with the result, its own
    /// when none is given.
    /// </summary>
    public void CloseAnimated(Output? result = null)
    {
        RootGroup.Interactable = false;
        KillTweens();
        if (Announcer.SceneObject.IsActive)
        {
            Announcer.Hide();
        }

        if (CloseButton.SceneObject.IsActive)
        {
            FadeCloseButton(alpha: 0).WithEase(Ease.InQuad);
        }

        if (NextButton.SceneObject.IsActive)
        {
            PopOut(NextButton.Transform, delay: 0);
        }

        var delay = 0f;
        if (CurrencyRewardControl.IsVisible)
        {
            CurrencyRewardControl.Hide(animate: true, Duration, ExitStagger);
            delay = ExitStagger;
        }

        if (Caption is { } caption)
        {
            PopOut(caption.Transform, delay);
        }

        if (GiftPercent is { } percent)
        {
            PopOut(percent.Transform, delay + ExitStagger);
            delay += ExitStagger;
        }

        if (_giftController is { SceneObject.IsActive: true } gift)
        {
            gift.Transform.ScaleTo(0, GiftShrinkTime).WithEase(Ease.InBack).WithDelay(ExitStagger).Unscaled()
                .WithId(this);
        }

        var closing = result ?? _result;
        Tween.To(Shade, static group => group.Alpha, static (group, value) => group.Alpha = value, 0, Duration)
            .WithEase(Ease.InQuad).WithDelay(delay).Unscaled().WithId(this)
            .OnComplete(() => Close(closing));
    }

    private void ShowRewardPart(float delay)
    {
        GiftRewardedVideoButton.SceneObject.Active = false;
        if (_params.Reward > 0)
        {
            CurrencyRewardControl.Show(animate: true, Duration, delay);
            AnalyticsHelper.TrackRewardedVideoOffer(CurrencyRewardControl.Button);
            ShowCloseButton();
            return;
        }

        CloseButton.Interactable = true;
        NextButton.SceneObject.Active = true;
        PopIn(NextButton.Transform, delay);
    }

    /// <summary>The close button comes late and faint, so the video's offer is what the eye meets first.</summary>
    private void ShowCloseButton()
    {
        Tween.Kill(CloseButton);
        CloseButton.SceneObject.Active = true;
        CloseButton.Interactable = false;
        CloseButton.alpha = 0;
        FadeCloseButton(alpha: 1).WithEase(Ease.OutQuad).WithDelay(CloseButtonDelay)
            .OnBegin(() => CloseButton.Interactable = true);
    }

    private Tween<float> FadeCloseButton(float alpha) =>
        Tween.To(CloseButton, static button => button.alpha, static (button, value) => button.alpha = value, alpha,
            Duration).Unscaled().WithId(CloseButton);

    /// <summary>The close and next buttons: a gift on offer is declined first; otherwise the base reward.</summary>
    private void OnCloseClicked()
    {
        if (_isLeaving)
        {
            return;
        }

        if (IsGiftOffered)
        {
            ShowGiftResult(unlocked: false, delay: 0);
            return;
        }

        GrantAndLeave(_params.Reward);
    }

    /// <summary>A watched video multiplies the reward; one that was not leaves the offer standing.</summary>
    private void OnRewardVideo(bool watched)
    {
        if (watched && !_isLeaving)
        {
            GrantAndLeave(_params.Reward * _params.RewardMultiplier);
        }
    }

    private void GrantAndLeave(int value)
    {
        _isLeaving = true;
        _result.Reward = value;
        Grant(value);
        Leave(LeaveDelay);
    }

    /// <summary>Pays the amount into the wallet, then flies it from the panel to the counter.</summary>
    private void Grant(int value)
    {
        var currency = _params.Currency;
        var save = GameSaveData.Instance!;
        save.ChangeCurrency((int)currency, value, CurrencyPlacement);
        if (value > 0 && Hud is { } hud)
        {
            hud.SetCurrencyWithFx(currency, value, () => save.GetCurrency((int)currency),
                CurrencyRewardControl.RewardValueText.Transform.Position, CounterTime);
        }

        FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
    }

    /// <summary>After a moment, the one-time rating prompt, or else the interstitial, and then the exit.</summary>
    private void Leave(float delay)
    {
        RootGroup.Interactable = false;
        Tween.After(delay, () =>
        {
            if (_params.AllowToShowRateApp && !RateAppScreen.HasImpressions)
            {
                RateAppScreen.ShowIfRequired(new RateAppScreen.Input { PlaneDistane = PlaneDistance - RatePromptLift },
                    _ => CloseAnimated(_result));
                return;
            }

            if (!_params.ShowInterstitial)
            {
                CloseAnimated(_result);
                return;
            }

            ScreenAds.Interstitial(InterstitialPlacement, () => CloseAnimated(_result));
        }).Unscaled().WithId(this);
    }
}
