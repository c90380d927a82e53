/*
 * Checks how GameSettings answers questions about the home: rooms, upgrade prices, parts for drops
 * and the shop, and shop places. The constructor fills one small asset and hands it to Use, which
 * registers it and installs it as the rules of the save, so the tests read the same records
 * directly and through ISaveRules. xUnit makes a new instance per test, so each starts with its
 * own host, save and error log. Several room types and ids have no record here, and the negative
 * checks rest on those gaps.
 */
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class HomeTests : SettingsRun
{
    private readonly GameSettings _settings;

    /// <summary>
    /// The prices sit on both sides of the drop limit of 2499: lamp at 2498 is below it, bed at
    /// 2499 is not. The shop list names a throne that has no content record.
    /// </summary>
    public HomeTests() => _settings = Use(new GameSettings
    {
        RoomDescriptors =
        [
            new HomeRoomDescriptor { Type = HomeRoomType.DefaultRoom },
            new() { Type = HomeRoomType.RightRoom, RequiredLevel = 2 },
        ],
        HomeUpgradePrices = [500, 1500, 4000],
        MaxPriceForHomePartsForDrop = 2499,
        HomePartEconomyDescriptors =
        [
            HomePartEconomyDescriptor.Create("stool", 80),
            HomePartEconomyDescriptor.Create("bed", 2499),
            HomePartEconomyDescriptor.Create("lamp", 2498),
        ],
        HomePartContentDescriptors =
        [
            new HomePartContentDescriptor { Id = "stool", ScreenType = HomeScreenType.Interior },
            new() { Id = "lamp", ObjectType = InteriorObjectType.SmallFurniture, ScreenType = HomeScreenType.Decor },
        ],
        FirstHomePartsForShop = ["lamp", "throne", "stool"],
        HomePartLevelDropDescriptors =
        [
            new HomePartLevelDropDescriptor { IslandMapType = IslandMapType.Winter, ObjectIds = ["lamp"] },
        ],
        HomeShopPlaces =
        [
            new HomeShopPlaceDescriptor { Id = "corner", ObjectTypes = [InteriorObjectType.SmallFurniture] },
        ],
    });

    [Fact]
    public void A_room_opens_at_its_required_level_and_grows_one_level_later()
    {
        Assert.Equal(
            (false, true),
            (_settings.IsRoomAwailable(HomeRoomType.RightRoom, 1),
                _settings.IsRoomAwailable(HomeRoomType.RightRoom, 2)));
        // LeftRoom has no descriptor, so even level 9 does not open it, yet its size is still
        // answered with the default one.
        Assert.False(_settings.IsRoomAwailable(HomeRoomType.LeftRoom, 9));
        Assert.Equal(new Int3(X: 6, Y: 4, Z: 6), _settings.GetRoomSize(HomeRoomType.RightRoom, 2));
        Assert.Equal(new Int3(X: 10, Y: 4, Z: 10), _settings.GetRoomSize(HomeRoomType.RightRoom, 3));
        Assert.Equal(new Int3(X: 6, Y: 4, Z: 6), _settings.GetRoomSize(HomeRoomType.LeftRoom, 9));
        // The argument is a zero-based index into three prices: 2 gives 4000, and 3 or -1 falls
        // outside and gives -1 rather than an exception.
        Assert.Equal(
            (4000, -1, -1),
            (_settings.GetHomeUpgradePrice(2), _settings.GetHomeUpgradePrice(3), _settings.GetHomeUpgradePrice(-1)));
    }

    [Fact]
    public void Parts_below_the_price_limit_drop_and_the_shop_starts_with_the_listed_parts_it_knows()
    {
        Assert.Equal(["stool", "lamp"], _settings.GetHomePartsForDropInHomeAndShop());
        // The result keeps the order of the shop list, not that of the content records, and the
        // unknown throne is skipped with one logged error.
        Assert.Equal(["lamp", "stool"], _settings.GetFirstHomePartsForShop().Select(part => part.Id));
        Assert.Equal("Can't find home part with id throne", Assert.Single(Host.TakeErrors()).Message);
        // This is a different question from the price limit: stool passes the limit above but is
        // not a part for drop here.
        Assert.Equal((true, false), (_settings.IsHomePartForDrop("lamp"), _settings.IsHomePartForDrop("stool")));
        Assert.Equal(["lamp"], _settings.GetHomePartContentDescriptors(HomeScreenType.Decor).Select(part => part.Id));
    }

    [Fact]
    public void The_save_reads_rooms_parts_prices_drops_and_shop_places_through_its_rules()
    {
        ISaveRules rules = _settings;

        Assert.True(rules.TryGetHomeRoomRequiredLevel(HomeRoomType.RightRoom, out var level));
        Assert.False(rules.TryGetHomeRoomRequiredLevel(HomeRoomType.FrontRoom, out _));
        Assert.True(rules.TryGetHomePartPrice("bed", out var price));
        Assert.Equal((2, 2499), (level, price));
        // Index 1 relies on HomeParts following the order of the content records, where lamp is
        // second.
        Assert.Equal(
            new HomePartInfo("lamp", InteriorObjectType.SmallFurniture, HomeScreenType.Decor),
            rules.HomeParts[1]);
        Assert.Equal(["lamp"], rules.GetHomePartLevelDrops(IslandMapType.Winter));
        Assert.Null(rules.GetHomePartLevelDrops(IslandMapType.Dead));
        Assert.Equal([InteriorObjectType.SmallFurniture], rules.GetHomeShopPlaceObjectTypes("corner"));
        Assert.Null(rules.GetHomeShopPlaceObjectTypes("hall"));
        Assert.Same(rules, SaveRules.Current);
    }
}
