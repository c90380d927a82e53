/*
 * Values count up from 0 by position, so inserting or reordering a member renumbers those after
 * it.
 */
namespace Quillmoor.Game.Core.Types;

/// <summary>The stat bonuses that monuments and equipment add to.</summary>
public enum BoostType
{
    None = -1,
    /// <summary>
    /// Being 0, this is what a Boost built without arguments carries, not None.
    /// </summary>
    HealthBonus,
    AttackCriticalChance,
    HealthRestoreBonus,
    ToolBonus,
    PlayerStorageBonus,
    WorkerBonus,
    FarmerBonus,
    FisherBonus,
    DropChance,
    TurrelAttackBonus,
    StoneMineBonus,
    IronMineBonus,
    SawmillBonus,
    FishingMineBonus,
    FruitBonus,
    PlayerBagBonus,
    ArtifactDropChance,
    DiamondDropChance,
    AttackPowerBonus,
    VegetableBonus,
    FishingHutBonus,
    Count,
}
