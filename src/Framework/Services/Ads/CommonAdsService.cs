using Corvane.Ioc;

namespace PlumoTools;

/// <summary>
/// The framework's ads service: it applies the filters, refuses a second advertisement while one shows, and hands
/// the showing to its platform steps. When an advertisement ends, the player's input and the music are put back as
/// they were when it began, whatever changed them meanwhile.
/// </summary>
public abstract class CommonAdsService : IAdsService
{
    private bool _isPlayingAds;

    protected CommonAdsService(AdsServiceConfig? config)
    {
        InterstitialFilter = config?.InterstitialFilter;
        RewardedVideoFilter = config?.RewardedVideoFilter;
        BannerFilter = config?.BannerFilter;
    }

    public IInterstitialAdsFilter? InterstitialFilter { get; set; }

    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; set; }

    public IBannerAdsFilter? BannerFilter { get; set; }

    /// <summary>The banner shows only where a filter allows it.</summary>
    public bool IsBannerAvailable => BannerFilter?.IsBannerAllowed() == true;

    internal static bool? IsInputEnabled
    {
        get => ServiceNullableSingleton<IUserInputService>.Instance?.IsEnabled;
        set
        {
            if (value is { } enabled && ServiceNullableSingleton<IUserInputService>.Instance is { } input)
            {
                input.IsEnabled = enabled;
            }
        }
    }

    /// <summary>The music's mute flag, whatever the name says.</summary>
    internal static bool? IsMusicEnabled
    {
        get => ServiceNullableSingleton<IAudioService>.Instance?.MuteMusic;
        set
        {
            if (value is { } muted && ServiceNullableSingleton<IAudioService>.Instance is { } audio)
            {
                audio.MuteMusic = muted;
            }
        }
    }

    public bool IsInterstitialAvailable(string placement) =>
        InterstitialFilter?.IsInterstitialAllowed(placement) != false && IsInterstitialAvailableImpl(placement);

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) =>
        Show(placement, callback, IsInterstitialAvailable, ShowInterstitialImpl);

    public bool IsRewardedVideoAvailable(string placement) =>
        RewardedVideoFilter?.IsRewardedVideoAllowed(placement) != false && IsRewardedVideoAvailableImpl(placement);

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) =>
        Show(placement, callback, IsRewardedVideoAvailable, ShowRewardedVideoImpl);

    public void ShowBanner()
    {
        if (IsBannerAvailable)
        {
            ShowBannerImpl();
        }
    }

    public void HideBanner() => HideBannerImpl();

    public virtual void Run()
    {
    }

    /// <summary>Calls back, logging rather than passing on whatever the callback throws.</summary>
    public static void SafetyInvokeCallback(Action<IAdsImpressionResult>? callback, IAdsImpressionResult result)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback(result);
        }
        catch (Exception exception)
        {
            Log.Exception(new AggregateException("Suppressed exception (not a crash).", exception));
        }
    }

    protected abstract bool IsInterstitialAvailableImpl(string placement);

    protected abstract void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract bool IsRewardedVideoAvailableImpl(string placement);

    protected abstract void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract void ShowBannerImpl();

    protected abstract void HideBannerImpl();

    private void Show(
        string placement,
        Action<IAdsImpressionResult>? callback,
        Func<string, bool> isAvailable,
        Action<string, Action<IAdsImpressionResult>> show)
    {
        // The two refusals answer inside the call, so what the callback throws reaches the caller.
        if (_isPlayingAds)
        {
            callback?.Invoke(new AdsImpressionResult(AdsImpressionResultCode.ConcurentOperationDenied));
            return;
        }

        if (!isAvailable(placement))
        {
            callback?.Invoke(new AdsImpressionResult(AdsImpressionResultCode.AdsNotAvailable));
            return;
        }

        _isPlayingAds = true;
        var wasInputEnabled = IsInputEnabled;
        var wasMusicMuted = IsMusicEnabled;
        var isComplete = false;

        void Complete(IAdsImpressionResult result)
        {
            // A module reports once; anything after that belongs to no request.
            if (isComplete)
            {
                return;
            }

            isComplete = true;
            IsInputEnabled = wasInputEnabled;
            IsMusicEnabled = wasMusicMuted;
            _isPlayingAds = false;
            SafetyInvokeCallback(callback, result);
        }

        try
        {
            show(placement, Complete);
        }
        catch (Exception exception)
        {
            // A module that fails to show would otherwise leave the service busy, and every later request refused.
            Log.Exception(exception);
            Complete(new AdsImpressionResult(AdsImpressionResultCode.Failed));
        }
    }
}
