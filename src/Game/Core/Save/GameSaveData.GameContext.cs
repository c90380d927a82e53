using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;

// The snapshot of the player's progress that every analytics event carries.
public sealed partial class GameSaveData
{
    /// <summary>
    /// The player's level, money, the bag's count of every resource, the level of every upgrade the settings offer
    /// and the upgrades made beyond the initial levels, as one compact JSON object in that order.
    /// </summary>
    public string GetGameContext()
    {
        var context = new OrderedDictionary<string, int>
        {
            ["player_level"] = LevelNumber,
            ["soft_currency"] = GetMoney(),
        };
        for (var type = ResourceType.Wood; type <= ResourceType.Bucks; type++)
        {
            context["resource_amount_" + type] = GetResource(ResourceStorageContainer.Placement, type);
        }

        var skillUpgrades = 0;
        var constructionUpgrades = 0;
        for (var type = UpgradeType.PlayerPower; type <= UpgradeType.Sickle; type++)
        {
            if (!Rules.TryGetUpgradeInitialLevel(type, out var initial))
            {
                continue;
            }

            var level = GetLevel(type);
            context["upgrade_level_" + type] = level;
            if (IsConstructionUpgrade(type))
            {
                constructionUpgrades += level - initial;
            }
            else
            {
                skillUpgrades += level - initial;
            }
        }

        context["skill_upgrades_count"] = skillUpgrades;
        context["construction_upgrades_count"] = constructionUpgrades;
        return JsonConvert.SerializeObject(context, Formatting.None);
    }
}
