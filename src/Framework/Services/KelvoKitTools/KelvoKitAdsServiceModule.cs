/*
 * Forwards the three ads interfaces to the SDK's static calls and keeps no state of its own. The
 * availability checks answer false for a null or empty placement without asking the SDK, while the
 * show methods pass the placement on unchecked. Results reach the caller as AdsImpressionResult,
 * built when the SDK calls back.
 */
namespace PlumoTools.KelvoKitTools;

using KelvoKit = global::KelvoKit.KelvoKit;

/// <summary>The three ads modules through the publisher's SDK, which calls back once per advertisement.</summary>
public sealed class KelvoKitAdsServiceModule :
    IInterstitialAdsServiceModule, IRewardedVideoAdsServiceModule, IBannerAdsServiceModule
{
    public bool IsInterstitialAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && KelvoKit.isInterstitialAvailable(placement);

    /// <summary>
    /// This SDK callback carries no value, so being called at all is reported as Ok and watched.
    /// </summary>
    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) =>
        KelvoKit.showInterstitial(placement,
            callback is null ? null : () => callback(new AdsImpressionResult(AdsImpressionResultCode.Ok, true)));

    public bool IsRewardedVideoAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && KelvoKit.isRewardedAvailable(placement);

    /// <summary>
    /// The code is Ok even when watched is false, so only IsWatched tells whether a reward is due.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) =>
        KelvoKit.showRewarded(placement,
            callback is null
                ? null
                : watched => callback(new AdsImpressionResult(AdsImpressionResultCode.Ok, watched)));

    public void ShowBanner() => KelvoKit.showBanner();

    public void HideBanner() => KelvoKit.hideBanner();

    /// <summary>An outcome as the SDK reports it.</summary>
    public sealed class AdsImpressionResult(AdsImpressionResultCode resultCode, bool isWatched) : IAdsImpressionResult
    {
        public AdsImpressionResultCode ResultCode { get; } = resultCode;

        public bool IsWatched { get; } = isWatched;

        public override string ToString() =>
            $"AdsImpressionResult: ResultCode = {ResultCode}, IsWatched = {(IsWatched ? "True" : "False")}";
    }
}
