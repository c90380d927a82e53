namespace PlumoTools;

/// <summary>What the developer console switches on the ads service of a development build.</summary>
public interface IAdsServiceDevTools
{
    bool SimulateInterstitialImpressions { get; set; }

    bool SimulateRewardedVideoImpressions { get; set; }

    bool SimulateBannerImpressions { get; set; }
}
