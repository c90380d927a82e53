/*
 * Holds interstitial callbacks back until a test releases them, so that a test can act between the
 * showing of an ad and its end. Shown keeps the placements in order, also after EndAll.
 */
using PlumoTools;

namespace Quillmoor.Game.Tests.Screens.Upgrades;

/// <summary>An ads service whose interstitials end only when a test ends them.</summary>
internal sealed class HeldInterstitials : IAdsService
{
    private readonly List<Action<IAdsImpressionResult>?> _waiting = [];

    public List<string> Shown { get; } = [];

    /// <summary>Ends every interstitial shown so far, as not available.</summary>
    public void EndAll()
    {
        // The list is copied and cleared before the callbacks run, so one that shows another
        // interstitial queues it for the next EndAll and does not disturb this loop.
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var callback in waiting)
        {
            callback?.Invoke(new Ended());
        }
    }

    public bool IsInterstitialAvailable(string placement) => true;

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback)
    {
        Shown.Add(placement);
        _waiting.Add(callback);
    }

    public bool IsRewardedVideoAvailable(string placement) => false;

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback)
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    private sealed class Ended : IAdsImpressionResult
    {
        public AdsImpressionResultCode ResultCode => AdsImpressionResultCode.AdsNotAvailable;

        public bool IsWatched => false;
    }
}
