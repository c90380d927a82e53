namespace PlumoTools;

/// <summary>An interstitial filter over a predicate of the placement.</summary>
public sealed class InterstitialAdsFilterFunc : IInterstitialAdsFilter
{
    private readonly Func<string, bool> _predicate;

    public InterstitialAdsFilterFunc(Func<string, bool> predicate) =>
        _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsInterstitialAllowed(string placement) => _predicate(placement);
}
