/*
 * Checks the player's home: buying and placing parts, the shop places that offer them, drops, and
 * the rooms with their trash. Parts move from being offered or dropped to bought and then placed,
 * and the save data tracks each stage so that a part is not offered again or rewarded twice. Tests
 * follow this through the returned ids, where an empty string means that nothing is available, and
 * through lists filled by the events. Shop places refill by the host's clock.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class HomeTests : SaveRun
{
    [Fact]
    public void Placing_a_bought_part_gives_its_home_experience_divided_by_the_factor_once()
    {
        var totals = new List<int>();
        Save.HomeXPUpdated += totals.Add;

        Save.PlacedHomeProduct("sofa");
        Save.PlacedHomeProduct("sofa");
        Save.PlacedHomeProduct("plank_floor");
        Save.PlacedHomeProduct("lamp");

        // 500 gives 50 and 100 gives 10; over the factor 4 they make 12 and 2.
        Assert.Equal([12, 14], totals);
        Assert.True(Save.WasHomeProductPlaced("plank_floor"));
        Assert.Equal(0, Save.HomeXPLevel);
    }

    [Fact]
    public void A_pre_purchased_part_counts_as_bought_and_buying_marks_a_part_new_on_its_tab()
    {
        var purchased = new List<string>();
        var marks = new List<bool>();
        Save.HomeProductWasPurchased += purchased.Add;
        Save.NewHomeProductCountChange += marks.Add;

        Assert.True(Save.WasHomeProductPurchased("plank_floor"));
        // This part counts as bought from the start, so the call raises no event and adds no new
        // mark, just like the second lamp below.
        Save.PurchaseHomeProduct("plank_floor");
        Save.PurchaseHomeProduct("oak_floor");
        Save.PurchaseHomeProduct("lamp");
        Save.PurchaseHomeProduct("vase");
        Save.PurchaseHomeProduct("lamp");

        Assert.Equal(["oak_floor", "lamp", "vase"], purchased);
        Assert.Equal(3, Save.NewPurchasedHomeProductsCount());
        // Lamp and vase are on this tab; the floor is the third new part and belongs to another.
        Assert.Equal(2, Save.GetNewPurchasedHomeProducts(HomeScreenType.Decor));
        Save.ClearNewPurchasedHomeProducts(HomeScreenType.Decor);
        Assert.Equal(1, Save.NewPurchasedHomeProductsCount());
        Assert.True(Save.IsNewPurchasedHomeProduct("oak_floor"));
        // The flag tells whether marks were added or cleared, not whether any are left: the last
        // entry is false although oak_floor is still new.
        Assert.Equal([true, true, true, false], marks);
    }

    [Fact]
    public void A_shop_place_presents_the_first_parts_first_and_stays_empty_after_a_sale_until_its_time_is_over()
    {
        Assert.Equal("lamp", Save.GetNextShopPlaceProduct("corner_place"));
        // Asking again does not move on; the place keeps its part until it is sold.
        Assert.Equal("lamp", Save.GetNextShopPlaceProduct("corner_place"));

        Save.PurchaseHomeProduct("lamp");
        Assert.Equal("", Save.GetNextShopPlaceProduct("corner_place"));
        // One second short of the 14400 second timeout, so the place is still empty. The next
        // second reaches the limit, and reaching it is enough.
        Host.Time.Advance(TimeSpan.FromSeconds(14399));
        Assert.Equal("", Save.GetNextShopPlaceProduct("corner_place"));
        Host.Time.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal("stool", Save.GetNextShopPlaceProduct("corner_place"));
        Assert.Equal(14400, Save.GetHomeShopPlaceContainer("corner_place").Timeout);
    }

    [Fact]
    public void When_every_part_has_been_presented_the_places_start_over_from_what_they_show()
    {
        Assert.Equal("lamp", Save.GetNextShopPlaceProduct("corner_place"));
        // ToList runs the three calls once. A lazy query would ask the save again on each pass.
        // Which place gets which part is left open, hence the sorted comparison.
        var shown = new[] { "side_place", "back_place", "front_place" }.Select(Save.GetNextShopPlaceProduct).ToList();
        Assert.Equal(["oak_floor", "sofa", "stool"], shown.Order(StringComparer.Ordinal));

        Save.PurchaseHomeProduct("sofa");
        Host.Time.Advance(TimeSpan.FromSeconds(14400));
        // Finds the place that held the sofa from its position in the list, which follows the
        // order of the names above.
        var refill = Save.GetNextShopPlaceProduct(shown.IndexOf("sofa") switch
        {
            0 => "side_place",
            1 => "back_place",
            _ => "front_place",
        });

        // The timeout is over, but the sofa is sold and the other parts are still on show, so a
        // new round has nothing to offer here, to another place or as a drop.
        Assert.Equal("", refill);
        Assert.Equal("", Save.GetNextShopPlaceProduct("far_place"));
        Assert.Equal("", Save.GetNextHomeProductForDropInShopAndHouse());
    }

    [Fact]
    public void Drops_skip_bought_and_presented_parts_and_the_cave_drops_follow_the_last_island()
    {
        Assert.Equal("", Save.GetNextHomeProductForDropInCave());
        Save.CurrentLocation = "WinterIsland";
        Assert.Equal("vase", Save.GetNextHomeProductForDropInCave());
        Save.PurchaseHomeProduct("vase");
        Assert.Equal("", Save.GetNextHomeProductForDropInCave());

        // Puts the lamp on show, which takes it out of the drops just as buying takes out the
        // floor.
        Save.GetNextShopPlaceProduct("corner_place");
        Save.PurchaseHomeProduct("oak_floor");
        Assert.Equal("stool", Save.GetNextHomeProductForDropInShopAndHouse());
    }

    [Fact]
    public void Rooms_open_and_grow_with_the_home_level_and_are_cleaned_trash_by_trash()
    {
        var upgrades = new List<int>();
        var cleaned = new List<HomeRoomType>();
        Save.HomeWasUpgraded += upgrades.Add;
        Save.RoomCleaned += cleaned.Add;
        Save.CurrentRoom = HomeRoomType.RightRoom;

        Assert.False(Save.IsRoomAwailable(HomeRoomType.RightRoom));
        Save.HomeLevel = 2;
        // Setting the same level again raises no second event, so the upgrades below are 2 and 3.
        Save.HomeLevel = 2;
        Assert.True(Save.IsRoomAwailable(HomeRoomType.RightRoom));
        Assert.Equal(new Int3(6, 4, 6), Save.GetCurrentRoomSize());
        Save.HomeLevel = 3;
        Assert.Equal(new Int3(10, 4, 10), Save.GetCurrentRoomSize());
        Assert.False(Save.IsRoomAwailable(HomeRoomType.FrontRoom));
        Assert.Equal(("plank_floor", "plain_walls"), (Save.GetCurrentRoom().Floor, Save.GetCurrentRoom().Walls));

        Save.SetTrashCleaned(HomeRoomType.LeftRoom, index: 0, total: 3);
        Save.SetTrashCleaned(HomeRoomType.LeftRoom, index: 1, total: 3);
        Save.SetTrashCleaned(HomeRoomType.LeftRoom, index: 2, total: 3);
        // The event comes when a call leaves all pieces cleaned. Repeating the last piece
        // therefore raises it again, and listeners must cope with that.
        Save.SetTrashCleaned(HomeRoomType.LeftRoom, index: 2, total: 3);
        // Marks every piece of the room at once without raising the event, even though this room
        // is not open yet.
        Save.SetRoomCleaned(HomeRoomType.FrontRoom, total: 2);

        Assert.Equal([2, 3], upgrades);
        Assert.Equal([HomeRoomType.LeftRoom, HomeRoomType.LeftRoom], cleaned);
        Assert.True(Save.IsRoomCleaned(HomeRoomType.FrontRoom, total: 2));
        Assert.True(Save.IsTrashCleaned(HomeRoomType.FrontRoom, index: 1));
        Assert.False(Save.IsRoomCleaned(HomeRoomType.DefaultRoom, total: 1));
    }

    [Fact]
    public void A_room_layout_read_back_keeps_each_product_once()
    {
        // The layout appears under two keys, with the sofa in both. Reading has to merge them
        // without failing on the duplicate.
        Store("""
            {"_isFirstLaunch": false, "_homeRooms": {"DefaultRoom": {
            "_interiorObjects": {"sofa": {"_position": {"x": 1, "y": 0, "z": 2}}},
            "InteriorObjects": {"sofa": {"_position": {"x": 1, "y": 0, "z": 2}}, "lamp": {}}}}}
            """);

        var room = Save.GetCurrentRoom();

        Assert.Equal(["sofa", "lamp"], room.InteriorObjects.Keys);
        // An entry without data gets the identity rotation; a default Quaternion would be all
        // zeros, which is no rotation.
        Assert.Equal(Quaternion.Identity, room.InteriorObjects["lamp"].Rotation);
        Assert.Equal(new Vector3(1, 0, 2), room.InteriorObjects["sofa"].Position);
    }
}
