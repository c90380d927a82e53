/*
 * Checks the rotating item offer of the shop, the lookup of items by slot, and the backpack
 * capacity gained from skins. The offer has one item per slot that has items, here helmet first
 * and weapon second. It depends on three things the tests move: the host clock, the offer time
 * kept in Save, and the items already collected. Helmet draws are random between two items, so the
 * tests compare with the drawn value or with the possible set.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class ItemsShopTests : SettingsRun
{
    private readonly GameSettings _settings;

    /// <summary>
    /// The helmets skip tier 2 and the weapons do not, so both a gap and a plain step between tiers
    /// are covered.
    /// </summary>
    public ItemsShopTests() => _settings = Use(new GameSettings
    {
        ShopItemsOfferPeriod = 300,
        InventoryItemEconomyDescriptors =
        [
            Item("cap", InventoryItemType.Helmet, tier: 1),
            Item("hood", InventoryItemType.Helmet, tier: 1),
            Item("iron_helm", InventoryItemType.Helmet, tier: 3),
            Item("stick", InventoryItemType.Weapon, tier: 1),
            Item("club", InventoryItemType.Weapon, tier: 2),
        ],
    });

    [Fact]
    public void A_fresh_save_draws_a_first_tier_offer_per_slot_that_holds_until_the_period_ends()
    {
        var first = _settings.GetInventoryItemsForShop();

        Assert.Equal(2, first.Count);
        Assert.Contains(first[0], new[] { "cap", "hood" });
        Assert.Equal("stick", first[1]);
        Assert.Equal(Clock.UtcNow, Save.LastShopItemsOfferTime);
        // At 299 of 300 seconds the offer still stands; the further second reaches the period
        // exactly, and that is enough to renew it.
        Host.Time.Now += TimeSpan.FromSeconds(299);
        Assert.Equal(first, _settings.GetInventoryItemsForShop());
        Host.Time.Now += TimeSpan.FromSeconds(1);
        var renewed = _settings.GetInventoryItemsForShop();
        // This holds on every run only because a renewal does not repeat the current item when the
        // tier has another. The weapon slot has a single first-tier item, so stick returns.
        Assert.NotEqual(first[0], renewed[0]);
        Assert.Equal(["stick"], renewed.Skip(1));
    }

    [Fact]
    public void A_bought_item_is_followed_by_a_higher_tier_and_with_none_left_the_slot_draws_at_random()
    {
        _settings.GetInventoryItemsForShop();
        // Buying moves the slot on at the next call, with no change of the clock: stick at tier 1
        // is followed by club at tier 2.
        Save.CollectItem("stick", placement: null);
        Assert.Equal("club", _settings.GetInventoryItemsForShop()[1]);

        Save.CollectItem("club", placement: null);
        var offer = _settings.GetInventoryItemsForShop();

        Assert.True(Save.IsRandomOfferedShopItem(InventoryItemType.Weapon));
        Assert.Contains(offer[1], new[] { "stick", "club" });
        // Whichever of cap and hood was drawn is bought here. The other first-tier helmet is
        // passed over, and iron_helm follows although no helmet has tier 2.
        Save.CollectItem(_settings.GetInventoryItemsForShop()[0], placement: null);
        Assert.Equal("iron_helm", _settings.GetInventoryItemsForShop()[0]);
    }

    [Fact]
    public void An_offer_time_in_the_future_is_stamped_anew_and_keeps_the_running_offer()
    {
        var first = _settings.GetInventoryItemsForShop();
        // Five hours ahead would otherwise hold the offer far beyond its period, as when a device
        // clock is set back. The time is reset to now without a new draw.
        Save.LastShopItemsOfferTime = Clock.UtcNow.AddHours(5);

        Assert.Equal(first, _settings.GetInventoryItemsForShop());
        Assert.Equal(Clock.UtcNow, Save.LastShopItemsOfferTime);
    }

    [Fact]
    public void Items_are_looked_up_by_slot_and_an_unknown_id_or_empty_slot_is_reported()
    {
        Assert.Equal(["stick", "club"], _settings.GetInventoryItemsOfType(InventoryItemType.Weapon));
        // An unknown id still yields a slot, Helmet, so the logged error is the sign that the
        // lookup failed.
        Assert.Equal(InventoryItemType.Helmet, _settings.GetInventoryItemType("crown"));
        Assert.Empty(_settings.GetInventoryItemsOfType(InventoryItemType.Cape));
        Assert.Equal(
            ["Inventory item with id crown was not found.", "Inventory items with type Cape was not found."],
            Host.TakeErrors().Select(error => error.Message));
        Assert.Equal(InventoryItemType.Weapon, _settings.GetInventoryItemType("club"));
        Assert.Equal(5, _settings.GetInventoryItems().Count);
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 50)]
    [InlineData(true, 3, 250)]
    [InlineData(false, 3, 0)]
    public void Backpack_skins_add_the_first_capacity_and_then_the_further_one_each(
        bool endless, int skins, int capacity)
    {
        // These settings replace the ones from the constructor. The capacities come from the asset
        // defaults: three skins give 50 + 2 * 100 = 250, and with the endless backpack off the
        // result is 0 whatever the skins.
        var settings = Use(new GameSettings { BackpackEndlessEnable = endless });
        Save.PlayerBackpackGetSkinCount = skins;

        Assert.Equal(capacity, settings.BackpackAccumulatedCapacity());
    }

    private static InventoryItemEconomyDescriptor Item(string id, InventoryItemType slot, int tier) =>
        new() { Id = id, Type = slot, Tier = tier };
}
