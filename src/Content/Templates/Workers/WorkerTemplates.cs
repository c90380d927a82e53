using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Templates.Workers;

/// <summary>
/// The hired workers as the island's factory makes them, and the farmer who walks the fields: each a figure of its
/// own on a walker of the grid, with a body that zones notice. A worker also has a collector of its own resource
/// with a bag kept in the save under its own id, and carries the bag in its arms while it holds anything.
/// </summary>
public static class WorkerTemplates
{
    /// <summary>How fast workers and the farmer walk, slower than the hero.</summary>
    public const float WalkSpeed = 3;

    /// <summary>What every worker's bag id starts with; the kind's name follows.</summary>
    public const string BagPrefix = "WorkerBag_";

    // A worker swings a little slower than the hero.
    private const float HitInterval = 0.8f;
    private const float BodyHeight = 2;
    private const float PickupReach = 1.6f;
    private const float FigureScale = 0.92f;

    /// <summary>A template for each kind of worker, for the island's worker factory.</summary>
    public static IReadOnlyList<Template<AIResourceCollector>> All { get; } =
        [.. Enum.GetValues<AIResourceCollectorType>().Select(type => new Template<AIResourceCollector>(() => Worker(type)))];

    /// <summary>The id of the bag of a worker of a kind, distinct for every kind.</summary>
    public static string BagOf(AIResourceCollectorType type) => $"{BagPrefix}{type}";

    /// <summary>What a worker of a kind gathers, and the tool its collector swings.</summary>
    public static (ResourceType Resource, UpgradeType Tool) WorkOf(AIResourceCollectorType type) => type switch
    {
        AIResourceCollectorType.WoodCollector => (ResourceType.Wood, UpgradeType.Axe),
        AIResourceCollectorType.StoneCollector => (ResourceType.Stone, UpgradeType.Pickaxe),
        AIResourceCollectorType.IronOreCollector => (ResourceType.IronOre, UpgradeType.Pickaxe),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No worker is of this kind."),
    };

    public static AIResourceCollector Worker(AIResourceCollectorType type)
    {
        var (resource, tool) = WorkOf(type);
        var (root, agent, animator, rig) = Body($"Worker {type}", WorkerModels.Of(type), farmer: false);
        var bag = root.Add(new ResourceStorage { EnityId = root.Add(new EntityId { Id = BagOf(type) }) });
        var collector = root.Add(new ResourceCollector
        {
            Id = ResourceStorage.WorkerMask,
            ResourceStorage = bag,
            Animator = animator,
            ResourceMask = [resource],
            Interval = HitInterval,

            // A worker takes what its own hits drop, never what the hero leaves lying about.
            NotWasteResources = true,
            StrikeDelay = Art.Workers.WorkerClips.WorkHitTime,
        });
        var zone = root.AddChild(new SceneObject("Pickup zone") { Layer = ObjectLayer.PlayerTrigger });
        zone.Add(new SphereHitbox { Radius = PickupReach, IsTrigger = true });
        zone.Add(new ResourceTrigger { Target = collector });
        root.Add(new ResourceStorageFillView { ResourceStorage = bag, FillingAnimator = rig });
        return root.Add(new AIResourceCollector
        {
            Type = type,
            Agent = agent,
            Animator = animator,
            ResourceType = resource,
            UpgradeType = tool,
            Collector = collector,
        });
    }

    /// <summary>The farmer, set in the scene under a parent, walking between the points given.</summary>
    public static AIFarmer Farmer(SceneObject parent, Vector3 at, IReadOnlyList<Transform> points)
    {
        var (root, agent, animator, _) = Body("Farmer", WorkerModels.Farmer, farmer: true);
        root.Transform.Position = at;
        parent.AddChild(root);
        return root.Add(new AIFarmer { Type = 0, Agent = agent, Animator = animator, Points = points });
    }

    private static (SceneObject Root, NavAgent Agent, CharacterAnimator Animator, Engine.Animation.Animator Rig) Body(
        string name, WorkerLook look, bool farmer)
    {
        var root = new SceneObject(name) { Layer = ObjectLayer.Player };
        var agent = root.Add(new NavAgent { Speed = WalkSpeed, AngularSpeed = 540 });
        root.Add(new CapsuleHitbox
        {
            Radius = LevelObstacles.BodyRadius,
            Height = BodyHeight,
            Center = new Vector3(0, BodyHeight / 2, 0),
        });
        var figure = root.AddChild(WorkerModels.Build(look));
        figure.Transform.LocalScale = new Vector3(FigureScale);
        var rig = WorkerModels.Animate(figure, farmer);
        var animator = figure.Add(new CharacterAnimator { Animator = rig });
        return (root, agent, animator, rig);
    }
}
