namespace KelvoKit;

#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    /// <summary>How long an interstitial lasts when tests switch them on.</summary>
    public const float TestInterstitialSeconds = 1;

    private static bool _isShowingInterstitial;

    /// <summary>
    /// The desktop has no interstitials. Tests switch this on to get ones that close a while after they were shown,
    /// as on a phone, rather than at once.
    /// </summary>
    public static bool testInterstitialsEnabled { get; set; }

    /// <summary>The canvas of the SDK's own interface while it shows something; null otherwise.</summary>
    public static Quillmoor.Engine.Ui.UiCanvas? uiCanvas => RewardedVideoCard.Current?.Canvas;

    /// <summary>The desktop shows no banner, so there is never a banner canvas.</summary>
    public static Quillmoor.Engine.Ui.UiCanvas? bannerCanvas => null;

    /// <summary>Whether the banner was asked for last, rather than hidden. Nothing is drawn for it.</summary>
    public static bool isBannerRequested { get; private set; }

    public static bool isInterstitialAvailable(string placement) =>
        isInitialized && testInterstitialsEnabled && !_isShowingInterstitial;

    /// <summary>
    /// Shows an interstitial and calls back once when it has closed, on the main thread. When none can be shown,
    /// the callback comes at once.
    /// </summary>
    public static void showInterstitial(string placement, Action? onClose)
    {
        if (!isInterstitialAvailable(placement))
        {
            Log.Guard(onClose);
            return;
        }

        _isShowingInterstitial = true;
        CloseInterstitialLater(onClose).Forget();
    }

    /// <summary>A rewarded video can always be shown, unless one is showing.</summary>
    public static bool isRewardedAvailable(string placement) => isInitialized && RewardedVideoCard.Current is null;

    /// <summary>
    /// Shows a rewarded video, over everything and with game time stopped, and calls back once when it has closed,
    /// telling whether it was watched to the end. When none can be shown, the callback comes at once, not watched.
    /// </summary>
    public static void showRewarded(string placement, Action<bool>? onClose)
    {
        if (!isRewardedAvailable(placement))
        {
            Log.Guard(onClose, false);
            return;
        }

        RewardedVideoCard.Show(config.canvasSortingOrder, onClose);
    }

    public static void showBanner() => isBannerRequested = true;

    public static void hideBanner() => isBannerRequested = false;

    private static async Task CloseInterstitialLater(Action? onClose)
    {
        try
        {
            await MainThread.Delay(TestInterstitialSeconds);
        }
        finally
        {
            _isShowingInterstitial = false;
        }

        Log.Guard(onClose);
    }

    private static void ResetAds()
    {
        _isShowingInterstitial = false;
        testInterstitialsEnabled = false;
        isBannerRequested = false;
    }
}
#pragma warning restore IDE1006
