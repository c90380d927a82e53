/*
 * Plays whole scenes in which a hired woodcutter finds a tree, fills its bag and empties it at a
 * store. Ground has to come first, as it lays the navigation grid, then Tree and Store place the
 * targets, and Hire spawns the worker through a factory and a spawn point. The tests then step the
 * host and judge by positions and by resource counts in the save. Storages are tied to those
 * counts by their entity ids, so the ids given here and the ones passed to Save must match.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Tests.Resources;

namespace Quillmoor.Game.Tests.Workers;

public sealed class WorkerTests : HarvestRun
{
    /// <summary>
    /// The id links the storage built in Woodcutter with the limit that Hire sets in the save; if
    /// they differed, the bag would not get its limit.
    /// </summary>
    private const string Bag = "WorkerBag";
    private const int BagSize = 3;

    [Fact]
    public void A_worker_fells_its_wood_carries_each_bagful_past_a_mine_to_the_workers_store_and_goes_back()
    {
        Ground();
        var tree = Tree(new Vector3(-6, 0, 3));
        // From the start point the mine is about 4.5 away and the store 11, so a worker that
        // simply took the nearest place would end up at the mine.
        Store("Mine", new Vector3(0, 0, -2), mine: true);
        var store = Store("Store", new Vector3(7, 0, 0), mine: false)!;
        var worker = Hire(new Vector3(-4, 0, 0));
        var bagFull = false;
        var returns = 0;
        var wasEmptyAtStore = false;

        // The loop ends as soon as two bagfuls, 6 wood, are in the store. The bound of 5400 frames
        // keeps a stuck worker from hanging the run, and the asserts below then fail.
        for (var frame = 0; frame < 60 * 90 && Save.GetResource("Store", ResourceType.Wood) < 2 * BagSize; frame++)
        {
            Host.Step();
            var held = worker.CollectorResourceStorage.GetResource(ResourceType.Wood);
            bagFull |= held == BagSize;
            var nearStore = Vector3.Distance(worker.Transform.Position, store.Transform.Position) < 1.5f;
            // A return counts only in this order: empty beside the store, then within 2 of the
            // tree. Clearing the flag afterwards keeps one visit to the tree from being counted on
            // every frame.
            if (nearStore && held == 0)
            {
                wasEmptyAtStore = true;
            }
            else if (wasEmptyAtStore && Vector3.Distance(worker.Transform.Position, tree.Transform.Position) < 2)
            {
                (wasEmptyAtStore, returns) = (false, returns + 1);
            }
        }

        Assert.True(bagFull);
        Assert.Equal(2 * BagSize, Save.GetResource("Store", ResourceType.Wood));
        Assert.True(returns >= 1, "the worker went back to the tree after handing in");
    }

    [Fact]
    public void A_worker_with_no_source_of_its_kind_stands_and_looks_again_until_one_is_ready()
    {
        Ground();
        var worker = Hire(new Vector3(-4, 0, 0));
        var start = worker.Transform.Position;
        Host.Run(seconds: 3);
        // Exact equality is meant: with no tree on the stage the worker must not drift at all in
        // three seconds.
        Assert.Equal(start, worker.Transform.Position);

        // The tree is added while the worker is already waiting, so it can be found only if the
        // search is repeated. It stands about 9 away, a little over 2 seconds at speed 4, which
        // leaves time for the next search.
        var tree = Tree(new Vector3(4, 0, 4));
        Host.Run(seconds: 6);
        Assert.True(Vector3.Distance(worker.Transform.Position, tree.Transform.Position) < 2.5f);
    }

    // Flat ground, and the flying pieces that show a hand-in.
    private static void Ground()
    {
        // The bounds reach 11, but points at 10 or beyond on either axis give no ground, so the
        // walkable square ends inside the grid.
        Stage.Lasting.Add(new SceneObject("Ground")).Add(new NavGridBuilder
        {
            Bounds = new Bounds(new Vector3(-11, -1, -11), new Vector3(11, 1, 11)),
            Sampler = point => MathF.Abs(point.X) < 10 && MathF.Abs(point.Z) < 10 ? NavSample.Ground() : NavSample.None,
        });
        Stage.Lasting.Add(new ResourceViewFactory
        {
            Templates = [new(() => new SceneObject("Wood view").Add(new ResourceView { Type = ResourceType.Wood }))],
        });
    }

    /// <summary>
    /// The root gets its trigger and its source component before it joins the stage, so the tree
    /// appears there complete. The source points at the emitter that is returned.
    /// </summary>
    private static Game.Resources.Emitters.ResourceEmitter Tree(Vector3 at)
    {
        var root = new SceneObject("Tree", new Transform { LocalPosition = at });
        var tree = Emitter(parts: 4, detached: root);
        root.Add(new SphereHitbox { Radius = 1.6f, IsTrigger = true });
        root.Add(new AIResourceSource { ResourceEmitter = tree });
        Stage.Lasting.Add(root);
        return tree;
    }

    /// <summary>
    /// Returns null for a mine, which has no AIStorage, so a caller that asks for a real store may
    /// use the result without a check.
    /// </summary>
    private static AIStorage? Store(string id, Vector3 at, bool mine)
    {
        // A limit of 50 is far above the 6 wood delivered, so the store does not fill up during a
        // test.
        Save.SetResourcesLimit(id, 50);
        var pad = Stage.Lasting.Add(new SceneObject(id, new Transform { LocalPosition = at }));
        pad.Add(new SphereHitbox { Radius = 1, IsTrigger = true });
        var storage = pad.Add(new ResourceStorage { EnityId = pad.Add(new EntityId { Id = id }) });
        var points = new[] { pad.Transform };

        // A mine has room but takes nothing in: a worker sent there would stand by it for good.
        if (mine)
        {
            pad.Add(new AIResourceMine { ResourceStorage = storage, TargetPoints = points });
            return null;
        }

        // The mask must be the one the woodcutter's collector carries as its Id, or the receiver
        // would not accept its wood.
        pad.Add(new ResourceReceiver { ResourceStorage = storage, AllowCollectorMask = ResourceStorage.WorkerMask });

        return pad.Add(new AIStorage { ResourceStorage = storage, TargetPoints = points });
    }

    /// <summary>
    /// The factory goes on the stage before the spawn point, which needs it to build its worker.
    /// The worker is expected to exist as soon as the point is added, so it is read straight away.
    /// </summary>
    private AIResourceCollector Hire(Vector3 at)
    {
        Stage.Lasting.Add(new SceneObject("Workers")).Add(new AIResourceCollectorFactory
        {
            Templates = [new Template<AIResourceCollector>(Woodcutter)],
        });
        var point = Stage.Lasting.Add(new SceneObject("Spawn point", new Transform { LocalPosition = at }))
            .Add(new AIResourceCollectorSpawnPoint { AICharacterType = AIResourceCollectorType.WoodCollector });
        var worker = Assert.Single(point.ActiveCharacters);
        // The axe power and the bag limit are set before the first steps, so the worker does not
        // begin its work without them.
        worker.Collector.SetPower(UpgradeType.Axe, 1);
        Save.SetResourcesLimit(Bag, BagSize);
        Host.Step(2);
        return worker;
    }

    /// <summary>
    /// Used as the factory's template, so every call must build a new object with its own parts.
    /// Agent, animator, bag and collector are made first, because the component returned at the end
    /// refers to them.
    /// </summary>
    private static AIResourceCollector Woodcutter()
    {
        var root = new SceneObject("Woodcutter");
        var agent = root.Add(new NavAgent { Speed = 4 });
        root.Add(new CapsuleHitbox { Radius = 0.4f, Height = 2, Center = new Vector3(0, 1, 0) });
        // The machine has one state and no clips, but it declares the two float parameters by the
        // names that CharacterAnimator defines.
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        var animator = root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
        var bag = root.Add(new ResourceStorage { EnityId = root.Add(new EntityId { Id = Bag }) });
        var collector = root.Add(new ResourceCollector
        {
            Id = ResourceStorage.WorkerMask,
            ResourceStorage = bag,
            Animator = animator,
            ResourceMask = [ResourceType.Wood],
            Interval = 0.3f,
            NotWasteResources = true,
        });
        // The zone is a child with its own trigger, apart from the body capsule, and passes what
        // it touches to the collector. Its radius of 1.6 reaches well beyond the body's 0.4.
        var zone = root.AddChild("Pickup zone");
        zone.Add(new SphereHitbox { Radius = 1.6f, IsTrigger = true });
        zone.Add(new ResourceTrigger { Target = collector });
        return root.Add(new AIResourceCollector
        {
            Type = AIResourceCollectorType.WoodCollector,
            Agent = agent,
            Animator = animator,
            ResourceType = ResourceType.Wood,
            UpgradeType = UpgradeType.Axe,
            Collector = collector,
        });
    }
}
