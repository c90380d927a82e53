/*
 * Poses as all three kinds of ads module, logging each request in Calls and answering availability
 * from one switch. Showing an interstitial or a rewarded video stores the caller's callback in
 * Pending; Close later takes it out and reports whether the advertisement was watched, so it needs
 * a show with a callback before it.
 */
using PlumoTools;

namespace Quillmoor.Framework.Tests.Services.Ads;

/// <summary>Ads modules that hold an advertisement's completion until a test closes it, and may fail.</summary>
internal sealed class FakeAdsModule :
    IInterstitialAdsServiceModule, IRewardedVideoAdsServiceModule, IBannerAdsServiceModule
{
    public bool IsAvailable { get; set; } = true;

    public bool Throws { get; set; }

    public List<string> Calls { get; } = [];

    public Action<IAdsImpressionResult>? Pending { get; private set; }

    public bool IsInterstitialAvailable(string placement) => Asked("available " + placement);

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) => Show(placement, callback);

    public bool IsRewardedVideoAvailable(string placement) => Asked("available " + placement);

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) =>
        Show(placement, callback);

    public void ShowBanner() => Calls.Add("show banner");

    public void HideBanner() => Calls.Add("hide banner");

    public void Close(bool watched)
    {
        // Pending is emptied before the callback runs, so a callback that shows another
        // advertisement keeps its new entry. With nothing held, the call throws.
        var pending = Pending!;
        Pending = null;
        pending(new AdsImpressionResult(watched));
    }

    private bool Asked(string call)
    {
        Calls.Add(call);
        return IsAvailable;
    }

    private void Show(string placement, Action<IAdsImpressionResult>? callback)
    {
        // Logged before the throw, so a failed show still appears in Calls, while Pending keeps
        // its earlier value.
        Calls.Add("show " + placement);
        if (Throws)
        {
            throw new InvalidOperationException("the module broke");
        }

        Pending = callback;
    }
}
