/*
 * Checks the ads service from request to answer, with the KelvoKit module in its test mode or with
 * a fake module. StartWithSdk and StartWithFake start the services with one or the other. Requests
 * pass Note, which turns each answer into a line in _results, while the fake keeps the completion
 * so that a test decides when an advertisement ends. The tests hold the service to one
 * advertisement at a time, one answer per request, and freedom for the next after an error.
 */
using Corvane;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Data;
using PlumoTools.KelvoKitTools;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Services.Ads;

public sealed class AdsServiceTests : IDisposable
{
    private const string Rewarded = "ad_rewarded_chest";
    private const string Interstitial = "ad_interstitial_build";

    private readonly ServicesFixture _run = new();
    private readonly FakeAdsModule _module = new();
    private readonly List<string> _results = [];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Resolved at each use from the running services, so a test must call one of the start methods
    /// or _run.Start first.
    /// </summary>
    private IAdsService Ads => _run.Get<IAdsService>();

    [Theory]
    [InlineData(true, "Ok watched")]
    [InlineData(false, "Ok unwatched")]
    public void A_rewarded_video_of_the_sdk_calls_back_once_telling_whether_it_was_watched(bool watch, string expected)
    {
        StartWithSdk();

        Ads.ShowRewardedVideo(Rewarded, Note);
        _run.Host.Run(seconds: 1);
        // Closing after one second cuts the video short, which still answers Ok but as unwatched.
        // In the other case it runs to its end.
        if (!watch)
        {
            var close = KelvoKit.KelvoKit.uiCanvas!.SceneObject.FindBelow<UiButton>()!.SceneObject;
            _run.Click(close);
        }

        _run.Host.Run(seconds: 5);

        Assert.Equal([expected], _results);
        // Game time must be back at normal speed once the advertisement is gone.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Sdk_interstitials_answer_at_once_while_none_are_available_and_later_when_tests_switch_them_on()
    {
        StartWithSdk();

        Ads.ShowInterstitial(Interstitial, Note);
        // No step has run since the request, so the refusal came during the call itself.
        Assert.Equal(["AdsNotAvailable unwatched"], _results);

        KelvoKit.KelvoKit.testInterstitialsEnabled = true;
        Ads.ShowInterstitial(Interstitial, Note);
        // The interstitial is still on screen, so the rewarded request is turned down at once and
        // the interstitial's own answer comes later.
        Ads.ShowRewardedVideo(Rewarded, Note);
        Assert.Equal(["AdsNotAvailable unwatched", "ConcurentOperationDenied unwatched"], _results);

        _run.Host.Run(KelvoKit.KelvoKit.TestInterstitialSeconds + 0.1f);
        Assert.Equal("Ok watched", _results[^1]);
        Assert.True(Ads.IsRewardedVideoAvailable(Rewarded));
    }

    [Fact]
    public void A_module_that_throws_is_logged_answers_failed_and_leaves_the_service_free()
    {
        StartWithFake();
        _module.Throws = true;

        Ads.ShowRewardedVideo(Rewarded, Note);

        Assert.Equal("the module broke", Assert.Single(_run.Host.TakeErrors()).Exception?.Message);
        Assert.Equal(["Failed unwatched"], _results);
        _module.Throws = false;
        // If the exception had left the service busy, this request would be refused and the module
        // would have nothing to close.
        Ads.ShowRewardedVideo(Rewarded, Note);
        _module.Close(watched: true);
        Assert.Equal(["Failed unwatched", "Ok watched"], _results);
    }

    [Fact]
    public void A_completion_reported_twice_counts_once_and_does_not_free_a_later_advertisement()
    {
        StartWithFake();
        Ads.ShowRewardedVideo(Rewarded, Note);
        // The completion of the first advertisement is kept so that it can be called again while
        // the second is on.
        var first = _module.Pending!;
        first(new AdsImpressionResult(isWatched: true));

        Ads.ShowRewardedVideo(Rewarded, Note);
        first(new AdsImpressionResult(isWatched: true));
        // This request is a probe: it is denied because the second advertisement still holds the
        // service, so the stale completion neither freed it nor added an answer.
        Ads.ShowRewardedVideo(Rewarded, Note);

        Assert.Equal(["Ok watched", "ConcurentOperationDenied unwatched"], _results);
        _module.Close(watched: false);
        Assert.Equal("Ok unwatched", _results[^1]);
    }

    [Fact]
    public void The_end_of_an_advertisement_puts_input_and_music_back_as_they_were_when_it_began()
    {
        StartWithFake();
        var input = _run.Get<IUserInputService>();
        var audio = _run.Get<IAudioService>();
        audio.MuteMusic = true;

        Ads.ShowInterstitial(Interstitial, Note);
        // These changes are made while the advertisement is on and must be overwritten at its end
        // by the values held when it began: input on, music muted.
        input.IsEnabled = false;
        audio.MuteMusic = false;
        // A refused request must not take its own note of the current values, or the end would
        // bring back the ones just set.
        Ads.ShowInterstitial(Interstitial, Note);
        _module.Close(watched: true);

        Assert.Equal(["ConcurentOperationDenied unwatched", "Ok watched"], _results);
        Assert.True(input.IsEnabled);
        Assert.True(audio.MuteMusic);
    }

    [Fact]
    public void A_throwing_callback_is_logged_as_suppressed_and_the_service_is_free_again()
    {
        StartWithFake();

        Ads.ShowRewardedVideo(Rewarded, _ => throw new InvalidOperationException("caller broke"));
        _module.Close(watched: true);

        var logged = Assert.Single(_run.Host.TakeErrors()).Exception;
        // The caller's exception is wrapped before it is logged, so the original is found as the
        // inner exception.
        Assert.StartsWith("Suppressed exception (not a crash).", Assert.IsType<AggregateException>(logged).Message);
        Assert.Equal("caller broke", logged?.InnerException?.Message);
        // A completion is pending again, so the request reached the module and the failed callback
        // did not leave the service busy.
        Ads.ShowRewardedVideo(Rewarded, Note);
        Assert.NotNull(_module.Pending);
    }

    [Fact]
    public void Filters_refuse_without_asking_the_module_and_without_a_banner_filter_no_banner_shows()
    {
        // The filter turns down every interstitial. The banner filter is left unset, which counts
        // as a refusal to show.
        StartWithFake(config => config.AdsService.InterstitialFilter = new InterstitialAdsFilterFunc(_ => false));

        Ads.ShowInterstitial(Interstitial, Note);
        Ads.ShowBanner();
        Ads.HideBanner();

        Assert.Equal(["AdsNotAvailable unwatched"], _results);
        // Hiding is not filtered: it reaches the module even though the banner was not shown.
        Assert.Equal(["hide banner"], _module.Calls);
        Assert.Throws<ArgumentNullException>("predicate", () => new BannerAdsFilterFunc(null!));
    }

    [Fact]
    public void An_empty_placement_is_never_available_from_the_sdk()
    {
        StartWithSdk();

        Ads.ShowRewardedVideo("", Note);

        Assert.False(Ads.IsRewardedVideoAvailable(""));
        Assert.Equal(["AdsNotAvailable unwatched"], _results);
    }

    [Fact]
    public void A_development_build_simulating_ads_completes_any_rewarded_video_at_once_as_watched()
    {
        // Both settings must be in place before the start, which picks the service to bind. With
        // them the development variant answers without a module or a step of the host.
        PlumoGameSettings.Instance.IsDevelopmentBuild = true;
        PlumoGameSettings.Instance.DevelopmentBuildSettings.IsAdsSimulationEnabled = true;

        _run.Start();

        var ads = Ads;
        ads.ShowRewardedVideo("anything", Note);

        Assert.IsType<CommonAdsService_DevBuild>(ads);
        Assert.Equal(["Ok watched"], _results);
    }

    [Fact]
    public void An_ads_service_bound_by_an_earlier_layer_is_neither_replaced_nor_run()
    {
        // Bound before the default services, this instance has to win. It is not started either:
        // the rewarded video stays unavailable although a module for it is bound, and the module
        // is not called.
        var own = new CommonAdsService_Runtime(config: null);
        _run.Start(builder => builder.AddPlugin(new ModulesPlugin(container =>
        {
            container.CreateService<IAdsService>(own).ExclusivelyBindTo<IAdsService>().AsSingleton();
            container.CreateService(_module).ExclusivelyBindTo<IRewardedVideoAdsServiceModule>().AsSingleton();
        })));

        Assert.Same(own, Ads);
        Assert.False(Ads.IsRewardedVideoAvailable(Rewarded));
        Assert.Empty(_module.Calls);
    }

    private void StartWithSdk()
    {
        // The kit is set up before the services start, since AddKelvoKit builds on it.
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        _run.Start(builder => builder.AddKelvoKit());
        // One module object serves both kinds of full-screen advertisement.
        Assert.Same(_run.Get<IInterstitialAdsServiceModule>(), _run.Get<IRewardedVideoAdsServiceModule>());
        Assert.IsType<KelvoKitAdsServiceModule>(_run.Get<IBannerAdsServiceModule>());
    }

    /// <summary>
    /// The same fake is bound as interstitial, rewarded and banner module, so its call list and
    /// pending completion cover all three. The optional action changes the configuration for the
    /// start.
    /// </summary>
    private void StartWithFake(Action<PlumoToolsConfig>? configure = null) =>
        _run.Start(builder => builder.AddPlugin(new ModulesPlugin(container => container.CreateService(_module)
            .ExclusivelyBindTo<IInterstitialAdsServiceModule>()
            .ExclusivelyBindTo<IRewardedVideoAdsServiceModule>()
            .ExclusivelyBindTo<IBannerAdsServiceModule>()
            .AsSingleton())), configure);

    /// <summary>
    /// Writes an answer as its code followed by watched or unwatched, which lets one comparison
    /// check number, order and content of the answers.
    /// </summary>
    private void Note(IAdsImpressionResult result) =>
        _results.Add($"{result.ResultCode} {(result.IsWatched ? "watched" : "unwatched")}");
}
