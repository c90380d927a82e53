namespace PlumoTools;

/// <summary>The platform side of the review prompt.</summary>
public interface IAppReviewServiceModule
{
    /// <summary>Whether the prompt has ever been shown.</summary>
    bool HasImpressions { get; }

    void TryRequestReview();
}
