/*
 * Checks the burst of icons that FlyingCurrencyFx sends to a HUD counter: how many icons an amount
 * gives, what the options take from their currency, when the icons land and in which order the
 * callbacks come. A test builds options, starts the burst with Show, drives time on through the
 * headless host, and then reads callbacks, remaining icons and the counter's sorting order. The
 * options find their counter through the currency, so the HudStage must be up before they are
 * made.
 */
using PlumoTools.Ui.Hud;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Effects;
using Quillmoor.Game.Tests.Screens.Hud;

namespace Quillmoor.Game.Tests.Screens.Effects;

public sealed class FlyingCurrencyFxTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly HudStage _hud;

    public FlyingCurrencyFxTests()
    {
        // The host comes from a field initialiser, which runs before this body, so the HUD joins a
        // host that already exists. One step then passes before a test looks at it.
        _hud = new HudStage();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The Money rows fit one icon per hundred, held between 15 and 30: 2500 gives 25, while 3100
    /// would give 31 and is cut to 30. The Bucks rows fit one per ten, so 250 gives 25.
    /// </summary>
    [Theory]
    [InlineData(0, Currency.Money, 0)]
    [InlineData(1, Currency.Money, 1)]
    [InlineData(14, Currency.Money, 14)]
    [InlineData(15, Currency.Money, 15)]
    [InlineData(1599, Currency.Money, 15)]
    [InlineData(2500, Currency.Money, 25)]
    [InlineData(3100, Currency.Money, 30)]
    [InlineData(14, Currency.Bucks, 14)]
    [InlineData(250, Currency.Bucks, 25)]
    [InlineData(300, Currency.Bucks, 30)]
    public void Small_amounts_fly_one_icon_each_and_large_ones_a_share_between_15_and_30(
        int amount, Currency currency, int icons) =>
        Assert.Equal(icons, FlyingCurrencyFx.GetParticlesCountFor(amount, currency));

    [Fact]
    public void The_options_aim_at_the_counter_and_keep_a_count_that_was_given()
    {
        var options = new FlyingCurrencyFx.ShowOptions { ParticlesCount = 3, Currency = Currency.Bucks };
        // By the table above 3000 bucks would give 30 icons. Setting the amount after the count
        // shows that it does not overwrite the 3.
        options.CurrencyAmount = 3000;

        Assert.Same(_hud.Bucks, options.CurrencyControl);
        Assert.Same(_hud.Bucks.Root!.Transform, options.Parent);
        Assert.Equal(_hud.Bucks.Icon.Transform.Position, options.TargetPosition);
        Assert.Equal(3, options.ParticlesCount);
    }

    [Fact]
    public void One_coin_lands_after_its_flight_even_with_the_game_stopped_and_tells_of_it_in_order()
    {
        // With game time stopped, the flight can end only if it runs on real time.
        Clock.Scale = 0;
        var heard = new List<string>();
        var options = Options(amount: 1);
        options.FirstHitCallback = () => heard.Add("first");
        options.FlyEndRepeatFx = () => heard.Add("landed");
        options.Callback = () => heard.Add("done");

        FlyingCurrencyFx.Show(options);
        // The flight takes about 0.9 seconds, so the icon is still in the air at 0.8 and has
        // landed at 1.0.
        _host.Run(0.8f);
        Assert.Empty(heard);
        Assert.Equal(1, Particles());
        _host.Run(0.2f);

        Assert.Equal(["first", "landed", "done"], heard);
        _host.Step();
        Assert.Equal(0, Particles());
    }

    [Fact]
    public void Icons_land_one_after_another_and_the_last_puts_the_counter_back_in_its_place()
    {
        var landings = new List<float>();
        var done = -1f;
        var options = Options(amount: 15);
        options.FlyEndRepeatFx = () => landings.Add(Clock.RealTime);
        options.Callback = () => done = Clock.RealTime;
        var start = Clock.RealTime;

        FlyingCurrencyFx.Show(options);
        Assert.Equal(15, Particles());
        Assert.Equal(CurrencyControl.OnTopSorting, _hud.Money.ChildCanvas!.SortingOrder);
        _host.Run(1.5f);

        Assert.Equal(15, landings.Count);
        Assert.Equal(0.9f, landings[0] - start, tolerance: 0.05f);
        // Fifteen icons have fourteen gaps between them, so the last lands fourteen steps after
        // the first.
        Assert.Equal(0.9f + 14 * FlyingCurrencyFx.StepBetween, landings[^1] - start, tolerance: 0.05f);
        // Exact equality holds because the final callback comes in the same frame as the last
        // landing.
        Assert.Equal(landings[^1], done);
        Assert.Equal(CurrencyControl.DefaultSorting, _hud.Money.ChildCanvas.SortingOrder);
    }

    [Fact]
    public void With_the_counter_left_in_place_its_drawing_order_is_never_touched()
    {
        // Read during the flight and after it, since both raising the counter and restoring it
        // would overwrite this value.
        _hud.Money.ChildCanvas!.SortingOrder = 7;
        var options = Options(amount: 3);
        options.SetCurrencyControlOnTop = false;

        FlyingCurrencyFx.Show(options);
        _host.Run(0.5f);
        Assert.Equal(7, _hud.Money.ChildCanvas.SortingOrder);
        _host.Run(1);
        Assert.Equal(7, _hud.Money.ChildCanvas.SortingOrder);
    }

    /// <summary>
    /// The first row has a target but no amount, the second an amount but no target; either lack is
    /// enough to stop the flight.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void Options_that_cannot_fly_only_call_back_at_once(int amount, bool hasTarget)
    {
        var called = 0;
        var options = new FlyingCurrencyFx.ShowOptions
        {
            CurrencyAmount = amount,
            Callback = () => called++,
            Parent = hasTarget ? _hud.Money.Root!.Transform : null,
            TargetPosition = hasTarget ? Vector3.Zero : null,
        };

        FlyingCurrencyFx.Show(options);

        // The host is not stepped after Show, so the callback must have come from within the call.
        Assert.Equal(1, called);
        Assert.Equal(0, Particles());
    }

    /// <summary>
    /// Leaves Parent and TargetPosition unset, so they come from the Money counter.
    /// </summary>
    private static FlyingCurrencyFx.ShowOptions Options(int amount) => new()
    {
        Currency = Currency.Money,
        CurrencyAmount = amount,
        SourcePosition = new Vector3(540, 700, 0),
    };

    /// <summary>
    /// Counts by name because the counter's own icon and amount text are children of the same node.
    /// </summary>
    private int Particles() => _hud.Money.Root!.Transform.Children.Count(child =>
        child.SceneObject.Name == FlyingCurrencyFx.CurrencyDefinitionParticlesPool.ParticleName);
}
