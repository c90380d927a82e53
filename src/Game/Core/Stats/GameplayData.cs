/*
 * Gathers the derived stats in one singleton and wires them to the save and the settings.
 * Initialize refreshes the save's bonuses, then has each container compute its number and
 * subscribe to its sources. From then on the containers update themselves: an applied upgrade or a
 * recalculated boost sets Value, which raises ValueChanged for the readers. Until Initialize has
 * run, the numbers read 0.
 */
namespace Quillmoor.Game.Core.Stats;

/// <summary>
/// The numbers the game plays with, derived from the player's upgrade levels and the bonuses of equipment and
/// monuments. Each is worked out once at start and again whenever its upgrade is bought or its bonuses change.
/// </summary>
public sealed partial class GameplayData : PlumoTools.Data.Singleton<GameplayData>
{
    public HealthValueContainer Health { get; } = new();

    public AttackCriticalChanceContainer AttackCriticalChance { get; } = new();

    public HealthRestoreValueContainer HealthRestore { get; } = new();

    public AxeValueContainer Axe { get; } = new();

    public PickaxeValueContainer Pickaxe { get; } = new();

    public SickleValueContainer Sickle { get; } = new();

    public ShovelValueContainer Shovel { get; } = new();

    public FishingRodValueContainer FishingRod { get; } = new();

    public HuntToolValueContainer HuntTool { get; } = new();

    public PlayerStorageValueContainer PlayerStorage { get; } = new();

    public WorkerValueContainer Worker { get; } = new();

    /// <summary>
    /// Shares WorkerBonus with Worker but has no upgrade behind it, so buying worker power leaves
    /// it unchanged.
    /// </summary>
    public FarmerValueContainer Farmer { get; } = new();

    public FisherValueContainer Fisher { get; } = new();

    public DropValueContainer Drop { get; } = new();

    public TurrelAttackValueContainer TurrelAttack { get; } = new();

    public StoneMineValueContainer StoneMine { get; } = new();

    public IronMineValueContainer IronMine { get; } = new();

    public SawmillValueContainer Sawmill { get; } = new();

    public WoodFactoryValueContainer WoodFactory { get; } = new();

    public StoneFactoryValueContainer StoneFactory { get; } = new();

    public IronFactoryValueContainer IronFactory { get; } = new();

    public FishingMineValueContainer FishingMine { get; } = new();

    public FruitValueContainer Fruit { get; } = new();

    public PlayerBagValueContainer PlayerBag { get; } = new();

    public PlayerContainerValueContainer PlayerContainer { get; } = new();

    /// <summary>
    /// One PlayerBagBonus change recomputes two stats: PlayerBag from its upgrade's value and this
    /// one from 1.
    /// </summary>
    public ArtifactDropValueContainer ArtifactDrop { get; } = new();

    public DiamondDropChanceValueContainer DiamondDropChance { get; } = new();

    public AttackPowerValueContainer AttackPower { get; } = new();

    public VegetableValueContainer Vegetable { get; } = new();

    public FishingHutValueContainer FishingHut { get; } = new();

    public WorkerBagCapacityValueContainer WorkerBagCapacity { get; } = new();

    public SakuraFactoryValueContainer SakuraFactory { get; } = new();

    public DeadFactoryValueContainer DeadFactory { get; } = new();

    public ConeFactoryValueContainer ConeFactory { get; } = new();

    public BambooTissueFactoryValueContainer BambooTissueFactory { get; } = new();

    public CactusPotionFactoryValueContainer CactusPotionFactory { get; } = new();

    /// <summary>
    /// The property and its container type carry different names; the upgrade behind it is
    /// FishSoupFactoryCapacity.
    /// </summary>
    public FishSoupFactoryValueContainer TavernFactory { get; } = new();

    public GoldFactoryValueContainer GoldFactory { get; } = new();

    public BreadFactoryValueContainer BreadFactory { get; } = new();

    /// <summary>Rebuilds the saved bonus tables and works out every number; called once at start.</summary>
    public void Initialize()
    {
        var save = GameSaveData.Instance!;
        // Both bonus recalculations come before the loop because containers that use boosts ask
        // the save for their boosted value while initializing.
        save.RecalculateProductBonus();
        save.RecalculateInventoryBonus();
        foreach (var container in Containers())
        {
            // Subscribes handlers as well as computing, so a second pass would attach the upgrade
            // handlers again and recompute twice per purchase. Readers that subscribed earlier
            // received 0 and get the real number now through ValueChanged.
            container.Initialize();
        }
    }

    /// <summary>
    /// A new stat needs an entry here besides its property; without one it stays at 0 and follows
    /// nothing. The order is free, since no container reads another's number.
    /// </summary>
    private BaseValueContainer[] Containers() =>
        [
            Health,
            AttackCriticalChance,
            HealthRestore,
            Axe,
            Pickaxe,
            Sickle,
            Shovel,
            FishingRod,
            HuntTool,
            PlayerStorage,
            Worker,
            Farmer,
            Fisher,
            Drop,
            TurrelAttack,
            StoneMine,
            IronMine,
            Sawmill,
            WoodFactory,
            StoneFactory,
            IronFactory,
            FishingMine,
            Fruit,
            PlayerBag,
            PlayerContainer,
            ArtifactDrop,
            DiamondDropChance,
            AttackPower,
            Vegetable,
            FishingHut,
            WorkerBagCapacity,
            SakuraFactory,
            DeadFactory,
            ConeFactory,
            BambooTissueFactory,
            CactusPotionFactory,
            TavernFactory,
            GoldFactory,
            BreadFactory,
        ];
}
