namespace PlumoTools;

/// <summary>The platform side that shows and hides the banner.</summary>
public interface IBannerAdsServiceModule
{
    void ShowBanner();

    void HideBanner();
}
