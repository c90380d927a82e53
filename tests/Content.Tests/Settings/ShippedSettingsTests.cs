/*
 * Checks the shipped game settings for mistakes that would otherwise surface during play:
 * profitable trade loops, prices that fail to rise, repeated ids, and references to records that
 * do not exist. Most tests read a settings object built directly for them. Two also register the
 * asset and load it through GameSettings.Instance, which ties the built object to the one the save
 * uses. The private helpers hold the checks for drop amounts and repeated keys, and build exchange
 * rates for a made-up trade graph.
 */
using Quillmoor.Content.Checks;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Tests.Settings;

/// <summary>The part of the content check that reads the shipped settings.</summary>
public sealed class ShippedSettingsTests : IDisposable
{
    /// <summary>
    /// Prices are checked up to and including this level. Values are read one level further, since
    /// each is compared with the next.
    /// </summary>
    private const int HighestCheckedLevel = 40;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Built without registering or loading the asset, so tests that use just this object do not
    /// depend on GameSettings.Instance.
    /// </summary>
    private readonly GameSettings _settings = ShippedSettings.Build();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_asset_is_loaded_by_its_name_and_becomes_the_rules_of_the_save()
    {
        // Registration comes first because the instance is found through the registered asset.
        ShippedSettings.Register();

        var loaded = GameSettings.Instance!;

        // Compares references: loading must hand this very object to the save rules, not an equal
        // one.
        Assert.Same(loaded, SaveRules.Current);
        Assert.False(loaded.UseIntro);
        Assert.Equal(loaded.StartingMoney, _settings.StartingMoney);
    }

    [Fact]
    public void A_monument_is_bought_under_its_product_id_so_the_purchase_alone_brings_its_bonus_back()
    {
        // An empty store in memory is opened before the save is first used, so no earlier purchase
        // can supply a bonus.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        // The value is dropped, but reading it loads the settings and so sets the rules of the
        // save before the save is used.
        _ = GameSettings.Instance;
        var save = GameSaveData.Instance!;
        // None and Count are enum members without a monument behind them, so they have no product
        // to buy.
        var monuments = Enum.GetValues<MonumentType>()
            .Where(type => type is not (MonumentType.None or MonumentType.Count));
        foreach (var type in monuments)
        {
            Assert.Equal(ProductTable.MonumentId(type), _settings.GetProductBoost(type)?.Id);
            save.PurchaseProduct(ProductTable.MonumentId(type));
        }

        // The bonuses are worked out again from the purchases alone, since the test records
        // nothing else about the monuments.
        save.RecalculateProductBonus();

        // This goes through the settings' boosts and not the monument list, so a boost type that
        // no purchase brought shows up as a missing bonus.
        Assert.All(_settings.ProductBoosts, boost => Assert.NotNull(save.GetProductBonus(boost.Boost!.BoostType)));
    }

    [Fact]
    public void No_round_of_shop_converter_and_item_trades_makes_a_profit_from_nothing()
    {
        var graph = TradeGraph.Of(
            _settings.GetResourceExchangeRates(),
            _settings.GetResourceExchangeRatesToDiamond(),
            _settings.BlackMarketFactor,
            _settings.GetInventoryItemDescriptors());

        // Null means that no chain of trades ends with more than it began with.
        Assert.Null(graph.FindGainingRound());
        // Counts and prices must be positive in their own right, whatever the graph reports.
        Assert.All(_settings.GetResourceExchangeRates(), rate => Assert.True(rate is { Count: > 0, Price: > 0 }));
        Assert.All(
            _settings.GetResourceExchangeRatesToDiamond(),
            rate => Assert.True(rate is { Count: > 0, Price: > 0 }));
    }

    /// <summary>
    /// Shows that the search can find a gain, so the null expected for the shipped rates means
    /// something. Even at 1.5 times its price, 10 wood cost 30, convert into 1 diamond, and that
    /// diamond is worth 100.
    /// </summary>
    [Fact]
    public void The_check_finds_a_round_that_gains_through_the_converter()
    {
        var graph = TradeGraph.Of(
            [Rate(ResourceType.Wood, count: 10, price: 20), Rate(ResourceType.Diamond, count: 1, price: 100)],
            [Rate(ResourceType.Wood, count: 10, price: 1)],
            blackMarketFactor: 1.5f,
            []);

        Assert.NotNull(graph.FindGainingRound());
    }

    [Fact]
    public void Every_upgrade_has_both_records_and_every_level_beyond_the_first_costs_more_than_the_last()
    {
        // Relies on the enum order: the upgrades run from PlayerPower up to, but not including,
        // Count. A type added between them is checked without any change here.
        for (var type = UpgradeType.PlayerPower; type < UpgradeType.Count; type++)
        {
            Assert.NotNull(_settings.GetUpgradeContentDescriptor(type));
            var economy = _settings.GetUpgradeEconomyDescriptor(type);
            Assert.NotNull(economy);
            var previous = 0;
            // An upgrade that starts at level 0 is still checked from level 1. Since the previous
            // price starts at 0, the first one checked must be above zero.
            for (var level = Math.Max(economy.InitialLevel, 1); level <= HighestCheckedLevel; level++)
            {
                var price = economy.GetPrice(level);
                Assert.True(price > previous, $"{type} level {level} costs {price} after {previous}.");
                // The value must rise strictly as well, so that no level is paid for without an
                // effect.
                Assert.True(
                    economy.GetValue(level + 1) > economy.GetValue(level),
                    $"{type} level {level + 1} gains nothing.");
                previous = price;
            }
        }

        Assert.All(
            _settings.UpgradeScreenTypes.Concat(_settings.DistanIslandUpgradeScreenTypes),
            type => Assert.NotNull(_settings.GetUpgradeEconomyDescriptor(type)));
    }

    [Fact]
    public void The_experience_tables_grow_and_never_give_a_level_for_nothing()
    {
        Assert.All([_settings.LevelProgress, _settings.HomeProgress], table =>
        {
            // The first entry is left out, so it may be zero. Each later entry must be positive.
            Assert.All(table.Skip(1), entry => Assert.True(entry > 0));
            // Comparing a list with its sorted copy proves that it does not fall. Equal neighbours
            // pass: 5, 5, 8 is accepted, 5, 8, 7 is not.
            Assert.Equal(table.Skip(1), table.Skip(1).Order());
        });
        Assert.Equal(_settings.XpForUpgrade, _settings.XpForUpgrade.Order());
        Assert.Equal(
            _settings.HomeXpConverters.Select(band => band.Price),
            _settings.HomeXpConverters.Select(band => band.Price).Order());
        // Holding exactly the experience listed for level 40 must already count as a level above
        // 40.
        Assert.True(_settings.GetLevelForXP(_settings.GetXPForLevel(level: 40)) > 40);
    }

    [Fact]
    public void Ids_and_keyed_records_are_unique()
    {
        AssertUnique("product", _settings.PriceDescriptors.Select(product => product.Id));
        AssertUnique("item", _settings.InventoryItemEconomyDescriptors.Select(item => item.Id));
        AssertUnique("home part", _settings.HomePartEconomyDescriptors.Select(part => part.Id));
        AssertUnique("weapon", _settings.WeaponDescriptors.Select(weapon => weapon.Id));
        AssertUnique("island", _settings.IslandMapContainers.Select(island => island.LevelName));
        AssertUnique("cave", _settings.Caves);
        AssertUnique("distant island", _settings.DistantIslands);
        // Caves are compared within one kind of island, so the same cave may appear under two
        // kinds.
        Assert.All(_settings.DistantIslandCaves, kind => AssertUnique($"{kind.Type} cave", kind.Caves));
        AssertUnique("island kind", _settings.DistantIslandCaves.Select(kind => kind.Type));
        AssertUnique("pack", _settings.ResourcePackOfferConfigs.Select(pack => pack.Id));
        AssertUnique("shop place", _settings.HomeShopPlaces.Select(place => place.Id));
        AssertUnique("upgrade", _settings.UpgradeEconomyDescriptors.Select(upgrade => upgrade.UpgradeType));
        AssertUnique("emitter", _settings.GetResourceEmitterSettings().Select(emitter => emitter.ResourceType));
        AssertUnique("mine", _settings.GetResourceMineSettings().Select(mine => mine.ResourceType));
        AssertUnique("enemy", _settings.Enemies.Select(enemy => enemy.Type));
        AssertUnique("price", _settings.GetResourceExchangeRates().Select(rate => rate.Type));
        AssertUnique("diamond price", _settings.GetResourceExchangeRatesToDiamond().Select(rate => rate.Type));
        AssertUnique("room", _settings.RoomDescriptors.Select(room => room.Type));
        AssertUnique("monument", _settings.ProductBoosts.Select(boost => boost.Type));
    }

    [Fact]
    public void Every_id_the_settings_name_is_described_in_the_settings()
    {
        var products = _settings.PriceDescriptors.Select(product => product.Id).ToHashSet();
        var items = _settings.InventoryItemEconomyDescriptors.Select(item => item.Id).ToHashSet();
        var parts = _settings.HomePartEconomyDescriptors.Select(part => part.Id).ToHashSet();

        // Set equality works both ways: a part without content fails, and so does content without
        // a part.
        Assert.Equal(parts, _settings.HomePartContentDescriptors.Select(part => part.Id).ToHashSet());
        Assert.Equal(items, _settings.InventoryItemContentDescriptors.Select(item => item.Id).ToHashSet());
        // The first argument of Subset is the larger set. Products without a boost are fine, but a
        // boost for an unknown product fails.
        Assert.Subset(products, _settings.ProductBoosts.Select(boost => boost.Id).ToHashSet());
        Assert.Subset(products, _settings.ProductTextDescriptors.Select(text => text.Id).ToHashSet());
        Assert.Subset(
            items,
            _settings.WeaponDescriptors.Select(weapon => weapon.Id)
                .Append(_settings.FirstInventoryItemToSpawn)
                .ToHashSet());
        Assert.Subset(items, _settings.InventoryResourceSpawnChances.Select(chance => chance.Id).ToHashSet());
        // Gathers the home parts named by separate settings into one set, so a single unknown id
        // among them fails the check.
        Assert.Subset(parts, _settings.PrepurchasedHomeParts
            .Concat(_settings.FirstHomePartsForShop)
            .Concat(_settings.HomePartLevelDropDescriptors.SelectMany(drop => drop.ObjectIds))
            .Concat([_settings.DefaultRoomFloor, _settings.DefaultRoomWalls])
            .Append(_settings.FirstTutorialHomeProductPurchaseId)
            .Append(_settings.FirstPurchaseTutorialHomeProductPurchaseId)
            .ToHashSet());
        Assert.Contains(_settings.FirstCave, _settings.Caves);
        Assert.Contains(_settings.FirstDistantIsland, _settings.DistantIslands);
        // The order of the list matters here, because the first island must be the level named by
        // GameSaveData.
        Assert.Equal(GameSaveData.LevelName, _settings.IslandMapContainers[0].LevelName);
        Assert.NotNull(_settings.GetHeartlundColor(_settings.DefaultHeartlundColorType));
        Assert.NotNull(_settings.GetHeartlundColor(_settings.DefaultHeartlundEmblemeColorType));
        Assert.NotNull(_settings.GetHeartlundColor(_settings.DefaultHeartlundPatternColorType));
        Assert.NotNull(_settings.GetHeartlundEmblem(_settings.DefaultHeartlundEmblemeType));
        Assert.NotNull(_settings.GetHeartlundPattern(_settings.DefaultHeartlundPatternType));
        // Compares the number of entries alone. Whether a price and a visual at the same position
        // belong together is not checked.
        Assert.Equal(_settings.HomeUpgradePrices.Count, _settings.HomeUpgradeVisualContainers.Count);
    }

    [Fact]
    public void Every_drop_that_can_be_drawn_has_an_amount_to_spawn()
    {
        AssertAmounts(_settings.HoleSpawnChances, _settings.HoleSpawnAmounts);
        AssertAmounts(_settings.EnemyResourceSpawnChances, _settings.EnemyDropSpawnAmounts);
        // Boss drops are not matched against a list of chances here, so every amount row must be
        // valid by itself.
        Assert.All(
            _settings.BossDropSpawnAmounts.Concat(_settings.BossChestDropSpawnAmounts),
            amount => Assert.True(amount.MinValue is > 0 && amount.MaxValue >= amount.MinValue));
        Assert.NotEmpty(_settings.ShellSpawnChances);
    }

    private static void AssertAmounts(
        IReadOnlyList<ResourceSpawnChance> chances, IReadOnlyList<ResourceSpawnAmount> amounts)
    {
        // A row of no resource draws a piece of equipment, which always comes one at a time.
        foreach (var chance in chances.Where(chance => chance.Type != ResourceType.None))
        {
            // Takes the first row for the resource. A missing row and a row with a minimum of zero
            // both fail the check that follows.
            var amount = amounts.FirstOrDefault(amount => amount.ResourceType == chance.Type);
            Assert.True(
                amount is { MinValue: > 0 } && amount.MaxValue >= amount.MinValue,
                $"{chance.Type} drops nothing.");
            Assert.True(chance.Chance > 0);
        }
    }

    private static void AssertUnique<T>(string what, IEnumerable<T> keys)
    {
        // Groups equal keys and keeps the groups with more than one member, so a, b, a reports a
        // once and the message names what to correct.
        var repeated = keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        Assert.True(repeated.Count == 0, $"Repeated {what}: {string.Join(", ", repeated)}");
    }

    private static ResourceExchangeRate Rate(ResourceType type, int count, int price) =>
        new() { Type = type, Count = count, Price = price };
}
