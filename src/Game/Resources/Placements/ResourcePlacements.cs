namespace Quillmoor.Game.Resources.Placements;

/// <summary>
/// Where a pickup or a storage movement happened, as the texts that go with every resource and currency movement
/// of the world. Storages name their own placement in their scene.
/// </summary>
public static class ResourcePlacements
{
    /// <summary>Pickups dropped by a harvested part of a resource emitter.</summary>
    public const string CollectDrop = "collect_drop";

    /// <summary>Offer pickups dropped by chance after a hit on an emitter.</summary>
    public const string CollectDropOffer = "collect_drop_offer";

    /// <summary>Resource rows of a drop table, replaced by the caller's placement before the pickups leave.</summary>
    public const string DropChanceResource = "drop_chance_resource";

    /// <summary>Shell rows of a drop table, replaced likewise.</summary>
    public const string DropShell = "drop_shell";

    /// <summary>Inventory-item rows of a drop table, replaced likewise.</summary>
    public const string DropInventory = "drop_inventory";

    public const string EnemyKillDrop = "enemy_kill_drop";

    public const string BossKillDrop = "boss_kill_drop";

    /// <summary>The contents of the boss chest.</summary>
    public const string BossChest = "boss_chest";

    /// <summary>Coins or resources from the chest offer pickup.</summary>
    public const string ChestOffer = "chest_offer";

    /// <summary>Coins from the gold offer pickup.</summary>
    public const string GoldOffer = "gold_offer";

    /// <summary>The chest offer pickup spawned when a product is unlocked.</summary>
    public const string ProductUnlockSpawnChest = "product_unlock_spawn_chest";

    /// <summary>The home-product chest of the home progress bar.</summary>
    public const string HomeProductChest = "home_product_chest";

    /// <summary>Shells placed on shell spawn points.</summary>
    public const string ShellSpawn = "shell_spawn";

    public const string FishingPlace = "fishing_place";

    /// <summary>Meat from a finished hunt.</summary>
    public const string AnimalHunt = "animal_hunt";

    /// <summary>The tool pickup dropped when a tool upgrade is unlocked.</summary>
    public const string UnlockInventoryTool = "unlock_inventory_tool";

    /// <summary>The sword pickup dropped when the attack-power upgrade is unlocked.</summary>
    public const string UnlockInventory = "unlock_inventory";

    /// <summary>What the player carried, laid down after a death in a cave.</summary>
    public const string SaveAfterKill = "save_after_kill";

    /// <summary>What was laid down after a death in a cave, given back as pickups on the next visit.</summary>
    public const string RestoreAfterKill = "restore_after_kill";

    public const string ResourceOffer = "resource_offer";

    public const string ResourcePackOffer = "resource_pack_offer";

    /// <summary>The welcome-back reward.</summary>
    public const string WelcomeBackScreen = "welcome_back_screen";

    /// <summary>Both sides of a seller's conversion.</summary>
    public const string ResourceConverter = "resource_converter";

    /// <summary>Both sides of a factory's offline conversion.</summary>
    public const string ResourceProcessingFactory = "resource_processing_factory";

    /// <summary>
    /// Resources dropped from the inventory screen, both as they leave the bag and as their pickups come back: the
    /// collect quests skip both, so that dropping and picking up again is not collecting.
    /// </summary>
    public const string InventoryDroppedResource = "inventory_screen_dropped_resource";

    /// <summary>Resources moved between the bag and the container, which the collect quests skip.</summary>
    public const string ContainerMove = "container_move";

    /// <summary>The price of a wild-island trip.</summary>
    public const string WildIslandTrip = "wild_island_trip";
}
