/*
 * Wraps a delegate as a banner filter and runs it again on each query, so the answer can change
 * between calls.
 */
namespace PlumoTools;

/// <summary>A banner filter over a predicate.</summary>
public sealed class BannerAdsFilterFunc : IBannerAdsFilter
{
    private readonly Func<bool> _predicate;

    public BannerAdsFilterFunc(Func<bool> predicate) =>
        _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsBannerAllowed() => _predicate();
}
