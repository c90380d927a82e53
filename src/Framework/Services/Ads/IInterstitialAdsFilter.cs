namespace PlumoTools;

/// <summary>Which placements may show an interstitial at all.</summary>
public interface IInterstitialAdsFilter
{
    bool IsInterstitialAllowed(string placement);
}
