/*
 * Tests the transit shadow that covers the screen between views and the currency counters of the
 * HUD. ScreenStage supplies a running host with game time stopped and a HUD that has a shadow but
 * no counters, which the shadow tests use directly. The counter tests make their own controls with
 * Counters and, where pairing matters, a second HUD with Build. Durations are checked in real time
 * by running the host for part of an animation and then past its end.
 */
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Hud;

public sealed class HudTests : IDisposable
{
    private readonly ScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_transit_shadow_fades_in_after_its_delay_and_calls_back_after_the_hold_with_time_stopped()
    {
        var calledAt = -1f;
        // The callback notes absolute real time, so no frames may be run before this call or the
        // expected 1.7 would shift.
        _stage.Hud.ShowTransitShadow(() => calledAt = Clock.RealTime, delay: 1);
        _stage.Host.Run(seconds: 0.95f);
        Assert.False(_stage.Shadow.Shadow.Enabled);

        _stage.Host.Run(seconds: 1);
        // The delay takes 1 second, and fade and hold together the other 0.7. Two steps of
        // tolerance allow for the callback landing on a frame boundary.
        Assert.Equal(1.7f, calledAt, tolerance: 2 * Clock.StepLength);
        Assert.Equal(1, _stage.Shadow.Fade);
        Assert.Equal(0, Clock.Time);
    }

    [Fact]
    public void Hiding_a_hidden_shadow_flashes_it_full_then_fades_it_out()
    {
        var hidden = false;
        _stage.Hud.HideTransitShadow(() => hidden = true);
        // The shadow started disabled. It must be full and enabled at once, before any frame, so
        // that there is something to fade from.
        Assert.Equal(1, _stage.Shadow.Fade);
        Assert.True(_stage.Shadow.Shadow.Enabled);

        _stage.Host.Run(seconds: 0.4f);
        Assert.InRange(_stage.Shadow.Fade, 0.01f, 0.99f);
        // 0.7 seconds in all, by which time the fade has ended, the callback has run and the image
        // is off again.
        _stage.Host.Run(seconds: 0.3f);
        Assert.True(hidden);
        Assert.False(_stage.Shadow.Shadow.Enabled);
    }

    [Fact]
    public void Counters_start_at_zero_with_their_icons_only_when_paired_with_definitions()
    {
        var coin = new SlabPainting(Color.White, Color.White, Color.White);
        var pair = Counters("Money", "Bucks");
        var paired = Build([new CurrencyDefinition("Money", coin), new CurrencyDefinition("Bucks", null)], pair);
        // Two definitions meet two controls, so both texts are set to "0"; a definition without an
        // icon is accepted.
        Assert.Equal(["0", "0"], pair.Select(control => control.Value.Text.Text));
        Assert.Same(coin, paired.GetCurrencyControl(0).Icon.Painting);

        var lone = Counters("Money");
        // One control against two definitions logs a single error, and the counter is left with
        // its empty text.
        Build([new CurrencyDefinition("Money", coin), new CurrencyDefinition("Bucks", null)], lone);
        Assert.Single(_stage.Host.TakeErrors());
        Assert.Equal("", lone[0].Value.Text.Text);
        // The paired HUD has controls 0 and 1, so 2 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => paired.GetCurrencyControl(2));
    }

    [Fact]
    public void A_counter_jumps_for_no_duration_and_counts_in_real_time_otherwise()
    {
        var control = Counters("Money")[0];
        Stage.Lasting.Add(new SceneObject("Counter").With(control));

        control.SetValueTo(40, duration: -1);
        Assert.Equal("40", control.Value.Text.Text);
        control.SetValueTo(1000, duration: 0.5f);
        _stage.Host.Run(seconds: 0.1f);
        // After 0.1 of 0.5 seconds the value must have left 40 and not reached 1000, so a jump or
        // a standstill fails.
        Assert.InRange(control.Value.Value, 41, 999);
        _stage.Host.Run(seconds: 0.5f);
        Assert.Equal("1000", control.Value.Text.Text);
    }

    private HudManager Build(IReadOnlyList<CurrencyDefinition> definitions, IReadOnlyList<CurrencyControl> controls)
    {
        var shadow = new UIShadow { Shadow = new UiImage() };
        var hud = new HudManager { Shadow = shadow, CurrencyDefinitions = definitions, CurrencyControls = controls };
        // Adding the HUD is what pairs definitions with controls, as callers check the outcome
        // without running a frame. The lists are therefore set beforehand.
        Stage.Lasting.Add(new SceneObject("Other hud").With(shadow.Shadow, shadow, hud));
        return hud;
    }

    /// <summary>
    /// The names only label the objects that hold the texts. The result is a real list, so the
    /// controls a test inspects are the same ones the HUD was given.
    /// </summary>
    private static List<CurrencyControl> Counters(params string[] names) =>
    [
        .. names.Select(name =>
        {
            var text = new UiText();
            new SceneObject(name).With(new UiRect(), text);
            return new CurrencyControl { Icon = new UiImage(), Value = new UIIntTextValue { Text = text } };
        }),
    ];
}
