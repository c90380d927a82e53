namespace Quillmoor.Game.Core.Types;

/// <summary>The monuments whose purchase grants a stat bonus.</summary>
public enum MonumentType
{
    None = -1,
    SwordInStone,
    Healing,
    StoneMining,
    Fruit,
    VegetablesBonus,
    Tavern,
    IronMining,
    MilitaryTent,
    Timber,
    Fishing,
    StatueOfWar,
    WizardTower,
    DiamondMinig,
    Count,
}
