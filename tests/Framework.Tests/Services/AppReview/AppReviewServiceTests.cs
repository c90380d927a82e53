/*
 * Checks that a review request counts as an impression only with a module registered and the
 * configured filter agreeing. Each test starts the framework itself, because the set-ups differ.
 */
using PlumoTools;
using PlumoTools.KelvoKitTools;

namespace Quillmoor.Framework.Tests.Services.AppReview;

public sealed class AppReviewServiceTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Without_a_review_module_nothing_is_allowed_or_shown()
    {
        _run.Start();
        var review = AppReviewService.Instance;

        review.TryRequestReview();

        Assert.True(review.IsReady);
        Assert.False(review.IsEnabled);
        Assert.False(review.IsImpressionAllowed);
        Assert.False(review.HasImpressions);
    }

    [Fact]
    public void The_sdk_module_remembers_the_prompt_and_a_refusing_filter_holds_it_back()
    {
        var allowed = false;
        // The SDK is initialised first, because a start with its plug-in waits for it.
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        // The filter reads the captured variable on each call, so changing it later affects the
        // running service.
        _run.Start(builder => builder.AddKelvoKit(),
            config => config.AppReviewService.ImpressionsFilter = () => allowed);
        var review = AppReviewService.Instance;

        review.TryRequestReview();
        Assert.False(review.HasImpressions);

        allowed = true;
        review.TryRequestReview();
        Assert.True(review.HasImpressions);
    }
}
