/*
 * Checks the cart of a resource pack: how its load is split into pickups, how it leaves and comes
 * back, and how the settings can switch it off. A cart placed by Cart appears unless a cooldown is
 * running or the pack is switched off. A watched video starts the cooldown at once, while the
 * spill and the cart's exit take some frames more. While the cart is away its collider and
 * obstacle are off too, and an interaction brings up no button.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Game.Tests.Resources.Offers;

public sealed class ResourcePackOfferHandlerTests : OfferRun
{
    /// <summary>
    /// The counts fit two thirds of the amount, rounded down and held between 5 and 40: 40 gives
    /// 26, 15 gives 10, 100 would give 66 and is cut to 40, and 5 would give 3 and is raised to 5.
    /// </summary>
    [Theory]
    [InlineData(100, 0.01f, 40)]
    [InlineData(40, 0.015f, 26)]
    [InlineData(15, 0.03f, 10)]
    [InlineData(5, 0.03f, 5)]
    public void A_pack_spills_quicker_the_bigger_it_is_in_five_to_forty_pickups(int amount, float period, int count)
    {
        var (spilledPeriod, spilledCount) = ResourcePackOfferHandler.Spill(amount);
        Assert.Equal(period, spilledPeriod, precision: 5);
        Assert.Equal(count, spilledCount);
    }

    [Fact]
    public void A_taken_pack_bounces_spills_and_sends_its_cart_away_until_the_cooldown_has_passed()
    {
        var cart = Cart();
        Assert.Equal((ResourceType.Stone, true), (cart.ResourceType, cart.IsCartShown));
        Assert.Equal(["PackOffer_Stone"], cart.ViewBase.Children.Where(load => load.SceneObject.Active)
            .Select(load => load.SceneObject.Name).Where(name => name.StartsWith("PackOffer", StringComparison.Ordinal)));
        Assert.Equal("15", cart.OfferAmountText.Text.Text);

        cart.OnBeginInteraction(Collector);
        var button = Assert.Single(PackButtons);
        Assert.Equal("+15", button.Text.Text);
        Watch(button);
        Assert.Null(cart.Button);
        // The cooldown already runs when Watch returns, before the cart has moved.
        Assert.InRange(cart.TimeToShow, Cooldown - 1, Cooldown);

        // Fifteen units make 10 pickups 0.03 s apart, about 0.3 s in all, so one second also
        // covers the bounce and the shrinking to nothing.
        Host.Run(seconds: 1);
        Assert.Equal(15, Spilled.Sum(pickup => pickup.Amount));
        Assert.False(cart.IsCartShown);
        Assert.Equal(Vector3.Zero, cart.ViewBase.LocalScale);
        Assert.False(cart.BoxCollider.Enabled || cart.NavMeshObstacle.Active);
        cart.OnBeginInteraction(Collector);
        Assert.Null(cart.Button);

        // Ends about 61 s after the video, one second past the cooldown, which leaves the cart
        // time to grow back to full size.
        Host.Run(seconds: Cooldown);
        Assert.True(cart.IsCartShown);
        Assert.Equal(Vector3.One, cart.ViewBase.LocalScale);
        Assert.True(cart.BoxCollider.Enabled && cart.NavMeshObstacle.Active);
    }

    [Fact]
    public void A_cart_enabled_while_its_cooldown_runs_stays_away_for_what_is_left_of_it()
    {
        // Forty of the 60 seconds are gone, so 20 remain. Cart uses 0.6 s and the next run 19 s,
        // which makes 19.6 and is too early; another 1.5 s makes 21.1 and the cart is back.
        Save.SetLastResourcePackOfferTime(PackId, Clock.UtcNow.AddSeconds(-40));
        var cart = Cart();
        Assert.False(cart.IsCartShown);
        Host.Run(seconds: 19);
        Assert.False(cart.IsCartShown);
        Host.Run(seconds: 1.5f);
        Assert.True(cart.IsCartShown);
    }

    [Fact]
    public void A_cart_that_goes_takes_its_button_with_it()
    {
        var cart = Cart();
        cart.OnBeginInteraction(Collector);
        Assert.Single(PackButtons);
        cart.SceneObject.Active = false;
        Host.Run(seconds: 0.3f);
        Assert.Empty(PackButtons);
    }
}

/// <summary>
/// Does not derive from OfferRun as the other tests do: each case needs other constructor
/// arguments, so the test builds and disposes its own run.
/// </summary>
public sealed class SwitchedOffPackTests
{
    public static TheoryData<string> Switches => ["all", "id", "type"];

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_pack_switched_off_from_afar_shows_no_cart_and_no_button_even_when_due(string by)
    {
        // Each arm sets one switch and leaves the other two at their defaults, which shows that
        // any one of them is enough.
        using var run = by switch
        {
            "all" => new Run(packsEnabled: false),
            "id" => new Run(disabledIds: ["pack_stone"]),
            _ => new Run(disabledTypes: [ResourceType.Stone]),
        };
        run.Check();
    }

    private sealed class Run(bool packsEnabled = true, string[]? disabledIds = null,
        ResourceType[]? disabledTypes = null) : OfferRun(packsEnabled, disabledIds, disabledTypes)
    {
        public void Check()
        {
            var cart = Cart();
            Assert.True(cart.OfferBlockedRemotely);
            // No time is left to wait, so it is the switch and not a cooldown that keeps the cart
            // away.
            Assert.Equal(0, cart.TimeToShow);
            Assert.False(cart.IsCartShown || cart.BoxCollider.Enabled || cart.NavMeshObstacle.Active);
            // Two more seconds show that the cart does not turn up late either.
            Host.Run(seconds: 2);
            Assert.Equal(Vector3.Zero, cart.ViewBase.LocalScale);
            cart.OnBeginInteraction(Collector);
            Assert.Empty(PackButtons);
        }
    }
}
