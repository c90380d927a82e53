using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// The home island's main road as quest steps: chop, sell at the booth, build the trade shop (before stone enters
/// the bag, which ends the booth's buying), break stone, raise land, build the house, upgrade the axe and build
/// the storehouse.
/// </summary>
public static class HomeIslandQuests
{
    public const string ChopWood = "ChopWood";
    public const string SellWood = "SellWood";
    public const string BuildTradeshop = "BuildTradeshop";
    public const string BreakStone = "BreakStone";
    public const string RaiseLand = "RaiseLand";

    /// <summary>The settings name this step as the one that opens the upgrade screen.</summary>
    public const string PurchaseHouse = "PurchaseHouse";

    public const string UpgradeAxe = "UpgradeAxe";
    public const string BuildStorehouse = "BuildStorehouse";

    /// <summary>Hint arrows stand this high over a building's zone, clear of its roof.</summary>
    private const float OverBuilding = 2.5f;

    /// <summary>What the steps point at on the island.</summary>
    public sealed record Places(
        Transform Trees,
        Transform Rocks,
        Transform Booth,
        LimitedResourceReceiver Tradeshop,
        LimitedResourceReceiver House,
        LimitedResourceReceiver Storehouse);

    public static IEnumerable<IslandTutorial> Steps(Places places) =>
    [
        QuestLine.Step(ChopWood, new CollectResourceTutorialCondition
        {
            ResourceType = ResourceType.Wood,
            TargetValue = 10,
            CameraFocus = places.Trees,
            TargetIcon = TaskCardView.Icon("Log"),
            DescriptionKey = "quest_chop_wood_key",
            AdditionalXPValue = 10,
        }),
        QuestLine.Step(SellWood, new SellResourceSetTutorialCondition
        {
            ResourceTypes = [ResourceType.Wood],
            TargetValue = 5,
            Shop = places.Booth,
            TargetIcon = TaskCardView.Icon("Coin"),
            DescriptionKey = "quest_sell_wood_key",
            HintArrowYOffset = OverBuilding,
            AdditionalXPValue = 10,
        }),
        Building(BuildTradeshop, places.Tradeshop, "Booth", "quest_build_tradeshop_key"),
        QuestLine.Step(BreakStone, new CollectResourceTutorialCondition
        {
            ResourceType = ResourceType.Stone,
            TargetValue = 8,
            CameraFocus = places.Rocks,
            TargetIcon = TaskCardView.Icon("Stone"),
            DescriptionKey = "quest_break_stone_key",
            AdditionalXPValue = 15,
        }),
        QuestLine.Step(RaiseLand, new AnyPurchaseTutorialCondition
        {
            ProductId = "Cell",
            TargetValue = 2,
            TargetIcon = TaskCardView.Icon("Coin"),
            DescriptionKey = "quest_raise_land_key",
            AdditionalXPValue = 20,
        }),
        Building(PurchaseHouse, places.House, "House", "quest_build_house_key"),
        QuestLine.Step(UpgradeAxe, new UpgradeTutorialCondition
        {
            UpgradeType = UpgradeType.Axe,
            TargetIcon = TaskCardView.Icon("Axe"),
            DescriptionKey = "quest_upgrade_axe_key",
            HintArrowYOffset = OverBuilding,
            AdditionalXPValue = 20,
        }),
        Building(BuildStorehouse, places.Storehouse, "Crate", "quest_build_storehouse_key"),
    ];

    private static IslandTutorial Building(string id, LimitedResourceReceiver zone, string icon, string key) =>
        QuestLine.Step(id, new PurchaseTutorialCondition
        {
            ResourceReceiver = zone,
            TargetValue = 1,
            TargetIcon = TaskCardView.Icon(icon),
            DescriptionKey = key,
            HintArrowYOffset = OverBuilding,
            AdditionalXPValue = 25,
        });
}
