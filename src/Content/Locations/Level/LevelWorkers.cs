using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Workers;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The workers' yard on the village's corner cell between the wood's edge and the rocks, and the farmer of the
/// fields. Once the lodge stands, a worker waits by its door to be hired, one after another: the woodcutter, the
/// stonecutter and the miner. Each goes to work at once and carries what it gathers to the store beside the lodge,
/// where the hero takes it; while enemies are about, the workers shelter at the lodge's door. The farmer walks the
/// first two fields from the moment they rise.
/// </summary>
public static class LevelWorkers
{
    /// <summary>The cell of the yard.</summary>
    public const string Cell = "Cell_Village_1";

    /// <summary>How far north of its cell's middle the lodge stands, leaving the yard before it.</summary>
    public const float LodgeSetBack = 1.4f;

    /// <summary>How far west of the middle: the store takes the east side.</summary>
    public const float LodgeAside = -0.8f;

    /// <summary>The id of the store the workers fill, which the hero empties.</summary>
    public const string StoreId = ResourceStorage.CommonStorageName;

    private const float StorePadRadius = 0.9f;
    private const float PlayerPadReach = 1.05f;

    // Places in the yard, from the cell's middle.
    private static readonly Vector3 StorePad = new(2.0f, 0, -1.0f);
    private static readonly Vector3 StoreCrates = new(2.0f, 0, 1.2f);
    private static readonly Vector3 HireZone = new(LodgeAside, 0, LodgeSetBack - 1.4f - 1.25f);
    private static readonly Vector3 Waiting = new(1.5f, 0, -2.5f);
    private const float WaitingYaw = 200;
    private static readonly Vector3[] Doorstep = [new(-1.4f, 0, -0.5f), new(-0.8f, 0, -0.6f), new(-0.2f, 0, -0.5f)];

    /// <summary>The order the workers are hired in.</summary>
    public static IReadOnlyList<AIResourceCollectorType> HireOrder { get; } =
        [AIResourceCollectorType.WoodCollector, AIResourceCollectorType.StoneCollector,
            AIResourceCollectorType.IronOreCollector];

    /// <summary>What the island's tests and quests point at.</summary>
    public sealed record Places(AIStorage Store, House House, IReadOnlyList<LimitedResourceReceiver> Hires,
        IReadOnlyList<AIResourceCollectorSpawnPoint> SpawnPoints);

    public static Places AddTo(Scene scene, LevelLand land, IReadOnlyDictionary<string, LimitedResourceReceiver> workshops)
    {
        scene.Add("Worker factory").Add(new AIResourceCollectorFactory { Templates = WorkerTemplates.All });
        LevelFarm.AddTo(scene, land);
        var centre = HomeIslandPlan.Find(Cell)!.Centre;
        var yard = scene.Add("Workers yard");
        yard.Transform.Position = centre;
        var lodge = workshops[WorkerProducts.Lodge];
        var house = Shelter(yard);
        var store = Store(yard);
        var hires = new List<LimitedResourceReceiver>();
        var spawns = new List<AIResourceCollectorSpawnPoint>();
        LimitedResourceReceiver after = lodge;
        foreach (var type in HireOrder)
        {
            var (zone, spawn) = Hire(scene, yard, type, centre, after);
            hires.Add(zone);
            spawns.Add(spawn);
            after = zone;
        }

        // The yard's store and shelter stand with the lodge.
        yard.Active = IsBought(lodge.ProductId);
        lodge.Full += () => yard.Active = true;
        return new Places(store, house, hires, spawns);
    }

    private static bool IsBought(string product) => GameSaveData.Instance?.IsProductPurchased(product) ?? false;

    private static House Shelter(SceneObject yard)
    {
        var door = yard.AddChild("Lodge door");
        var points = Doorstep.Select((at, index) => door.AddChild($"Doorstep {index + 1}", at).Transform).ToList();
        return door.Add(new House { TargetPoints = points });
    }

    // The store beside the lodge: crates behind a pad where workers hand in and the hero takes out.
    private static AIStorage Store(SceneObject yard)
    {
        yard.AddChild(Sculpt.Object("Store crates", WorkerGear.StoreStack())).Transform.LocalPosition = StoreCrates;
        var pad = yard.AddChild(new SceneObject("Store pad") { Layer = ObjectLayer.DefaultTrigger });
        pad.Transform.LocalPosition = StorePad;
        pad.Add(new SphereHitbox { Radius = PlayerPadReach, IsTrigger = true, Center = Vector3.Up * 0.5f });
        WorldBoards.GroundPad(pad, StorePadRadius);
        var storage = pad.Add(new ResourceStorage { EnityId = pad.Add(new EntityId { Id = StoreId }) });
        pad.Add(new WorkerStoreCapacity { ResourceStorage = storage });
        pad.Add(new ResourceReceiver { ResourceStorage = storage, AllowCollectorMask = ResourceStorage.WorkerMask });
        pad.Add(new ResourceSender { ResourceStorage = storage });
        for (var i = 0; i < HireOrder.Count; i++)
        {
            var board = pad.AddChild($"Board {i + 1}");
            board.Transform.LocalPosition = new Vector3(0, i * 0.9f, 0);
            ProductionGear.StoreBoard(board, storage, WorkerTemplates.WorkOf(HireOrder[i]).Resource);
        }

        var points = new[] { new Vector3(-0.35f, 0, 0.1f), new Vector3(0.35f, 0, -0.1f) }
            .Select((at, index) => pad.AddChild($"Hand-in {index + 1}", at).Transform).ToList();
        return pad.Add(new AIStorage { ResourceStorage = storage, TargetPoints = points });
    }

    // A worker for hire, waiting by the lodge's door beside the zone that hires it; the zone comes up once the
    // one before is bought, and once paid the worker goes off to work.
    private static (LimitedResourceReceiver Zone, AIResourceCollectorSpawnPoint Spawn) Hire(Scene scene,
        SceneObject yard, AIResourceCollectorType type, Vector3 centre, LimitedResourceReceiver after)
    {
        var product = WorkerProducts.Hire(type);
        var zone = PurchaseZones.AddZone(scene, product, centre + HireZone);

        // The worker waits beside the zone, and goes with it.
        var waiting = zone.SceneObject.AddChild(WorkerModels.Build(WorkerModels.Of(type)));
        waiting.Transform.LocalPosition = Waiting - HireZone;
        waiting.Transform.LocalRotation = Quaternion.FromYaw(WaitingYaw);
        WorkerModels.Animate(waiting, farmer: false);
        var holder = yard.AddChild($"Hire {type}");
        var spawnAt = holder.AddChild("Spawn point", Doorstep[1]);
        var spawn = spawnAt.Add(new AIResourceCollectorSpawnPoint { AICharacterType = type });
        holder.Add(new UnlockableByResource { ResourceReceiver = zone, Object = spawnAt });
        zone.SceneObject.Active = IsBought(after.ProductId) && !IsBought(product);
        after.Full += () => zone.SceneObject.Active = !zone.IsFull;
        return (zone, spawn);
    }
}
