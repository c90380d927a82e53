/*
 * Checks how messages, hints and loading indicators open, time out, close by tag and treat taps
 * and the back button. The constructor sets up the texts and then starts the framework. Each test
 * opens alerts through the service, moves time on with the headless host, and reads the outcome
 * from the list of open alerts or from the alert itself. xUnit makes a new instance per test, so
 * each one has its own run.
 */
using PlumoTools;
using PlumoTools.Localization;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Ui;
using Quillmoor.Framework.Tests.Services.UserInput;

namespace Quillmoor.Framework.Tests.Services.Alerts;

public sealed class AlertsTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public AlertsTests()
    {
        var texts = new InMemoryLocalizationProvider();
        texts.AddCulture("en-US", isDefault: true);
        texts.SetLocalizedStrings("en-US", new Dictionary<string, string>
        {
            ["not_enough_money_key"] = "Not enough coins",
        });
        LocalizationService.Instance.SetConfig(new LocalizationServiceConfig { LocalizationProvider = texts }, null);
        _run.Start();
    }

    public void Dispose() => _run.Dispose();

    private IAlertsService Alerts => _run.Get<IAlertsService>();

    /// <summary>
    /// The list is read from the concrete service, so the cast throws if start-up registers another
    /// implementation.
    /// </summary>
    private IReadOnlyList<IAlert> Open => ((CommonAlertsService)Alerts).ActiveAlerts;

    [Fact]
    public void A_timed_message_closes_itself_after_its_fade_in_and_duration_also_with_game_time_stopped()
    {
        // With game time at a standstill, the alert can close only if it counts real time.
        Clock.Scale = 0;
        var alert = (CommonAlert)Alerts.ShowMessage("not enough money", duration: 0.8f);

        // The duration of 0.8 s alone would be over by 1.05 s. The alert is still open because its
        // fade-in comes first, and it is gone at 1.15 s, which puts the fade-in at roughly 0.25 to
        // 0.35 s.
        _run.Host.Run(seconds: 1.05f);
        Assert.Single(Open);
        Assert.True(alert.TextView.SceneObject.IsActive);
        Assert.Equal(0.6f, alert.Shade.Color.A, tolerance: 0.001f);

        _run.Host.Run(seconds: 0.1f);
        Assert.Empty(Open);
        // An alert leaves the open list before its object is destroyed, so the object gets another
        // half second.
        _run.Host.Run(seconds: 0.5f);
        Assert.False(alert.IsAlive);
    }

    [Fact]
    public void A_message_by_key_shows_the_key_text_and_an_empty_message_hides_the_text_but_still_opens()
    {
        var keyed = (CommonAlert)Alerts.ShowMessage(message: null, "not_enough_money_key", duration: 0.8f);
        var empty = (CommonAlert)Alerts.ShowMessage(message: "");
        _run.Host.Run(seconds: 0.5f);

        Assert.Equal("Not enough coins", keyed.TextView.Text);
        Assert.False(empty.TextView.SceneObject.IsActive);
        Assert.Equal(1, empty.ContentGroup.Alpha);
    }

    [Fact]
    public void A_hint_without_a_shade_lets_taps_through_to_what_lies_beneath()
    {
        var taps = 0;
        var button = new UiButton();
        button.Clicked += () => taps++;
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Screen"));
        var under = canvas.AddChild(new SceneObject("Button").With(
            new UiRect().Place(new Vector2(0.5f, 0.2f), new Vector2(400, 200)), new UiImage(), button));
        Alerts.ShowHint("Tap the tree");
        _run.Host.Run(seconds: 0.5f);

        // The click passes through the input queue, so the count rises only if the hint does not
        // take the press. The hint must also stay open.
        _run.Click(under);

        Assert.Equal(1, taps);
        Assert.Single(Open);
    }

    [Fact]
    public void Closing_by_tag_closes_the_older_of_two_alerts_with_that_tag()
    {
        var older = Alerts.ShowMessageWithTag("first", "money");
        var newer = Alerts.ShowMessageWithTag("second", "money");

        Alerts.CloseAlert("money");

        Assert.Equal([newer], Open);
        Assert.True(((Alert)older).IsClosed);
    }

    [Fact]
    public void A_message_closes_on_a_tap_or_the_back_button_and_the_press_goes_no_further()
    {
        List<string> asked = [];
        // This handler records the back presses that get past the alerts, so an empty list proves
        // that the alert took the press.
        _run.Get<IUserInputService>().AddBackButtonHandler(new Handler("screen", asked));
        var tapped = (CommonAlert)Alerts.ShowMessage("tap me");
        _run.Host.Run(seconds: 0.5f);

        _run.Click(tapped.Content.SceneObject);
        // The second message gets no time to fade in, so it must accept the back button from its
        // first frame.
        Alerts.ShowMessage("press back");
        PressBack();

        Assert.Empty(Open);
        Assert.Empty(asked);
    }

    [Fact]
    public void A_loading_indicator_ignores_taps_and_swallows_the_back_button_until_code_closes_it()
    {
        List<string> asked = [];
        _run.Get<IUserInputService>().AddBackButtonHandler(new Handler("screen", asked));
        var loading = (CommonAlert)Alerts.ShowLoadingIndicatorWithTag("saving");
        _run.Host.Run(seconds: 2);

        _run.Click(loading.Content.SceneObject);
        PressBack();
        PressBack();

        Assert.Equal([loading], Open);
        Assert.Empty(asked);
        Assert.True(loading.LoadingIndicator!.IsActive);
        Assert.False(loading.TextView.SceneObject.IsActive);

        // Once the indicator is closed, the next press reaches the handler. One entry after three
        // presses shows that the first two were swallowed and not kept for later.
        Alerts.CloseAlert("saving");
        PressBack();
        Assert.Empty(Open);
        Assert.Equal(["screen:None"], asked);
    }

    private void PressBack()
    {
        // Escape acts as the back button; press and release are both queued before the single
        // frame that handles them.
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _run.Host.Step();
    }
}
