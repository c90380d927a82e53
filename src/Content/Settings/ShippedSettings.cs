/*
 * Gathers the values of the content tables, along with single numbers and switches written in
 * place, into one GameSettings object. Register ties the asset's name to Load; when Load runs, it
 * calls Build for a fresh object, installs the save rules from it and returns it. Build can also
 * be called directly, but then the save rules are not installed. Tables with static arrays hand
 * over the same objects on each build, while the ProductTable properties and the PetTable methods
 * make new arrays each time, so a second build repeats that work, the requests for pet and
 * backpack pictures included.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Settings;

/// <summary>
/// The settings asset the game ships with, put together from the tables of each area. Loading it also makes it the
/// rules that the save document reads.
/// </summary>
public static class ShippedSettings
{
    /// <summary>Three hours, so the items shop has something new at most a few times a day.</summary>
    private const int ItemsShopPeriod = 10800;

    /// <summary>
    /// Passes Load as a method, not its result, so this line itself builds nothing and installs no
    /// save rules; both happen only when Load is invoked. Code that depends on the save rules
    /// therefore needs Load to have run, and having called Register does not by itself show that.
    /// The name comes from GameSettings.AssetName, so the registration follows that constant if it
    /// changes. To get the values without touching the save rules, call Build instead of going
    /// through the asset.
    /// </summary>
    public static void Register() => Assets.Register(GameSettings.AssetName, Load);

    /// <summary>A new asset with every shipped value.</summary>
    public static GameSettings Build() => new()
    {
        DebugLevels = IslandTable.DebugLevels,
        StartingMoney = 150,
        ShowRateAppAfterLevel = 3,
        DefaultLevelReward = 150,
        DefaultLevelRewardMultiplier = 3,

        // Off until the prologue scenes exist.
        UseIntro = false,
        IntroEnemyLevel = 1,
        IntroFirstScene = "Intro_1_IslandCaveEntering",
        IsGiftRequiresRewardedVideo = true,
        GiftsUnlockingOrder = [GiftType.TempGift1, GiftType.TempGift2],
        GiftsUnlockingProgression = [3, 5],
        BonusXFactor = 2,
        BonusXFactorPowerToCoins = 10,
        ReturnToGameOfferCooldown = 1200,

        TutorialCameraDelayTime = 0.6f,
        TutorialCameraFocusTime = 1.8f,
        UnlockUpgradeScreenTutorialName = "PurchaseHouse",
        DisabledTutorials = [],
        NoMissionsEnable = false,
        NoMissionsRateAppEvent = "House",
        NoMissionsTutorials = ["build_tradeshop"],
        AllowExtraLife = true,
        ExtraLifeOfferTimer = 5,

        UpgradeScreenMoneyAmount = 100,
        UpgradeScreenMoneyAmountMax = 1_000_000,
        UpgradeScreenMoneyTime = 300,
        UpgradeScreenMoneyUseProgression = true,
        UpgradeScreenMoneyProgressionStep = 25,
        UpgradeScreenMoneyProgressionPeriod = 3,
        UpgradeScreenTypes = UpgradeTable.HomeIslandScreen,
        DistanIslandUpgradeScreenTypes = UpgradeTable.DistantIslandScreen,
        UpgradeContentDescriptors = UpgradeTable.Content,
        UpgradeEconomyDescriptors = UpgradeTable.Economy,

        LevelProgress = ExperienceTable.PlayerLevels,
        HomeProgress = ExperienceTable.HomeLevels,
        HomeProgressXPFactor = 1,
        XpForUpgrade = ExperienceTable.UpgradeLevels,
        HomeXpConverters = ExperienceTable.HomePriceBands,
        OverrideXpForCellsEnable = false,
        OverridedXpForCell = 5,

        ResourceMineRecords = ResourceTable.Mines,
        CommonEmitterSettings = ResourceTable.Common,
        ResourceEmitterRecords = ResourceTable.Emitters,
        HoleRespawnTime = ResourceTable.HoleRespawnTime,
        ResourceSpawnPointRespawnTime = ResourceTable.SpawnPointRespawnTime,
        BigTreeRespawnTime = ResourceTable.BigTreeRespawnTime,
        SurfaceEnemyRespawnTime = ResourceTable.SurfaceEnemyRespawnTime,
        AnimalRespawnTime = ResourceTable.AnimalRespawnTime,
        ResourceDownScale = 0.8f,

        FirstInventoryItemToSpawn = DropTable.FirstInventoryItem,
        HoleSpawnChances = DropTable.HoleChances,
        EnemyResourceSpawnChances = DropTable.EnemyChances,
        ShellSpawnChances = DropTable.ShellChances,
        InventoryResourceSpawnChances = DropTable.ItemChances,
        HoleSpawnAmounts = DropTable.HoleAmounts,
        EnemyDropSpawnAmounts = DropTable.EnemyAmounts,
        BossDropSpawnAmounts = DropTable.BossAmounts,
        BossChestDropSpawnAmounts = DropTable.BossChestAmounts,
        FishSpawnChances = DropTable.FishChances,

        MainShopResourceTypes = ExchangeTable.MainShop,
        HomeShopResourceTypes = ExchangeTable.HomeShop,
        ResourceExchanges = ExchangeTable.ForMoney,
        ResourceExchangesToDiamond = ExchangeTable.ForDiamonds,
        BlackMarketFactor = ExchangeTable.BlackMarketFactor,

        Animals = CharacterTable.Animals,
        HuntSensivity = CharacterTable.HuntSensivity,
        Enemies = CharacterTable.Enemies,
        EnemyIncrements = CharacterTable.Increments,
        RespawnEnemyTime = CharacterTable.RespawnEnemyTime,
        WeaponDescriptors = CharacterTable.Weapons,
        PlayerCharacter = CharacterTable.Player,

        ProductTextDescriptors = ProductTable.Texts,
        PriceDescriptors = ProductTable.Economy,
        ProductBoosts = ProductTable.Boosts,
        BoostTypeDescriptors = ProductTable.BoostTypes,

        ResourceOfferEnabled = true,
        ResourceOfferConfigs = OfferTable.ResourceOffers,
        ResourcePackOfferEnabled = true,
        ResourcePackOfferCooldown = 240,
        ResourcePackOfferDisalbleTypes = [],
        ResourcePackOfferDisabled = [],
        ShowResourceCollectTip = true,
        ResourcePackOfferConfigs = OfferTable.Packs,
        OfferDropChances = OfferTable.DropChances,
        OfferTime = 45,
        BoostTime = 60,
        BoostCooldownTime = 180,
        ChestCooldownTime = 240,
        ChestMoneyAmount = 80,
        ChestMoneyXPeriod = 3,
        ChestMoneyXFactor = 3,

        FirstDistantIsland = IslandTable.DistantIslands[0],
        FirstDistantIslandTutorial = "sail_away",
        DistantIslands = IslandTable.DistantIslands,
        FirstCave = IslandTable.Caves[0],
        Caves = IslandTable.Caves,
        DistantIslandCaves = IslandTable.IslandCaves,
        UseBoatByButton = true,
        TeleportDelay = 0.5f,
        CaveCooldown = IslandTable.CaveCooldown,
        IsCaveSkipTimerEnable = true,
        DistantIslandCooldown = IslandTable.DistantIslandCooldown,
        IsShipSkipTimerEnable = true,
        BoatExitDelay = 1,
        WildIslandTripPriceType = ResourceType.Diamond,
        WildIslandTripPriceAmount = 2,
        IslandMapContainers = IslandTable.Map,
        UseIslandsMap = true,
        FirstTutorialsDistantIslands = 3,
        DistantResources = IslandTable.DistantResources,

        InventoryItemContentDescriptors = ItemTable.Content,
        InventoryItemEconomyDescriptors = ItemTable.Items,
        InventoryItemDropChance = 20,
        ShopItemsOfferPeriod = ItemsShopPeriod,

        BackpackVisuals = PetTable.Backpacks(),
        BackpackOfferTime = 120,
        BackpackCooldownTime = 300,
        BackpackExtendedCapacity = 50,
        BackpackAdditionalExtendedCapacity = 100,
        FirstBackpackOfferType = BackpackType.Unicorn,
        BackpackEndlessEnable = true,
        BackpackInfiniteEnable = false,
        PetContentDescriptors = PetTable.Pets(),
        PetOfferTime = 90,
        PetCooldownTime = 300,
        UseFirstPetForFree = true,

        UseHome = true,
        DefaultRoomFloor = HomeTable.DefaultFloor,
        DefaultRoomWalls = HomeTable.DefaultWalls,
        DefaultRoomSize = new Int3(X: 6, Y: 4, Z: 6),
        IncreasedRoomSize = new Int3(X: 10, Y: 4, Z: 10),
        RoomDescriptors = HomeTable.Rooms,
        HomeShopPlaces = HomeTable.ShopPlaces,
        HomeShopPresentationTime = HomeTable.ShopPresentationTime,
        HomeDesignCameraDistance = 15,
        HomeUpgradePrices = HomeTable.UpgradePrices,
        HomeUpgradeVisualContainers = HomeTable.UpgradeVisuals,
        HomePartContentDescriptors = HomeTable.Content,
        HomePartEconomyDescriptors = HomeTable.Economy,
        PrepurchasedHomeParts = HomeTable.Prepurchased,
        FirstHomePartsForShop = HomeTable.FirstForShop,
        HomePartLevelDropDescriptors = HomeTable.CaveDrops,
        MaxPriceForHomePartsForDrop = 2499,
        FirstTutorialHomeProductPurchaseId = HomeTable.FirstPlacingPart,
        FirstPurchaseTutorialHomeProductPurchaseId = HomeTable.FirstPurchasePart,

        DefaultHeartlundColorType = HeartlundColorType.LightBlue,
        DefaultHeartlundEmblemeType = HeartlundEmblemType.Emblem_0,
        DefaultHeartlundEmblemeColorType = HeartlundColorType.White,
        DefaultHeartlundPatternType = HeartlundPatternType.Pattern1,
        DefaultHeartlundPatternColorType = HeartlundColorType.Red,
        HeartlundColors = FlagTable.ColorRecords,
        HeartlundEmblems = FlagTable.Emblems,
        HeartlundPatterns = FlagTable.Patterns,
        PremiumHeartlundColors = FlagTable.PremiumColors,
        PremiumHeartlundEmblems = FlagTable.PremiumEmblems,
        PremiumHeartlundPatterns = FlagTable.PremiumPatterns,
    };

    /// <summary>
    /// Each call makes a separate GameSettings and installs the save rules from that one, so after
    /// a second call the rules were last installed from the newer object, while holders of the
    /// first still have the older one. Nothing is caught here: if a table fails while Build reads
    /// it, the exception leaves this method before InstallSaveRules is reached and no half-filled
    /// object is returned. One such case is an empty IslandTable.DistantIslands or
    /// IslandTable.Caves, because Build takes element 0 of both; their order matters too, since the
    /// entry placed first becomes FirstDistantIsland or FirstCave.
    /// </summary>
    private static GameSettings Load()
    {
        // Build has to finish first, because InstallSaveRules is called on the object it returns
        // and can only work from values already set. The object initializer assigns every property
        // before handing the object back, so the rules are installed from a filled object.
        // Installing before the return also means that whoever receives the settings from Load
        // gets them with the rules in place. A value that the save rules should take into account
        // therefore belongs in Build; set on the returned object later, it would come after the
        // installation.
        var settings = Build();
        settings.InstallSaveRules();
        return settings;
    }
}
