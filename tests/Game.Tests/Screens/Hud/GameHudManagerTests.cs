/*
 * Checks how GameHudManager runs the HUD: which corner button shows, when the level bar hides, and
 * above all how the counters follow the wallet. A plain wallet change reaches its counter by the
 * next step. SetCurrencyWithFx instead holds the counter while icons fly, then counts up to what
 * the wallet holds when the first one lands. The timed tests therefore place their reads before,
 * during and after a landing at about 0.9 seconds.
 */
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Effects;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;
using Quillmoor.Game.Tests.Save;

namespace Quillmoor.Game.Tests.Screens.Hud;

public sealed class GameHudManagerTests : SaveRun
{
    private static readonly Vector3 Source = new(540, 600, 0);

    private readonly HudStage _hud;

    public GameHudManagerTests()
    {
        GameSaveData.Preload();
        _hud = new HudStage();
        Host.Step();
    }

    /// <summary>
    /// At most one button shows: the mode picks which, and visibility can hide both.
    /// </summary>
    [Theory]
    [InlineData(true, SettingsScreen.Mode.Settings, true, false)]
    [InlineData(true, SettingsScreen.Mode.Pause, false, true)]
    [InlineData(false, SettingsScreen.Mode.Settings, false, false)]
    [InlineData(false, SettingsScreen.Mode.Pause, false, false)]
    public void Either_property_shows_the_settings_or_the_pause_button_at_once(
        bool visible, SettingsScreen.Mode mode, bool settingsShown, bool pauseShown)
    {
        // Both properties are set without a host step, so each setter has to refresh the buttons
        // itself.
        _hud.Manager.SettingsButtonMode = mode;
        _hud.Manager.IsSettingsButtonVisible = visible;

        Assert.Equal((settingsShown, pauseShown), (_hud.Settings.SceneObject.Active, _hud.Pause.SceneObject.Active));
    }

    [Fact]
    public void The_level_bar_hides_for_intro_and_home_scenes_and_comes_back_elsewhere()
    {
        _hud.Manager.NewIslandWasLoaded(hideProgressBar: true);
        Assert.False(_hud.LevelBar.Active);
        // The argument defaults to showing the bar, so an ordinary scene brings it back.
        _hud.Manager.NewIslandWasLoaded();
        Assert.True(_hud.LevelBar.Active);
    }

    [Fact]
    public void The_counters_show_the_saved_wallet_and_every_change_of_it_such_as_a_purchase()
    {
        Save.SetMoney(500, "starting_money");
        // The counter takes up the new amount during a step, not inside the save call.
        Host.Step();
        Assert.Equal(500, _hud.Money.Value.Value);

        Save.ChangeMoney(-220, "upgrade_screen");
        Save.ChangeBucks(5, "resource_offer");
        Host.Step();

        Assert.Equal((280, 5), (_hud.Money.Value.Value, _hud.Bucks.Value.Value));
    }

    [Fact]
    public void A_reward_paid_and_sent_flying_holds_the_counter_until_the_first_coin_lands()
    {
        Save.SetMoney(100, "starting_money");
        Host.Step();

        Save.ChangeMoney(300, "result_x3");
        // The wallet is handed over as a function, not a number, so that it can be read again on
        // landing. It already holds 400 here, while the counter must stay at 100.
        _hud.Manager.SetCurrencyWithFx(Currency.Money, 300, Save.GetMoney, Source);
        Host.Run(0.5f);
        Assert.Equal(100, _hud.Money.Value.Value);

        // Spent during the flight: the counter ends at the wallet as it is when the coin lands.
        Save.ChangeMoney(-50, "upgrade_screen");
        // This brings the flight to 0.8 seconds, shortly before the first landing.
        Host.Run(0.3f);
        Assert.Equal(100, _hud.Money.Value.Value);
        Host.Run(0.2f);
        // At 1.0 second the count is under way, strictly between 100 and the final 350, which is
        // 100 plus 300 less the 50 spent in flight.
        Assert.InRange(_hud.Money.Value.Value, 101, 349);
        Host.Run(GameHudManager.CurrencyFxDuration);
        Assert.Equal(350, _hud.Money.Value.Value);
    }

    [Fact]
    public void A_reward_with_nothing_to_fly_counts_up_at_once_instead_of_waiting_for_ever()
    {
        Save.ChangeBucks(0, "none");
        // An amount of zero sends no icons, so no landing would ever release the counter. The 40
        // comes from the function alone, as the wallet is unchanged.
        _hud.Manager.SetCurrencyWithFx(Currency.Bucks, 0, () => 40, Source, counterIncreaseDuration: 0.5f);
        Host.Run(0.6f);

        Assert.Equal(40, _hud.Bucks.Value.Value);
    }

    [Fact]
    public void A_burst_whose_coins_are_gone_before_landing_lets_the_counter_show_the_wallet_after_all()
    {
        Save.ChangeMoney(70, "result_x3");
        _hud.Manager.SetCurrencyWithFx(Currency.Money, 70, Save.GetMoney, Source, counterIncreaseDuration: 0.2f);
        Host.Run(0.3f);
        // The first two children are the counter's icon and amount text, added by HudStage; the
        // rest are coins. The list is copied because destroying coins changes the children being
        // walked.
        foreach (var coin in _hud.Money.Root!.Transform.Children.Skip(2).ToList())
        {
            coin.SceneObject.Destroy();
        }

        // With no landing to release it, the counter keeps waiting for the longest possible flight
        // and shows the 70 only after that.
        Host.Run(FlyingCurrencyFx.LongestFlight);
        Assert.Equal(0, _hud.Money.Value.Value);
        Host.Run(1);
        Assert.Equal(70, _hud.Money.Value.Value);
    }

    [Fact]
    public void Every_landing_coin_pulses_the_counter_which_stays_on_top_until_the_last_has_landed()
    {
        var root = _hud.Money.Root!.Transform;
        var scales = new List<float>();
        _hud.Manager.SetCurrencyWithFx(Currency.Money, 3, Save.GetMoney, Source);
        Host.Step();
        Assert.Equal(CurrencyControl.OnTopSorting, _hud.Money.ChildCanvas!.SortingOrder);

        // The sorting order drops back when the last coin lands, which marks the moment to start
        // sampling.
        Host.RunUntil(() => _hud.Money.ChildCanvas!.SortingOrder == CurrencyControl.DefaultSorting);
        // The pulse is short, so the scale is sampled over six frames instead of being caught at
        // one exact time.
        for (var i = 0; i < 6; i++)
        {
            scales.Add(root.LocalScale.X);
            Host.Step();
        }

        Assert.Contains(scales, scale => scale < 0.99f);
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, root.LocalScale);
        Assert.DoesNotContain(_hud.Money.Root.Transform.Children,
            child => child.SceneObject.Name == FlyingCurrencyFx.CurrencyDefinitionParticlesPool.ParticleName);
    }

    private void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }
}
