namespace PlumoTools;

/// <summary>Whether the banner may show now.</summary>
public interface IBannerAdsFilter
{
    bool IsBannerAllowed();
}
