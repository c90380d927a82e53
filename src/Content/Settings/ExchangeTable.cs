using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// Resource prices in the shop and the converter. A money price is what a batch costs to buy; selling it brings that
/// divided by the black-market factor. A diamond price follows the same worth, a hundred money to the diamond, so no
/// round of buying, converting and selling gains anything.
/// </summary>
internal static class ExchangeTable
{
    public const float BlackMarketFactor = 1.5f;

    /// <summary>What one diamond is worth in money.</summary>
    public const int DiamondWorth = 100;

    private const int DiamondBatch = 100;

    /// <summary>The worth of one unit in money, and how many units trade at once.</summary>
    private static readonly (ResourceType Type, int Worth, int Batch)[] Worths =
    [
        (ResourceType.Wood, 2, 10), (ResourceType.Stone, 3, 10), (ResourceType.IronOre, 5, 10),
        (ResourceType.Vegetable, 3, 10), (ResourceType.Fruit, 3, 10), (ResourceType.Fish, 4, 10),
        // Shells are found one by one and of four kinds, so they trade one at a time.
        (ResourceType.Gold, 20, 5), (ResourceType.Shell, 6, 1), (ResourceType.ShellСonch, 10, 1),
        (ResourceType.ShellСoral, 12, 1), (ResourceType.ShellStar, 15, 1), (ResourceType.Fish2, 6, 10),
        (ResourceType.Fish3, 9, 10), (ResourceType.Meat, 5, 10), (ResourceType.WoodenPlank, 6, 10),
        (ResourceType.StoneBrick, 9, 10), (ResourceType.IronBrick, 15, 5), (ResourceType.Carrot, 3, 10),
        (ResourceType.Tomato, 4, 10), (ResourceType.Turnip, 4, 10), (ResourceType.Banana, 5, 10),
        (ResourceType.Cherry, 6, 10), (ResourceType.Orange, 5, 10), (ResourceType.Watermelon, 8, 5),
        (ResourceType.Cabbage, 5, 10), (ResourceType.Cactus, 6, 10), (ResourceType.Deadtree, 6, 10),
        (ResourceType.Sakura, 7, 10), (ResourceType.WinterTree, 6, 10), (ResourceType.Bamboo, 6, 10),
        (ResourceType.SakuraPlank, 16, 5), (ResourceType.DeadPlank, 15, 5), (ResourceType.Cone, 14, 5),
        (ResourceType.BambooTissue, 16, 5), (ResourceType.CactusPotion, 18, 5), (ResourceType.Bread, 12, 5),
        (ResourceType.FishSoup, 14, 5), (ResourceType.Grain, 4, 10), (ResourceType.GoldBar, 60, 2),
    ];

    public static ResourceExchangeRate[] ForMoney =>
    [
        .. Worths.Select(worth => Rate(worth.Type, worth.Batch, worth.Worth * worth.Batch)),
        Rate(ResourceType.Diamond, count: 1, price: DiamondWorth),
    ];

    /// <summary>A hundred units for as many diamonds as one unit is worth in money.</summary>
    public static ResourceExchangeRate[] ForDiamonds =>
        [.. Worths.Select(worth => Rate(worth.Type, DiamondBatch, worth.Worth * DiamondBatch / DiamondWorth))];

    public static readonly ResourceType[] MainShop =
    [
        ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre, ResourceType.Vegetable, ResourceType.Fruit,
        ResourceType.Fish, ResourceType.WoodenPlank, ResourceType.StoneBrick, ResourceType.IronBrick, ResourceType.Gold, ResourceType.Diamond,
        ResourceType.Shell, ResourceType.ShellСonch, ResourceType.ShellСoral, ResourceType.ShellStar,
    ];

    public static readonly ResourceType[] HomeShop =
    [
        ResourceType.Carrot, ResourceType.Tomato, ResourceType.Turnip, ResourceType.Cabbage, ResourceType.Banana,
        ResourceType.Cherry, ResourceType.Orange, ResourceType.Watermelon, ResourceType.Bread, ResourceType.FishSoup,
    ];

    private static ResourceExchangeRate Rate(ResourceType type, int count, int price) =>
        new() { Type = type, Count = count, Price = price };
}
