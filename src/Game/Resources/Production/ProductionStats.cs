using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Production;

/// <summary>
/// Which derived number of the game gives the capacity of a mine's store, by what it digs, and of a factory's
/// stores, by what it makes.
/// </summary>
public static class ProductionStats
{
    public static GameplayData.BaseValueContainer? MineCapacity(GameplayData stats, ResourceType type) => type switch
    {
        ResourceType.Wood => stats.Sawmill,
        ResourceType.Stone => stats.StoneMine,
        ResourceType.IronOre => stats.IronMine,
        ResourceType.Fish => stats.FishingHut,
        _ => null,
    };

    public static GameplayData.BaseValueContainer? FactoryCapacity(GameplayData stats, ResourceType output) =>
        output switch
        {
            ResourceType.WoodenPlank => stats.WoodFactory,
            ResourceType.StoneBrick => stats.StoneFactory,
            ResourceType.IronBrick => stats.IronFactory,
            ResourceType.SakuraPlank => stats.SakuraFactory,
            ResourceType.DeadPlank => stats.DeadFactory,
            ResourceType.Cone => stats.ConeFactory,
            ResourceType.BambooTissue => stats.BambooTissueFactory,
            ResourceType.CactusPotion => stats.CactusPotionFactory,
            ResourceType.Bread => stats.BreadFactory,
            ResourceType.FishSoup => stats.TavernFactory,
            ResourceType.GoldBar => stats.GoldFactory,
            _ => null,
        };

    /// <summary>
    /// Seconds to make one unit, from the settings' pace for the type; none, with an error logged, for a type the
    /// settings give no pace, so that the building stands idle instead of producing at a made-up rate.
    /// </summary>
    public static float? SecondsPerUnit(ResourceType type, string building)
    {
        var pace = Core.Settings.GameSettings.Instance?.GetResourceMineSettings(type)?.ResourcesPerMinute ?? 0;
        if (pace > 0)
        {
            return 60 / pace;
        }

        Log.Error($"{building} has no production pace for {type} in the settings");
        return null;
    }
}
