/*
 * Records each interstitial's placement and holds its callback until CloseAll reports them all as
 * shown with an Ok result.
 */
using PlumoTools;

namespace Quillmoor.Game.Tests.Quests;

/// <summary>An advertising service whose interstitials play until the test closes them.</summary>
public sealed class FakeAds : IAdsService
{
    private readonly List<Action<IAdsImpressionResult>?> _playing = [];

    public List<string> Shown { get; } = [];

    public void CloseAll()
    {
        // Copied and cleared before the callbacks run, so an interstitial requested by a callback
        // joins the emptied list and plays until the next CloseAll.
        var playing = _playing.ToList();
        _playing.Clear();
        foreach (var callback in playing)
        {
            callback?.Invoke(new AdsImpressionResult(AdsImpressionResultCode.Ok));
        }
    }

    public bool IsInterstitialAvailable(string placement) => true;

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback)
    {
        Shown.Add(placement);
        _playing.Add(callback);
    }

    /// <summary>
    /// Rewarded videos are never available, and asking for one leaves its callback uncalled.
    /// </summary>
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
}
