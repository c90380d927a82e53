/*
 * Checks the rules for resource storages, the wallet, emitters and resource offers in the save
 * document. The player's bag is special: money and bucks given to it go to the wallet and take no
 * room, while another storage counts money in its own total. Tests usually set limits and balances
 * first and subscribe afterwards, so that the recorded events come only from the calls under test.
 * Times are set relative to the host's clock, which moves only when a test advances it.
 */
using Newtonsoft.Json.Linq;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class StorageTests : SaveRun
{
    private const string Bag = "PlayerStorage";

    /// <summary>
    /// The cases are a bag exactly full, one holding 14 against a limit of 10, with either
    /// currency, and one with no room at all.
    /// </summary>
    [Theory]
    [InlineData(10, 10, ResourceType.Bucks)]
    [InlineData(10, 14, ResourceType.Bucks)]
    [InlineData(10, 14, ResourceType.Money)]
    [InlineData(0, 0, ResourceType.Bucks)]
    public void The_wallet_takes_all_it_is_given_however_full_the_bag_is(int limit, int carried, ResourceType currency)
    {
        // The limit starts at 20 because additions are clipped to the room left: with a limit of
        // 10, only 10 of the 14 wood would go in. Lowering it afterwards leaves the bag over its
        // limit.
        Save.SetResourcesLimit(Bag, 20);
        Save.AddResource(Bag, ResourceType.Wood, carried, "collect_drop");
        Save.SetResourcesLimit(Bag, limit);
        Save.SetMoney(100, "starting_money");
        Save.SetBucks(100, "starting_bucks");
        var updates = new List<(ResourceType, int, int, string?)>();
        Save.SubscribeResourceUpdatedEvent(Bag, (type, now, before, where) => updates.Add((type, now, before, where)));

        Assert.Equal(int.MaxValue, Save.GetAvailablePlace(currency, Bag));
        Assert.Equal(25, Save.AddResource(Bag, currency, 25, "chest"));

        Assert.Equal(125, Save.GetResource(Bag, currency));
        Assert.Equal(carried, Save.GetResourcesTotal(Bag));
        // The storage event carries the new amount and then the old one: 125 after 100.
        Assert.Equal([(currency, 125, 100, "chest")], updates);
        Assert.DoesNotContain(currency, Save.GetResourceTypes(Bag));
    }

    [Fact]
    public void Money_into_the_bag_changes_the_currency_list_and_reports_both_changes()
    {
        var currencies = new List<(int, int, int, string?)>();
        var updates = new List<(ResourceType, int, int, string?)>();
        Save.CurrencyChanged += (idx, value, delta, placement) => currencies.Add((idx, value, delta, placement));
        Save.SubscribeResourceUpdatedEvent(Bag, (type, now, before, where) => updates.Add((type, now, before, where)));

        Save.AddResource(Bag, ResourceType.Money, 50, "collect_drop");
        Save.RemoveResource(Bag, ResourceType.Money, 20, "shop");

        // CurrencyChanged passes a signed change, -20 for the removal, where the storage event
        // passes the earlier amount, 50.
        Assert.Equal([(0, 50, 50, "collect_drop"), (0, 30, -20, "shop")], currencies);
        Assert.Equal([(ResourceType.Money, 50, 0, "collect_drop"), (ResourceType.Money, 30, 50, "shop")], updates);
        Assert.Equal(0, Save.GetResourcesTotal(Bag));
    }

    [Fact]
    public void A_storage_clips_additions_to_its_room_and_counts_money_like_anything_else_outside_the_bag()
    {
        Save.SetResourcesLimit("Sawmill", 8);
        Save.AddResource("Sawmill", ResourceType.Wood, 5, "deliver");
        var updates = 0;
        Save.SubscribeResourceUpdatedEvent("Sawmill", (_, _, _, _) => updates++);

        // Five of eight places are taken, so three of the ten stones fit. The next addition takes
        // nothing and raises no event, which leaves the count at 1.
        Assert.Equal(3, Save.AddResource("Sawmill", ResourceType.Stone, 10, "deliver"));
        Assert.Equal(0, Save.AddResource("Sawmill", ResourceType.Wood, 1, "deliver"));
        Assert.True(Save.IsStorageFull("Sawmill"));
        Assert.Equal(1, updates);
        // Money is not clipped even though the storage is full, but it does count: 8 + 7 = 15,
        // above the limit of 8.
        Assert.Equal(7, Save.AddResource("Sawmill", ResourceType.Money, 7, "sale"));
        Assert.Equal(15, Save.GetResourcesTotal("Sawmill"));

        Save.ClearStorage("Sawmill");
        // The two events subtracted are the stone and the money, so clearing raises none. It also
        // keeps the limit.
        Assert.Equal((0, 8, 0), (Save.GetResourcesTotal("Sawmill"), Save.GetResourcesLimit("Sawmill"), updates - 2));
        Assert.Empty(Save.GetResourceTypes("Sawmill"));
        Assert.False(Save.IsStorageFull("Fresh"));
        // A limit of 0 does not make an empty storage count as full, although the next test shows
        // that it accepts nothing.
        Save.SetResourcesLimit("Fresh", 0);
        Assert.False(Save.IsStorageFull("Fresh"));
    }

    [Fact]
    public void The_first_stone_offered_to_the_bag_turns_the_multi_converter_on_once_even_when_full()
    {
        var raised = 0;
        Save.MultyConverterEnabled += () => raised++;
        Save.SetResourcesLimit(Bag, 0);

        Save.AddResource("Sawmill", ResourceType.Stone, 1, "deliver");
        Assert.False(Save.IsMultyConverterEnabled);
        // Being offered stone is enough: none of it fits, yet the converter turns on. The steps
        // after it must not raise the event again.
        Assert.Equal(0, Save.AddResource(Bag, ResourceType.Stone, 1, "collect_drop"));
        Save.AddResource(Bag, ResourceType.Fruit, 1, "collect_drop");
        Save.IsMultyConverterEnabled = true;

        Assert.True(Save.IsMultyConverterEnabled);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Emitter_times_offer_times_and_blockers_keep_their_rules()
    {
        Save.SetEmitterReviveTime("oak_1", Clock.UtcNow.AddSeconds(-1));
        Save.SetEmitterReviveTime("oak_2", Clock.UtcNow);
        Save.SetEmitterReviveTime("oak_3", Clock.UtcNow.AddSeconds(90));

        Assert.Equal((false, 0f), (Save.TryGetTimeLeftOfResourceEmitter("oak_1", out var past), past));
        // A time equal to the present still counts as pending, with 0 seconds left; one second
        // later it has passed and the lookup returns false.
        Assert.Equal((true, 0f), (Save.TryGetTimeLeftOfResourceEmitter("oak_2", out var now), now));
        Assert.Equal((true, 90f), (Save.TryGetTimeLeftOfResourceEmitter("oak_3", out var later), later));
        Host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(Save.TryGetTimeLeftOfResourceEmitter("oak_1", out _));
        Assert.False(Save.TryGetTimeLeftOfResourceEmitter("oak_2", out _));

        Save.SetResourceOfferBlocker(ResourceType.Wood, 90);
        Save.SetResourceOfferBlocker(ResourceType.Wood, 150);
        Save.SetResourceOfferBlocker(ResourceType.Wood, 200);
        // Neither the last nor the largest value wins: 150 replaced 90, but 200 did not replace
        // 150.
        Assert.Equal(150, Save.GetResourceOfferBlocker(ResourceType.Wood));

        var changed = new List<string>();
        Save.LastResourcePackOfferTimeWasChanged += changed.Add;
        // A blank id is ignored, so it raises no event and leaves wood_pack as the only stored
        // entry.
        Save.SetLastResourcePackOfferTime(" ", Clock.UtcNow);
        Save.SetLastResourcePackOfferTime("wood_pack", Clock.UtcNow);
        Assert.Equal(DateTime.MinValue, Save.GetLastResourcePackOfferTime(""));
        Assert.Equal(Clock.UtcNow, Save.GetLastResourcePackOfferTime("wood_pack"));
        Assert.Equal(["wood_pack"], changed);
        Assert.Single((JObject)WrittenJson()["_lastResourcePackOfferTimes"]!);
    }
}
