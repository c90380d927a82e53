namespace PlumoTools.KelvoKitTools;

using KelvoKit = global::KelvoKit.KelvoKit;

/// <summary>The review prompt through the publisher's SDK, which remembers whether its popup was shown.</summary>
public sealed class AppReviewServiceModule : IAppReviewServiceModule
{
    public bool HasImpressions => KelvoKit.storage.IsRateAppPopupShown;

    public void TryRequestReview() => KelvoKit.showRateAppPopup();
}
