/*
 * Tests two modules that sit beside a PlumoButton on the same object: one charges a currency, the
 * other offers a rewarded video. Game time is stopped in the constructor, so whatever still
 * advances does so in real time. Click calls OnTap directly and then runs one frame, bypassing the
 * input queue. Wallet supplies the balances for the purchase, and FakeAds stands behind
 * IAdsService so that the test decides when a video is available and how it ends.
 */
using Corvane;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Data;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Buttons;

public sealed class ModuleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;

    public ModuleTests()
    {
        Clock.Scale = 0;
        _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_purchase_pays_once_when_the_balance_covers_it_and_tells_what_is_missing_otherwise()
    {
        // Preload comes first, since Instance is read as non-null right after it.
        Wallet.Preload();
        var save = Wallet.Instance!;
        save.SetCurrency(0, 30, placement: null);
        var button = new PlumoButton();
        var module = new CurrencyButtonModule { Placement = "shop_screen_buy" };
        _canvas.AddChild(new SceneObject("Buy").With(new UiRect(), new UiImage(), button, module));
        var log = new List<string>();
        module.NotEnough += missing => log.Add($"missing {missing}");
        module.SuccessPurchase += () => log.Add("bought");
        save.CurrencyChanged += (_, value, _, placement) => log.Add($"balance {value} at {placement}");
        // A cost of 50 against a balance of 30 makes the first click report 50 - 30 = 20 missing
        // and leave the balance alone.
        module.Init(currencyIdx: 0, cost: 50);

        Click(button);
        Assert.Equal(["missing 20"], log);
        Assert.Equal(30, save.GetCurrency(0));
        save.SetCurrency(0, 50, placement: null);
        // Setting the balance to 50 raised CurrencyChanged too, so that entry is cleared before
        // the purchase is recorded.
        log.Clear();
        Click(button);
        Click(button);

        // The balance changes before the success event. The second click adds nothing, not even a
        // report of 50 missing from an empty balance, so one purchase is not run twice.
        Assert.Equal(["balance 0 at shop_screen_buy", "bought"], log);
        module.Init(currencyIdx: 0, cost: 0);
        Click(button);
        Assert.Equal("bought", log[^1]);
    }

    [Fact]
    public void A_rewarded_button_wakes_when_a_video_comes_and_reports_an_early_close_as_not_watched()
    {
        var ads = new FakeAds();
        var run = AppHost.CreateDefault().Build().RunAsync(CancellationToken.None);
        // The host is stepped until the application's start has completed; only then is the ads
        // service bound.
        _host.RunUntil(() => run.IsCompleted);
        AppHost.ServiceContainer.CreateService<IAdsService>(ads).ExclusivelyBindTo<IAdsService>().AsSingleton();
        var ready = new SceneObject("Ready");
        var button = new PlumoButton();
        var module = new RewardedVideoButtonModule { AdsReadyView = ready, AdsPlacement = "ad_rewarded_chest" };
        _canvas.AddChild(new SceneObject("Watch").With(new UiRect(), new UiImage(), button, module)).AddChild(ready);
        var watched = new List<bool>();
        module.AdImpressionComplete += (_, isWatched) => watched.Add(isWatched);
        // The fake starts with no video available, so the button begins asleep.
        Assert.False(button.Interactable);

        ads.Available = true;
        // Runs a little past one status interval, so that a check falls inside the run even though
        // game time stands still.
        _host.Run(seconds: RewardedVideoButtonModule.StatusUpdaterInterval + 0.05f);
        Assert.True(button.Interactable);
        Assert.True(ready.Active);

        Click(button);
        Assert.Equal("ad_rewarded_chest", ads.Shown);
        // Invokes the callback stored when the video was shown; false must reach the listener as
        // it is.
        ads.Close(watched: false);
        Assert.Equal([false], watched);
    }

    private void Click(PlumoButton button)
    {
        // OnTap is called outside a frame, so pending layout is settled first.
        UiLayout.RebuildIfDirty();
        button.OnTap(new PointerEvent());
        _host.Step();
    }

    /// <summary>
    /// Closing the generic base over this type gives it static members of its own, separate from
    /// any other save data.
    /// </summary>
    private sealed class Wallet : PlumoGameSaveData<Wallet>;

    private sealed class FakeAds : IAdsService
    {
        private Action<IAdsImpressionResult>? _callback;

        public bool Available { get; set; }

        public string? Shown { get; private set; }

        /// <summary>
        /// Does nothing until a rewarded video has been shown, as there is no callback before that.
        /// </summary>
        public void Close(bool watched) => _callback?.Invoke(new AdsImpressionResult(watched));

        public bool IsRewardedVideoAvailable(string placement) => Available;

        public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback)
        {
            Shown = placement;
            _callback = callback;
        }

        public bool IsInterstitialAvailable(string placement) => false;

        public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback)
        {
        }

        public void ShowBanner()
        {
        }

        public void HideBanner()
        {
        }
    }
}
