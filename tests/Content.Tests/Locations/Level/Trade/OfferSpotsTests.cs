/*
 * Plays the two video offers through from walking up to gathering the spill. Each test loads the
 * island, adds the button templates and one offer at an offset from the hero's start, and raises
 * the bag's limit so that the reward fits. The base class then moves the hero, watches the video
 * and picks up what falls, and the saved amounts show the result.
 */
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Content.Templates.Offers;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Tests.Locations.Level.Trade;

public sealed class OfferSpotsTests : TradeRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    [Fact]
    public void Stepping_onto_a_due_spot_shows_its_button_and_a_watched_video_spills_stone_that_the_hero_takes()
    {
        LoadIsland();
        OfferButtonTemplates.AddTo(Scene);
        var spot = OfferSpotTemplate.AddTo(Scene, ResourceType.Stone, Start + new Vector3(6, 0, 0), Bag,
            woodTutorial: "PurchaseHouse");
        Save.SetResourcesLimit(Bag, 100);
        // Nothing has been gathered yet, so even a full second on the spot brings up no button.
        StandAt(new Vector3(6, 0, 0), seconds: 1);
        Assert.Null(spot.Button);

        // Ten stone gathered and sold again: the offer counts what came in, and the bag is empty once more.
        StandAt(Vector3.Zero);
        Save.AddResource(Bag, ResourceType.Stone, 10, "collect_drop");
        Save.RemoveResource(Bag, ResourceType.Stone, 10, "shop_screen_convert");
        // The hero stepped off before the stone came in, so this is a fresh arrival; the ten
        // gathered now make the spot offer 25.
        StandAt(new Vector3(6, 0, 0), seconds: 0.6f);
        var button = Assert.IsType<ResourceOfferButton>(spot.Button);
        Assert.Equal("+25", button.Text.Text);

        WatchVideo(button.RewardedButton);
        Assert.Null(spot.Button);
        GatherAll();
        Assert.Equal(25, Save.GetResource(Bag, ResourceType.Stone));
        // Leaving and coming back shows that the watched offer is spent and does not return at
        // once.
        StandAt(Vector3.Zero);
        StandAt(new Vector3(6, 0, 0));
        Assert.Null(spot.Button);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void Walking_up_to_a_cart_shows_its_pack_and_a_watched_video_spills_it_all_and_sends_the_cart_away()
    {
        LoadIsland();
        OfferButtonTemplates.AddTo(Scene);
        var cart = PackCartTemplate.AddTo(Scene, "pack_wood", Start + new Vector3(7, 0, 0), yaw: 0,
            [ResourceType.Wood, ResourceType.Stone]);
        Save.SetResourcesLimit(Bag, 100);
        Host.Run(seconds: 1);
        Assert.Equal((ResourceType.Wood, 60, "+60"), (cart.ResourceType, cart.OfferAmount, cart.OfferAmountText.Text.Text));

        // The number floats over the cart at the cart's size, also once it has popped in.
        Quillmoor.Engine.Ui.UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        cart.OfferAmountText.Text.SceneObject.Require<Quillmoor.Engine.Ui.UiRect>().WorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so this is the text's diagonal in world units;
        // a size left in canvas units would fall far outside the range.
        Assert.InRange(Vector3.Distance(corners[0], corners[2]), 0.5f, 6);

        // The cart has no yaw, so its front point is simply 1.6 units along negative Z from where
        // it was placed.
        StandAt(new Vector3(7, 0, -1.6f));
        var button = Assert.IsType<ResourcePackOfferButton>(cart.Button);
        WatchVideo(button.RewardedButton);
        GatherAll();
        Assert.Equal(60, Save.GetResource(Bag, ResourceType.Wood));
        Assert.False(cart.IsCartShown);
        Assert.Equal(Vector3.Zero, cart.ViewBase.LocalScale);
        Assert.Empty(Host.TakeErrors());
    }
}
