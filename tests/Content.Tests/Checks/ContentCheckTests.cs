/*
 * Runs the content check twice: over the shipped content, which must give no findings, and over a
 * small set of settings broken on purpose, which must give a known list of them. The broken
 * settings are paired with the game's real texts and a one-cell location, so a finding about a
 * text comes from the key a setting names. Findings are compared as whole strings of area and
 * message, so a reworded message has to be changed here as well.
 */
using Quillmoor.Content.Checks;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Tests.Checks;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has a host of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shipped_content_holds_together()
    {
        var findings = ContentCheck.Shipped().Run();

        // The message is cut to 40 findings but gives the full count: with 55 of them it shows 40
        // lines and then "(55 in all)".
        Assert.True(findings.Count == 0, string.Join('\n', findings.Take(40)) + $"\n({findings.Count} in all)");
    }

    [Fact]
    public void Broken_content_is_reported_in_every_area()
    {
        // One entry often breaks several rules. House is listed twice, and its second price asks
        // for Meat; Cell_1 has neither a price nor a purchase message; Shed has a message but no
        // product. Changing an entry can therefore remove more than one expected line.
        var settings = new GameSettings
        {
            PriceDescriptors =
                [Product("House", ResourceType.Wood), Product("House", ResourceType.Meat), Product("Cell_1")],
            ProductTextDescriptors =
            [
                new ProductTextDescriptor { Id = "House", PurchaseMessage = "purchased_house" },
                new ProductTextDescriptor { Id = "Shed", PurchaseMessage = "purchased_shed" },
            ],
            ProductBoosts =
            [
                new ProductBoost
                {
                    // The single boost serves two findings: its id is not among the products
                    // above, and as its type is Healing, Timber is left without a boost.
                    Type = MonumentType.Healing,
                    Id = "Monument_Healing",
                    NameKey = "monument_healing_name",
                    DescriptionKey = "boost_health_bonus_description",
                    Boost = new Boost(BoostType.HealthBonus, valueToAdd: 5),
                },
            ],
            ResourceEmitterRecords = [ResourceEmitterSettings.Create(ResourceType.Wood)],
            IslandMapContainers = [new IslandMapContainer { LevelName = "WinterIsland", Type = IslandMapType.Winter }],
            Caves = ["Cave 1", "Cave 1"],
            FirstCave = "Cave 9",
            ResourceExchanges = [Rate(ResourceType.Wood, count: 10, price: 20), Rate(ResourceType.Diamond, 1, 100)],
            ResourceExchangesToDiamond = [Rate(ResourceType.Wood, count: 10, price: 1)],
            BlackMarketFactor = 1.5f,
        };
        var location = new Location("Test", new LandMap("#"), [Placement.At("Unicorn statue", column: 0, row: 0)]);

        var findings = new ContentCheck(settings, GameTexts.CreateProvider(), GameTexts.DynamicKeys, [location]).Run()
            .Select(finding => finding.ToString())
            .ToList();

        // The last line follows from the exchange tables: ten wood stand against 20 in one and
        // against 1 diamond in the other, while 1 diamond stands against 100. The same ten wood
        // are thus worth 20 or 100, and a round through them gains.
        string[] expected =
        [
            "texts: 'purchased_shed' of product Shed has no en-US text.",
            "references: No product 'Shed', which a purchase message names.",
            "references: Product 'Cell_1' has no purchase message.",
            "references: No product 'Monument_Healing', which a monument's boost names.",
            "references: Monument Timber grants no boost.",
            "references: No cave 'Cave 9', which first names.",
            "references: The islands map does not start with the home island 'Level'.",
            "ids: The product id 'House' is used 2 times.",
            "ids: The cave id 'Cave 1' is used 2 times.",
            "assets: Test places 'Unicorn statue', which no model has as its name.",
            "prices: Product 'House' asks for Meat, which nothing gives.",
            "prices: Product 'Cell_1' costs nothing.",
            "prices: A round of trades from Money comes back with more than it began with.",
        ];
        // Further findings are allowed, since settings this sparse may break other rules too.
        Assert.All(expected, line => Assert.Contains(line, findings));
        // The counterpart to 'purchased_shed': a key that does have a text must not be reported,
        // or the check would be flagging every message.
        Assert.DoesNotContain(findings, line => line.Contains("'purchased_house'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Asks for 5 of each type given. With no types the price is an empty list, which is how Cell_1
    /// comes to cost nothing.
    /// </summary>
    private static ProductEconomyDescriptor Product(string id, params ResourceType[] price) => new()
    {
        Id = id,
        Price = [.. price.Select(type => ResourceSet.Create(type, count: 5))],
    };

    private static ResourceExchangeRate Rate(ResourceType type, int count, int price) =>
        new() { Type = type, Count = count, Price = price };
}
