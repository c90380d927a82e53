using PlumoTools;

namespace Quillmoor.Game.Screens.Popups;

/// <summary>The interstitials that screens show between one thing and the next.</summary>
public static class ScreenAds
{
    /// <summary>
    /// Asks for an interstitial and goes on once it is done with, whatever became of it; without an ads service,
    /// at once.
    /// </summary>
    public static void Interstitial(string placement, Action then)
    {
        if (AdsService.Instance is not { } ads)
        {
            then();
            return;
        }

        ads.ShowInterstitial(placement, _ => Log.Guard(then));
    }
}
