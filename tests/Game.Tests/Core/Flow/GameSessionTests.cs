/*
 * Checks how a game session answers changes in the save and runs that start or stop: analytics
 * sums, quest and offer counters, HUD visibility and tweens. xUnit builds the class anew for each
 * test, so the constructor starts the analytics kit and then a run, and Dispose ends that run. The
 * tests change the save, the manager or the session, let the host play out some seconds, and read
 * back recorded calls or component state. Save, manager, stage and clock are reached through
 * static members, so the code under test and the assertions look at the same state.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Tests.Core.Analytics;

namespace Quillmoor.Game.Tests.Core.Flow;

public sealed class GameSessionTests : IDisposable
{
    private readonly FlowRun _run = new();

    public GameSessionTests()
    {
        AnalyticsFile.StartKit();
        _run.Start();
    }

    /// <summary>
    /// Reads the static on each access instead of keeping a reference, so it yields whichever
    /// session is current at that moment.
    /// </summary>
    private static GameSession Session => FlowRun.Session!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Money_and_bucks_are_summed_per_placement_and_direction_and_sent_every_20_seconds_of_real_time()
    {
        var save = FlowRun.Save;
        save.ChangeMoney(5, "collect_drop");
        save.ChangeMoney(5, "collect_drop");
        save.ChangeMoney(-3, "shop_screen_convert");
        // A blank placement is reported as unknown_placement, which the expected hard income call
        // below shows.
        save.ChangeBucks(7, " ");
        save.ChangeBucks(-2, "items_shop");
        // Neither the currency at index 2 nor the zero change of money may produce a call; the
        // exact list below would fail on either.
        save.ChangeCurrency(idx: 2, diff: 9, "elsewhere");
        save.ChangeMoney(0, "nothing");
        // Stops game time, so the calls can arrive only if the sending interval is counted in real
        // time.
        Clock.Scale = 0;

        // 19 seconds stay short of the interval and the further 1.5 bring the total to 20.5, just
        // past it.
        _run.Host.Run(seconds: 19);
        Assert.DoesNotContain(AnalyticsFile.Calls(), call => call.StartsWith("trackSoft", StringComparison.Ordinal));
        _run.Host.Run(seconds: 1.5f);

        // The before value is the balance at sending time with that one sum undone, not the
        // balance before the first change. Money goes 150 + 10 - 3 = 157, so the income shows 157
        // - 10 = 147 and the outcome 157 + 3 = 160. Bucks go 0 + 7 - 2 = 5, which gives -2 and 7.
        Assert.Equal(
        [
            "trackSoftIncome amount=10 before=147 placement=collect_drop",
            "trackSoftOutcome amount=3 before=160 placement=shop_screen_convert",
            "trackHardIncome amount=7 before=-2 placement=unknown_placement",
            "trackHardOutcome amount=2 before=7 placement=items_shop",
        ], AnalyticsFile.Calls().Where(call => call.Contains("Income") || call.Contains("Outcome")));
        // Sent sums must be cleared, or the next interval would report them a second time.
        Assert.Empty(Session.GetSavePositiveContainer(0));
        Assert.Empty(Session.GetSaveNegativeContainer(1));
    }

    [Fact]
    public void What_is_left_to_send_goes_when_the_location_goes_away()
    {
        FlowRun.Save.ChangeMoney(-30, "upgrade");
        // Restarting under another level name makes the manager replace the location, so the old
        // session goes away long before 20 seconds are up and has to send its sums then.
        FlowRun.Manager.CurrentLevelName = FlowRun.Cave;

        FlowRun.Manager.RestartLevel();
        _run.Settle();

        Assert.Contains("trackSoftOutcome amount=30 before=150 placement=upgrade", AnalyticsFile.Calls());
    }

    [Fact]
    public void Only_diamonds_that_reach_the_bag_count_for_the_quest_to_collect_them()
    {
        var save = FlowRun.Save;
        save.CollectDiamondTutorial = "collect_diamonds";

        // 3 go into the bag and 2 leave it, which makes 1. The 4 put into CommonStorage do not
        // count, and removal lowers the counter.
        save.AddResource(ResourceStorageContainer.Placement, ResourceType.Diamond, 3, "collect_drop");
        save.RemoveResource(ResourceStorageContainer.Placement, ResourceType.Diamond, 2, "shop_screen_convert");
        save.AddResource("CommonStorage", ResourceType.Diamond, 4, "collect_drop");

        Assert.Equal(1, save.TutorialCollectDiamondCounter);
    }

    [Fact]
    public void Crops_gathered_into_the_bag_block_their_offer_unless_they_come_from_an_ignored_placement()
    {
        var save = FlowRun.Save;
        var bag = ResourceStorageContainer.Placement;

        // The count stays at the first 4: container_move is an ignored placement, selling 5 does
        // not lower it, and wood is not a crop that has a blocker.
        save.AddResource(bag, ResourceType.Carrot, 4, "collect_drop");
        save.AddResource(bag, ResourceType.Carrot, 2, "container_move");
        save.RemoveResource(bag, ResourceType.Carrot, 5, "sell");
        save.AddResource(bag, ResourceType.Wood, 4, "collect_drop");

        Assert.Equal(4, save.GetResourceOfferBlocker(ResourceType.Carrot));
        Assert.Equal(0, save.GetResourceOfferBlocker(ResourceType.Wood));
    }

    [Fact]
    public void The_HUD_group_shows_while_the_run_is_under_way_and_stopping_resets_the_reward()
    {
        var group = Assert.Single(Session.CanvasGroups);
        Assert.Equal(0, group.Alpha);

        // Setting the flag on the session must reach both the group's alpha and the manager's own
        // running state.
        Session.IsRunning = true;
        Assert.Equal((1f, true), (group.Alpha, FlowRun.Manager.IsLevelRunning));
        Session.Reward = 7;
        FlowRun.Manager.StopLevel();

        Assert.Equal((0f, false), (group.Alpha, Session.IsRunning));
        // The reward was changed to 7 above, so equality with the settings proves a reset and not
        // merely an untouched default.
        Assert.Equal((_run.Settings.DefaultLevelReward, _run.Settings.DefaultLevelRewardMultiplier),
            (Session.Reward, Session.RewardMultiplier));
    }

    [Fact]
    public void The_hero_button_stays_hidden_until_the_first_equippable_item_is_collected_during_a_run()
    {
        var hero = new PlumoButton();
        // The button is handed over as a part too, so it has a scene object whose Active flag the
        // session can switch.
        var session = Spawn(() => new GameSession { HeroButton = hero }, hero);
        Assert.False(hero.SceneObject.Active);

        FlowRun.Save.CollectItem("", "collect_drop");
        session.RunLevel();
        Assert.False(hero.SceneObject.Active);

        FlowRun.Save.CollectItem("sword_1", "collect_drop");
        // Leaves time for the button to appear before its canvas is expected at full alpha.
        _run.Host.Run(seconds: 0.5f);
        Assert.True(hero.SceneObject.Active);
        Assert.Equal(1, session.HeroButtonCanvas!.Alpha);
    }

    [Fact]
    public void The_home_button_flash_ends_with_its_session()
    {
        // The button stands in the HUD, which outlives the location.
        var button = new UiGroup();
        var session = Spawn(() => new GameSession { HomeFakeButton = button }, button);
        button.SceneObject.Active = false;

        // Two calls in a row check that a second change during a flash does no harm to the first.
        session.OnNewHomeItemCountChange();
        session.OnNewHomeItemCountChange();
        _run.Host.Run(seconds: 0.3f);
        Assert.True(button.SceneObject.Active);
        // The tween is looked up by the session, which is what allows it to be ended together with
        // the session.
        Assert.True(Tween.IsTweening(session));

        session.SceneObject.Destroy();
        _run.Host.Step();
        Assert.False(Tween.IsTweening(session));
        _run.Host.Run(seconds: 2);
        // Two seconds later the button must still be active and not fully transparent, since a
        // flash cut off midway could otherwise leave it hidden.
        Assert.True(button.SceneObject.Active, "The flash went on after its session had gone.");
        Assert.True(button.Alpha > 0);
    }

    /// <summary>Puts a session into the loaded location, and each of the parts on an object of its own.</summary>
    private static GameSession Spawn(Func<GameSession> make, params Component[] parts)
    {
        foreach (var part in parts)
        {
            // Parts go to the lasting scene and not to the location, so destroying the session
            // leaves them standing for later assertions.
            Stage.Lasting.Add(new SceneObject(part.GetType().Name).With(new UiRect(), part));
        }

        var session = make();
        // The last loaded scene is the current location; the session the run created stays in
        // place beside this one.
        Stage.Loaded[^1].Add(new SceneObject("Another session").With(session));
        return session;
    }
}
