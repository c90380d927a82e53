/*
 * Checks zones that take a price from the player's bag, from the first payment to the purchase. A
 * test fills Bag through Save, places a zone by product id, steps the host once and then calls
 * OnBeginInteraction as if the player had walked in. Payment comes with later host steps once the
 * player stands still, moving units from the Bag record to the record under the zone's id. A zone
 * being full and its product being bought are separate states: the purchase, with its XP and Full
 * event, happens during a visit.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Game.Tests.Resources.Zones;

public sealed class LimitedResourceReceiverTests : ZoneRun
{
    [Fact]
    public void A_short_bag_pays_what_it_can_line_by_line_and_then_lets_the_player_go()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 20, placement: null);
        Save.AddResource(Bag, ResourceType.Stone, count: 1, placement: null);
        var zone = Zone("Hut");
        var full = 0;
        zone.Full += () => full++;
        Host.Step();
        zone.OnBeginInteraction(player);
        // The zone claims the player on arrival, before anything has been paid.
        Assert.Same(zone, player.CurrentLimitedResourceReceiver);

        StandStill();
        // The first payment takes one unit from each line of the price, not one unit in all.
        Assert.Equal((1, 1), (Save.GetResource("Hut", ResourceType.Wood), Save.GetResource("Hut", ResourceType.Stone)));
        Host.Run(seconds: 1.5f);

        // The price is 5 wood and 3 stone. Wood gets paid in full from 20, leaving 15, while the
        // single stone runs out at 1 of 3.
        Assert.Equal((5, 1), (Save.GetResource("Hut", ResourceType.Wood), Save.GetResource("Hut", ResourceType.Stone)));
        Assert.Equal((15, 0), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone)));
        Assert.False(zone.IsFull);
        Assert.Equal(0, full);
        // The player is released although the zone is not full, since the bag holds nothing more
        // it can use.
        Assert.Null(player.CurrentLimitedResourceReceiver);
        Assert.Equal(6f / 8, zone.GetFillAmount());
        Assert.Equal(2, zone.GetLeftAmount(ResourceType.Stone));
    }

    [Fact]
    public void The_step_grows_tenfold_after_ten_good_ticks_and_never_takes_more_than_is_missing()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 60, placement: null);
        var zone = Zone("Cell_1");
        var steps = new List<int>();
        Save.SubscribeResourceUpdatedEvent("Cell_1", (_, count, previous, _) => steps.Add(count - previous));
        Host.Step();
        zone.OnBeginInteraction(player);
        Host.Run(seconds: 3);

        // Ten single units are followed by a step of 10, making 20. The next would also be 10, but
        // only 5 of the 25 are missing, so the step is cut to 5.
        Assert.Equal([.. Enumerable.Repeat(1, 10), 10, 5], steps);
        Assert.Equal(35, Save.GetResource(Bag, ResourceType.Wood));
    }

    [Fact]
    public void Walking_over_a_zone_without_stopping_pays_nothing()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 20, placement: null);
        var zone = Zone("Hut");
        Host.Step();
        zone.OnBeginInteraction(player);
        for (var frame = 0; frame < 60; frame++)
        {
            // The player moves on each frame, so it never counts as standing still, although the
            // visit has begun and the bag could pay.
            player.Transform.Position += new Vector3(0.05f, 0, 0);
            Host.Step();
        }

        Assert.Equal(0, Save.GetResourcesTotal("Hut"));
    }

    [Fact]
    public void A_zone_filled_by_the_last_unit_is_bought_on_that_tick_even_if_the_player_walks_off_at_once()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 2, placement: null);
        var zone = Zone("Tower");
        // Tower is locked by level until the XP reaches 10, so without this the loop below would
        // never end.
        Save.XP = 10;
        var full = 0;
        zone.Full += () => full++;
        Host.Step();
        zone.OnBeginInteraction(player);
        StandStill();
        // Stops on the very frame the last unit arrives, so the leave that follows gets no further
        // tick in which the purchase could be made up.
        while (Save.GetResourcesTotal("Tower") < 2)
        {
            Host.Step();
        }

        zone.OnEndInteraction(player);
        // The purchase pays 1 XP on top of the 10.
        Assert.Equal((1, 11), (full, Save.XP));
        Assert.True(Save.IsProductPurchased("Tower"));

        // Back again, and in a later run with a zone of its own: nothing more is paid out.
        zone.OnBeginInteraction(player);
        Host.Run(seconds: 0.5f);
        var again = Zone("Tower");
        Host.Step();
        again.OnBeginInteraction(player);
        Host.Run(seconds: 0.5f);
        // Only the first zone's Full event is counted, so it is the unchanged XP that shows the
        // second zone paid nothing out either.
        Assert.Equal(11, Save.XP);
        Assert.Equal(1, full);
        Assert.Null(player.CurrentLimitedResourceReceiver);
    }

    [Fact]
    public void A_zone_of_a_higher_level_shows_its_badge_until_the_level_is_reached_and_then_takes_the_price()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 5, placement: null);
        var zone = Zone("Tower");
        Host.Step();
        Assert.True(zone.LockedByLevel);
        Assert.Equal("2", zone.LevelLockIndicator!.Label.Text);
        // A locked zone shows no price at all: its counters exist only after the lock is lifted.
        Assert.Empty(zone.Counters);

        zone.OnBeginInteraction(player);
        Host.Run(seconds: 0.5f);
        Assert.Equal(0, Save.GetResourcesTotal("Tower"));

        // The badge and the counters change as soon as the XP is set, with no host step in
        // between.
        Save.XP = 10;
        Assert.False(zone.LevelLockIndicator.SceneObject.Active);
        Assert.Single(zone.Counters);
        // The visit begun under the lock is ended first, so the payment is checked on a fresh
        // visit.
        zone.OnEndInteraction(player);
        zone.OnBeginInteraction(player);
        Host.Run(seconds: 0.5f);
        Assert.True(zone.IsFull);
    }

    [Fact]
    public void A_zone_switched_off_under_the_player_lets_go_so_that_the_next_zone_can_take_the_bag()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 50, placement: null);
        var first = Zone("Cell_1");
        var second = Zone("Hut");
        Host.Step();
        first.OnBeginInteraction(player);
        // The player is now in both zones, but the first one holds the claim and Hut has to wait.
        second.OnBeginInteraction(player);
        StandStill();
        Host.Run(seconds: 0.3f);
        Assert.Equal(0, Save.GetResourcesTotal("Hut"));

        // No leave is sent; going inactive alone has to release the player. Hut then takes over
        // without a new OnBeginInteraction.
        first.SceneObject.Active = false;
        Assert.Null(player.CurrentLimitedResourceReceiver);
        Host.Run(seconds: 0.3f);
        Assert.Same(second, player.CurrentLimitedResourceReceiver);
        Assert.True(Save.GetResourcesTotal("Hut") > 0);

        // Switched on again, the first zone serves the player's next visit.
        second.OnEndInteraction(player);
        first.SceneObject.Active = true;
        // Cell_1 may already hold units from the first visit, so the second is measured against
        // this amount and not against zero.
        var paid = Save.GetResourcesTotal("Cell_1");
        first.OnBeginInteraction(player);
        Host.Run(seconds: 0.3f);
        Assert.True(Save.GetResourcesTotal("Cell_1") > paid);
    }

    [Fact]
    public void A_product_missing_from_the_settings_is_bought_at_the_first_tick_of_a_visit()
    {
        var player = Player();
        var zone = Zone("Nothing");
        var full = 0;
        zone.Full += () => full++;
        Host.Step();
        // With no price there is nothing missing, so the zone is full with a fill of 1 from the
        // start, yet Full is raised only once a player comes.
        Assert.True(zone.IsFull);
        Assert.Equal(1f, zone.GetFillAmount());

        zone.OnBeginInteraction(player);
        Host.Step();
        Assert.Equal(1, full);
    }

    [Fact]
    public void Unlocking_fills_the_zone_at_once_and_the_next_visit_buys_it()
    {
        var player = Player();
        var zone = Zone("Hut");
        Host.Step();
        zone.Unlock();
        Assert.True(zone.IsFull);
        // Unlock completes the price but does not buy: the purchase and its XP wait for a visit.
        Assert.False(Save.IsProductPurchased("Hut"));

        zone.OnBeginInteraction(player);
        // One step is enough, without standing still first, because nothing is left to pay.
        Host.Step();
        Assert.Equal(HutXp, Save.XP);
        Assert.True(Save.IsProductPurchased("Hut"));
    }

    /// <summary>
    /// With 3 of 5 wood paid, Comparable shows 3/5 and Simple shows the 2 still missing. At 5 of 5,
    /// only Simple checks itself off and hides its text object, though the text has gone to 0.
    /// </summary>
    [Theory]
    [InlineData(ResourceIndicatorType.Comparable, 3, "3/5", false)]
    [InlineData(ResourceIndicatorType.Simple, 3, "2", false)]
    [InlineData(ResourceIndicatorType.Simple, 5, "0", true)]
    [InlineData(ResourceIndicatorType.Comparable, 5, "5/5", false)]
    public void Counters_show_what_is_missing_or_paid_against_the_price_and_a_simple_one_checks_when_paid(
        ResourceIndicatorType kind, int paid, string text, bool checkedOff)
    {
        var zone = Zone("Hut", counters: kind);
        Host.Step();
        // Paid straight into the record after the zone is up, so the counter has to follow the
        // change by itself.
        Save.AddResource("Hut", ResourceType.Wood, paid, placement: null);
        var wood = zone.Counters[0];

        Assert.Equal(2, zone.Counters.Count);
        Assert.Equal(text, wood.Counter.Text);
        Assert.Equal(checkedOff, wood.IsChecked);
        Assert.Equal(!checkedOff, wood.Counter.SceneObject.Active);
        // Wood alone was paid, so the stone counter must still show its full price of 3.
        Assert.Equal(kind == ResourceIndicatorType.Comparable ? "0/3" : "3", zone.Counters[1].Counter.Text);
    }
}
