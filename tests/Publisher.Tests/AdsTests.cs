/*
 * Shows rewarded videos and interstitials through the SDK and checks when, how often and with what
 * answer their callbacks come. The SDK is started in the constructor, after the field initializer
 * has made the headless host it runs in. Tests then step that host by hand, and _closed gathers
 * the answers in a list, so a callback that came twice would show as a second entry.
 */
using KelvoKit;

namespace Quillmoor.Publisher.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly SdkFixture _sdk = new();
    private readonly List<bool> _closed = [];

    public AdsTests() => SdkFixture.Start();

    public void Dispose() => _sdk.Dispose();

    [Fact]
    public void A_rewarded_video_watched_to_the_end_stops_game_time_and_calls_back_once_as_watched()
    {
        // Half speed rather than 1, so the check at the end tells the old scale given back from a
        // plain reset to 1.
        Clock.Scale = 0.5f;
        _sdk.Host.Step();
        var gameTime = Clock.Time;

        KelvoKit.KelvoKit.showRewarded("ad_rewarded_chest", _closed.Add);
        _sdk.Host.Run(RewardedVideoCard.Seconds - 0.1f);

        Assert.Empty(_closed);
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(gameTime, Clock.Time);
        Assert.NotNull(KelvoKit.KelvoKit.uiCanvas);

        _sdk.Host.Run(seconds: 1);

        Assert.Equal([true], _closed);
        Assert.Equal(0.5f, Clock.Scale);
        Assert.Null(KelvoKit.KelvoKit.uiCanvas);
    }

    [Fact]
    public void Closing_a_rewarded_video_early_calls_back_once_unwatched_and_gives_time_back()
    {
        KelvoKit.KelvoKit.showRewarded("ad_rewarded_chest", _closed.Add);
        _sdk.Host.Run(seconds: 1);

        _sdk.Click(RewardedVideoCard.Current!.CloseButton.SceneObject);
        // A video left alone ends within four seconds, as the next test shows, so a second
        // callback at its natural end would be caught here.
        _sdk.Host.Run(seconds: 4);

        Assert.Equal([false], _closed);
        Assert.Equal(1, Clock.Scale);
        Assert.True(KelvoKit.KelvoKit.isRewardedAvailable("ad_rewarded_chest"));
    }

    [Fact]
    public void A_second_rewarded_video_while_one_shows_is_refused_at_once_and_the_first_goes_on()
    {
        List<bool> second = [];
        KelvoKit.KelvoKit.showRewarded("ad_rewarded_a", _closed.Add);

        KelvoKit.KelvoKit.showRewarded("ad_rewarded_b", second.Add);
        _sdk.Host.Run(seconds: 4);

        Assert.Equal([false], second);
        Assert.Equal([true], _closed);
    }

    [Fact]
    public void Interstitials_close_at_once_unless_tests_switch_them_on_and_then_close_later()
    {
        var closes = 0;
        Assert.False(KelvoKit.KelvoKit.isInterstitialAvailable("ad_interstitial_build"));
        // Without the switch the callback comes inside the call itself, before any frame is run.
        KelvoKit.KelvoKit.showInterstitial("ad_interstitial_build", () => closes++);
        Assert.Equal(1, closes);

        KelvoKit.KelvoKit.testInterstitialsEnabled = true;
        Assert.True(KelvoKit.KelvoKit.isInterstitialAvailable("ad_interstitial_build"));
        KelvoKit.KelvoKit.showInterstitial("ad_interstitial_build", () => closes++);
        _sdk.Host.Run(KelvoKit.KelvoKit.TestInterstitialSeconds - 0.1f);
        Assert.Equal(1, closes);
        Assert.False(KelvoKit.KelvoKit.isInterstitialAvailable("ad_interstitial_build"));

        // The run before stopped 0.1 seconds short of the end; these 0.2 seconds step over it.
        _sdk.Host.Run(seconds: 0.2f);
        Assert.Equal(2, closes);
        Assert.True(KelvoKit.KelvoKit.isInterstitialAvailable("ad_interstitial_build"));
    }
}
