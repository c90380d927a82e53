/*
 * Checks when a resource spot offers its video, what a watched video does, and that the button
 * goes when its spot does. Most of the setup is written to Save before the spot is placed, because
 * a placed spot listens to its linked storage and would count later gains. Beginning an
 * interaction creates the button if the offer is due, and Watch answers it. The rest period is
 * kept per resource, so spots of one resource fall silent together.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Game.Tests.Resources.Offers;

public sealed class ResourceOfferHandlerTests : OfferRun
{
    /// <summary>
    /// Each case starts from an offer that is due and changes one condition, mostly to the value
    /// right at its limit. A failing row therefore points to one rule.
    /// </summary>
    public enum Case
    {
        Due,
        NeverOffered,
        TooLittleGathered,
        BagHoldsEnough,
        Resting,
        RestOver,
        ClockSetBack,
        WoodBeforeItsStep,
        WoodDuringItsStep,
        JustCreated,
    }

    [Theory]
    [InlineData(Case.Due, true)]
    [InlineData(Case.NeverOffered, false)]
    [InlineData(Case.TooLittleGathered, false)]
    [InlineData(Case.BagHoldsEnough, false)]
    [InlineData(Case.Resting, false)]
    [InlineData(Case.RestOver, true)]
    [InlineData(Case.ClockSetBack, true)]
    [InlineData(Case.WoodBeforeItsStep, false)]
    [InlineData(Case.WoodDuringItsStep, true)]
    [InlineData(Case.JustCreated, false)]
    public void An_offer_is_due_once_enough_was_gathered_the_bag_holds_little_and_its_rest_is_over(Case which,
        bool due)
    {
        // Iron ore has no offer in the settings, so it stays unavailable although its count and
        // its stock would pass.
        var type = which is Case.WoodBeforeItsStep or Case.WoodDuringItsStep ? ResourceType.Wood
            : which == Case.NeverOffered ? ResourceType.IronOre : ResourceType.Stone;
        // Despite its name, the saved number is the amount gathered so far, and the offer opens
        // once it reaches 10.
        Save.SetResourceOfferBlocker(type, which == Case.TooLittleGathered ? 9 : 10);
        // 19 is the largest stock still under the limit of 20. No spot is listening yet, so these
        // units do not raise the gathered count, and the case with 9 stays at 9.
        Save.AddResource(Bag, type, which == Case.BagHoldsEnough ? 20 : 19, placement: null);
        // Seconds since the last offer, or null for none on record. Resting gives 179, and the 0.6
        // s of settling still leaves it short of 180. ClockSetBack gives -5, which saves a moment
        // five seconds ahead; such a moment must not block the offer.
        var ago = which switch
        {
            Case.Resting => Rest - 1,
            Case.RestOver => Rest,
            Case.ClockSetBack => -5,
            _ => (int?)null,
        };
        if (ago is { } seconds)
        {
            Save.SetLastResourceOfferTime(type, Clock.UtcNow.AddSeconds(-seconds));
        }

        if (which == Case.WoodDuringItsStep)
        {
            Save.CurrentTutorial = "PurchaseHouse";
        }

        var spot = Spot(type, woodTutorial: "PurchaseHouse", settle: which != Case.JustCreated);
        Assert.Equal(due, spot.IsAvailable);
        spot.OnBeginInteraction(Collector);
        Assert.Equal(due ? 1 : 0, OfferButtons.Count);
    }

    [Fact]
    public void Gains_in_the_linked_store_count_towards_the_first_offer_and_losses_do_not()
    {
        // Placed before the gains, since only a spot already there can count them.
        var spot = Spot(ResourceType.Stone);
        Save.AddResource(Bag, ResourceType.Stone, 12, placement: null);
        Save.RemoveResource(Bag, ResourceType.Stone, 12, placement: null);
        Save.AddResource(Bag, ResourceType.Wood, 5, placement: null);
        // Stone stays at 12 although the same 12 were taken out again, and wood stays at 0 because
        // this spot counts only its own resource. With the bag empty and 12 above the needed 10,
        // the offer is due.
        Assert.Equal((12, 0), (Save.GetResourceOfferBlocker(ResourceType.Stone), Save.GetResourceOfferBlocker(ResourceType.Wood)));
        Assert.True(spot.IsAvailable);
    }

    [Fact]
    public void A_watched_video_spills_the_offer_and_rests_every_spot_of_its_resource_but_no_other()
    {
        Save.SetResourceOfferBlocker(ResourceType.Stone, 10);
        Save.SetResourceOfferBlocker(ResourceType.Wood, 10);
        // Matches the default woodTutorial of Spot; otherwise the wood spot would have no button
        // and could not show that it is left alone.
        Save.CurrentTutorial = "PurchaseHome";
        var (stone, other, wood) = (Spot(ResourceType.Stone), Spot(ResourceType.Stone), Spot(ResourceType.Wood));
        foreach (var spot in (ReadOnlySpan<ResourceOfferHandler>)[stone, other, wood])
        {
            spot.OnBeginInteraction(Collector);
        }

        Assert.Equal(3, OfferButtons.Count);
        var button = stone.Button!;
        Assert.Equal("+30", button.Text.Text);
        Watch(button, watched: false);
        Assert.Same(button, stone.Button);

        Watch(button);
        Assert.Null(stone.Button);
        Assert.Null(other.Button);
        Assert.NotNull(wood.Button);

        // Thirty units, a pickup every 0.03 s.
        Host.Run(seconds: 0.5f);
        // The spill is spread over time: part of it is out after 0.5 s, and the whole 30, but no
        // more, after 1.1 s.
        Assert.InRange(Spilled.Sum(pickup => pickup.Amount), 1, 29);
        Host.Run(seconds: 0.6f);
        Assert.Equal(30, Spilled.Sum(pickup => pickup.Amount));
        stone.OnEndInteraction(Collector);
        stone.OnBeginInteraction(Collector);
        Assert.Null(stone.Button);
        // Moves the time on by the full rest without running frames, so the next interaction alone
        // has to notice that the rest is over.
        Host.Time.Advance(TimeSpan.FromSeconds(Rest));
        stone.OnBeginInteraction(Collector);
        Assert.NotNull(stone.Button);
    }

    [Fact]
    public void A_spot_that_goes_takes_its_button_with_it()
    {
        Save.SetResourceOfferBlocker(ResourceType.Stone, 10);
        var spot = Spot(ResourceType.Stone);
        spot.OnBeginInteraction(Collector);
        Assert.Single(OfferButtons);

        spot.SceneObject.Active = false;
        // Gives the button time to leave, as it need not be gone in the frame that switches its
        // spot off.
        Host.Run(seconds: 0.3f);
        Assert.Empty(OfferButtons);
        Assert.Null(spot.Button);
    }
}
