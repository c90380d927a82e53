namespace Quillmoor.Game.Resources.Placements;

/// <summary>Which chest was opened, as the chest event of the analytics names it.</summary>
public static class ChestPlacements
{
    /// <summary>The chest offer pickup.</summary>
    public const string MissionChest = "mission_chest";

    /// <summary>The boss chest without a home product.</summary>
    public const string BossChest = "boss_di_chest";

    /// <summary>The boss chest that also dropped a home product.</summary>
    public const string BossChestWithHomeProduct = "boss_di_chest_with_home_product";

    /// <summary>The home-product chest; the doubled underscore is the name the reports know it by.</summary>
    public const string HomeProductChest = "home_product__chest";
}
