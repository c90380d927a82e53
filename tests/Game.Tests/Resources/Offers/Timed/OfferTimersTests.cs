/*
 * Checks the countdowns behind tool bonuses, their cooldowns and the tool offers on display. Both
 * controllers sit on one object, and taking an offer in the second starts a bonus in the first.
 * The event handlers write into one list, so a test can compare what was raised, in which order,
 * and what stayed silent. Time moves only when the host steps or runs, apart from one test that
 * ticks a bare table by hand.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Tests.Resources.Offers.Timed;

/// <summary>The tool boost timers with a bonus of 10 s and a cooldown of 20 s, and tool offers shown for 5 s.</summary>
public sealed class OfferTimersTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PlayerBoostController _boosts;
    private readonly PlayerActiveBoostController _offers;
    /// <summary>
    /// Holds bonuses started, bonuses run out and offers run out. Removals and the end of a
    /// cooldown add nothing to it.
    /// </summary>
    private readonly List<string> _heard = [];

    public OfferTimersTests()
    {
        var settings = new GameSettings { BoostTime = 10, BoostCooldownTime = 20, OfferTime = 5 };
        Assets.Register(GameSettings.AssetName, () => settings);
        var root = Stage.ActiveScene.Add(new SceneObject("Offers"));
        // No timer icon factory is set up here, so icons are turned off; the icon test builds a
        // controller of its own.
        _boosts = root.Add(new PlayerBoostController { UseIcon = false });
        _offers = root.Add(new PlayerActiveBoostController());
        _boosts.Created += (key, seconds) => _heard.Add($"{key} {seconds}");
        // Asks for the cooldown from inside the event, so the text proves that the cooldown is
        // already in place when listeners hear that the bonus is out.
        _boosts.Expired += key => _heard.Add($"{key} out, cooldown {_boosts.HasActiveCooldown(key)}");
        _offers.OfferExpired += key => _heard.Add($"{key} offer out");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_bonus_runs_out_the_frame_after_it_reaches_zero_and_its_cooldown_blocks_every_kind_until_it_ends()
    {
        _boosts.Create(UpgradeType.Axe);
        Assert.Equal(["Axe 10"], _heard);
        var frames = 0;
        while (_boosts.GetOfferTime(UpgradeType.Axe) > 0)
        {
            _host.Step();
            frames++;
            Assert.False(_boosts.CanCreate());
        }

        // Ten seconds at 1/60 s a frame are 600 frames; adding up fractions may end one frame
        // sooner or later.
        Assert.InRange(frames, 599, 601);
        // At zero the bonus still counts as active and nothing has been raised. The next frame
        // removes it.
        Assert.True(_boosts.HasActive(UpgradeType.Axe));
        Assert.Single(_heard);

        _host.Step();
        Assert.Equal(["Axe 10", "Axe out, cooldown True"], _heard);
        Assert.False(_boosts.HasActive());
        // The cooldown loses its first step in the very frame that starts it.
        Assert.Equal(20 - Clock.StepLength, _boosts.GetActiveCooldown(UpgradeType.Axe), tolerance: 1e-4f);
        Assert.False(_boosts.CanCreate());

        // About 0.08 s of the 20 are left after this run, and the next 0.2 s use them up.
        _host.Run(19.9f);
        Assert.False(_boosts.CanCreate());
        _host.Run(0.2f);
        Assert.True(_boosts.CanCreate());
        Assert.Equal(0, _boosts.GetActiveCooldown(UpgradeType.Axe));
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void A_bonus_started_again_runs_its_full_time_and_removing_one_leaves_no_cooldown()
    {
        _boosts.Create(UpgradeType.Axe);
        _host.Run(8);
        // Sets the time back to 10 s instead of adding to the 2 s left. At 16 s the first start
        // would have ended long ago, while the second has about 2 s to go.
        _boosts.Create(UpgradeType.Axe);
        Assert.Equal(10, _boosts.GetOfferTime(UpgradeType.Axe));
        _host.Run(8);
        Assert.True(_boosts.HasActive(UpgradeType.Axe));
        Assert.Empty(_boosts.ActiveCooldown);

        _boosts.Create(UpgradeType.Pickaxe);
        _boosts.Remove(UpgradeType.Pickaxe);
        // Long enough for the axe to run out, once only. The removed pickaxe raises no event and
        // leaves no cooldown.
        _host.Run(3);
        Assert.Equal(["Axe 10", "Axe 10", "Pickaxe 10", "Axe out, cooldown True"], _heard);
        Assert.False(_boosts.HasActiveCooldown(UpgradeType.Pickaxe));
    }

    [Fact]
    public void Removing_every_offer_ends_bonuses_and_cooldowns_at_once_and_silently()
    {
        _boosts.Create(UpgradeType.Axe);
        _host.Run(11);
        // Create does not ask CanCreate: the axe's cooldown is still running, yet the bonus
        // starts. Callers that want the block have to check first.
        _boosts.Create(UpgradeType.Pickaxe);
        _boosts.RemoveAllOffers();
        Assert.False(_boosts.HasActive());
        Assert.True(_boosts.CanCreate());
        // Longer than the pickaxe's 10 s, so an entry that had survived the removal would be heard
        // running out.
        _host.Run(11);
        Assert.Equal(["Axe 10", "Axe out, cooldown True", "Pickaxe 10"], _heard);
        Assert.True(_boosts.CanCreate());
    }

    [Fact]
    public void An_offer_on_display_runs_out_alone_and_a_taken_one_starts_its_bonus_and_leaves_display_quietly()
    {
        _offers.CreateOffer(UpgradeType.Axe);
        _offers.CreateOffer(UpgradeType.Pickaxe);
        _host.Run(2);
        Assert.Equal(3, _offers.GetOfferTime(UpgradeType.Axe), tolerance: 0.05f);

        _offers.ApplyOfferBonus(UpgradeType.Axe);
        // The sickle was not on display, and its bonus starts all the same.
        _offers.ApplyOfferBonus(UpgradeType.Sickle);
        Assert.True(_boosts.HasActive(UpgradeType.Sickle));
        Assert.False(_offers.HasActive(UpgradeType.Axe));
        // Brings the offers to 5.1 s, just past their 5 s. The axe was taken off display and is
        // not reported, and the bonuses still have about 7 s to run.
        _host.Run(3.1f);
        Assert.False(_offers.HasActive());
        Assert.Equal(["Axe 10", "Sickle 10", "Pickaxe offer out"], _heard);
    }

    [Fact]
    public void Stopped_time_holds_every_countdown_but_one_already_at_zero_still_runs_out()
    {
        var table = new OfferTimeController<UpgradeType>();
        var expired = new List<UpgradeType>();
        // Adds an entry while the table is reporting another, so Tick has to bear changes made by
        // its own listeners.
        table.Expired += key =>
        {
            expired.Add(key);
            table.Create(UpgradeType.Shovel, 1);
        };
        table.Create(UpgradeType.Axe, 1);
        table.Create(UpgradeType.Pickaxe, 0);
        Clock.Scale = 0;
        _boosts.Create(UpgradeType.Axe);
        _host.Run(5);
        Clock.Scale = 1;

        Assert.Equal(10, _boosts.GetOfferTime(UpgradeType.Axe));
        // No frame has run since the scale went back to 1, so this tick still sees a step of zero.
        // The axe and the new shovel keep their full second, while the pickaxe, already at zero,
        // runs out.
        table.Tick();
        Assert.Equal([UpgradeType.Pickaxe], expired);
        Assert.Equal((1f, 1f), (table.GetTime(UpgradeType.Axe), table.GetTime(UpgradeType.Shovel)));
        Assert.Equal(0, table.GetTime(UpgradeType.Pickaxe));
    }

    [Fact]
    public void A_bonus_shows_a_timer_icon_of_its_kind_and_shows_it_again_filled_to_the_time_it_has_left()
    {
        var factory = Stage.ActiveScene.Add(new SceneObject("Timers").With(new UiRect())).Add(new TimerIconFactory
        {
            Templates = [Icon(TimerIconType.PlayerBoost), Icon(TimerIconType.Pet)],
        });
        var root = Stage.ActiveScene.Add(new SceneObject("Shown"));
        var pets = root.Add(new CharacterPetOfferController());
        var shown = root.Add(new PlayerBoostController());
        _host.Step();

        shown.Create(UpgradeType.Axe);
        // Starts a second bonus on the controller without icons, which must add none to the
        // factory.
        _boosts.Create(UpgradeType.Pickaxe);
        _host.Run(4);
        // Adds a second icon for the same bonus. Its Time is still the full 10 s, and only the
        // ring shows that about 6 s are left, hence a fill of 0.6.
        shown.CreateTimerIcon(UpgradeType.Axe);
        pets.Create(CharacterPetType.Pig);
        _host.Step();

        Assert.Equal([(TimerIconType.PlayerBoost, 10f), (TimerIconType.PlayerBoost, 10f), (TimerIconType.Pet, 60f)],
            factory.ActiveProducts.Select(icon => (icon.Type, icon.Time)));
        Assert.Equal(0.6f, factory.ActiveProducts[1].TimerRing.Ring.FillAmount, tolerance: 0.01f);
    }

    /// <summary>
    /// The ring must be an image of the filled kind, since the remaining time is shown through its
    /// fill amount.
    /// </summary>
    private static Template<TimerIcon> Icon(TimerIconType type) => new(() =>
    {
        var group = new UiGroup();
        var icon = new UiImage();
        var ring = new UiImage { Kind = ImageKind.Filled, FillKind = FillKind.Radial };
        var root = new SceneObject($"{type}").With(new UiRect(), group, icon);
        var timerRing = root.AddChild(new SceneObject("Ring").With(new UiRect(), ring))
            .Add(new TimerRing { Ring = ring });
        return root.Add(new TimerIcon { Type = type, Canvas = group, Icon = icon, TimerRing = timerRing });
    });
}
