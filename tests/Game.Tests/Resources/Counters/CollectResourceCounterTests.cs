/*
 * Checks the numbers that rise from a collector as it banks a pile. The constructor sets up a
 * CollectResourceCounterFactory whose template is the Counter method and whose icon lookup knows
 * only wood. The Collect helper drops a pile on the collector and steps the host until the pile is
 * dealt with, after which the tests look at the factory's active products and the saved amounts.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Flags = Quillmoor.Game.Resources.Pickups.ResourceBehaviourType;

namespace Quillmoor.Game.Tests.Resources.Counters;

public sealed class CollectResourceCounterTests : HarvestRun
{
    private const string Bag = ResourceStorage.PlayerStorageName;

    private static readonly UiSprite LogIcon = UiSprite.Whole(new Texture("Log", width: 4, height: 4));

    private readonly CollectResourceCounterFactory _factory;

    /// <summary>
    /// The lookup returns null for types other than wood, which lets a test see a counter with its
    /// icon switched off.
    /// </summary>
    public CollectResourceCounterTests() => _factory = Stage.Lasting.Add(new CollectResourceCounterFactory
    {
        Template = new Template<CollectResourceCounter>(Counter),
        Icons = type => type == ResourceType.Wood ? LogIcon : null,
    });

    [Fact]
    public void A_collected_pile_raises_one_counter_of_its_amount_and_icon_that_rises_fades_and_goes_back_to_its_pool()
    {
        // Stands away from the origin, so a counter placed at the world's centre would fail the
        // distance check.
        var collector = Collector(at: new Vector3(5, 0, 5));
        Collect(collector, ResourceType.Wood, amount: 3);

        var counter = Assert.Single(_factory.ActiveProducts);
        Assert.Equal((3, "+3", ResourceType.Wood), (counter.Value, counter.Text.Text, counter.ResourceType));
        Assert.Same(LogIcon, counter.Icon!.Sprite);
        Assert.True(counter.Icon.Enabled);
        Assert.Equal(3, Save.GetResource(Bag, ResourceType.Wood));

        // It stands within a unit of the collector, two units up, and only climbs and fades from there.
        var start = counter.Transform.Position;
        // Takes the fixed height off first, then allows the diagonal of a unit cube: an offset of
        // one on each axis is √3, about 1.73, from the collector. The extra 0.01 covers rounding.
        Assert.InRange(Vector3.Distance(start with { Y = start.Y - CollectResourceCounter.Height },
            collector.Transform.Position), 0, MathF.Sqrt(3) + 0.01f);
        var (height, alpha) = (start.Y, counter.Group.Alpha);
        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step();
            // Each frame is compared with the one before, and standing still is allowed. The
            // strict check after the loop proves that it did climb and fade over the 20 frames.
            Assert.True(counter.Transform.Position.Y >= height && counter.Group.Alpha <= alpha);
            (height, alpha) = (counter.Transform.Position.Y, counter.Group.Alpha);
        }

        Assert.True(height > start.Y && alpha < 1);
        // A whole lifetime on top of the frames already stepped, so the counter must be gone and
        // its object switched off.
        Host.Run(seconds: CollectResourceCounter.Lifetime);
        Assert.Empty(_factory.ActiveProducts);
        Assert.False(counter.SceneObject.IsActive);

        // Stone has no icon: the pooled counter comes back set up anew, without the log.
        Collect(collector, ResourceType.Stone, amount: 2);
        var again = Assert.Single(_factory.ActiveProducts);
        // The same instance comes back from the pool, so text, icon and age left over from the
        // wood pile would show up here.
        Assert.Same(counter, again);
        Assert.Equal(("+2", false), (again.Text.Text, again.Icon!.Enabled));
        // The age starts again from zero. Collect stops stepping once nothing is pending, so the
        // counter is only a few frames old.
        Assert.True(again.Age < 0.1f);
    }

    [Fact]
    public void Every_collected_pile_has_its_own_counter_and_a_full_bag_raises_none()
    {
        var collector = Collector();
        // Must come after Collector, which sets the limit to 10 itself.
        Save.SetResourcesLimit(Bag, 4);
        Collect(collector, ResourceType.Wood, amount: 1);
        Collect(collector, ResourceType.Wood, amount: 2);
        // Sorted, so the test does not depend on the order in which the factory keeps its
        // products.
        Assert.Equal([1, 2], _factory.ActiveProducts.Select(counter => counter.Value).Order());

        // The bag holds 1 + 2 = 3 of 4, and two stones would make 5. The pile is refused whole:
        // the total stays 3, not 4, and no third counter appears.
        Collect(collector, ResourceType.Stone, amount: 2);
        Assert.Equal(2, _factory.ActiveProducts.Count);
        Assert.Equal(3, Save.GetResourcesTotal(Bag));
    }

    [Fact]
    public void A_rising_counter_allocates_nothing_from_frame_to_frame()
    {
        var collector = Collector();
        Collect(collector, ResourceType.Wood, amount: 1);
        var counter = Assert.Single(_factory.ActiveProducts);
        // One frame before measuring keeps the work of a counter's first frame out of the figure.
        Host.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
        }

        // The figure covers this thread only, on which the host is stepped, and nothing that
        // allocates may be put between the two readings.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the counter was alive and ageing through the measured frames, since an idle
        // one would allocate nothing either.
        Assert.True(counter.Age > 0.1f);
    }

    [Fact]
    public void Without_a_counter_factory_collecting_still_fills_the_bag()
    {
        // The factory is destroyed and a frame run before the collector exists, so the pile is
        // banked with no factory on the stage.
        _factory.SceneObject.Destroy();
        Host.Step();
        var collector = Collector();
        Collect(collector, ResourceType.Wood, amount: 2);
        Assert.Equal(2, Save.GetResource(Bag, ResourceType.Wood));
    }

    private void Collect(ResourceCollector collector, ResourceType type, int amount)
    {
        var pile = Resource.Create(type, collector.Transform.Position, amount, Flags.Static, "test")!;
        collector.AddResourceToCollect(pile);

        // A pile is taken once it has settled, which takes a few frames.
        for (var frame = 0; frame < 60 && collector.PendingPickups > 0; frame++)
        {
            Host.Step();
        }
    }

    private static ResourceCollector Collector(Vector3 at = default)
    {
        Save.SetResourcesLimit(Bag, 10);
        var holder = Stage.Lasting.Add(new SceneObject("Player", new Transform { LocalPosition = at }));
        var storage = holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = Bag }) });
        return holder.Add(new ResourceCollector { ResourceStorage = storage });
    }

    /// <summary>
    /// Builds a new object at each call, as the pool's template needs. The counter sits on the
    /// root, so moving it carries the canvas along, and the group sits on the canvas above both
    /// icon and text, so one alpha fades the two together.
    /// </summary>
    private static CollectResourceCounter Counter()
    {
        var root = new SceneObject("Counter");
        var canvas = root.AddChild(UiCanvas.CreateWorld("Canvas", new Vector2(300, 100)));
        var group = canvas.Add(new UiGroup());
        var icon = canvas.AddChild("Icon").With(new UiRect()).Add(new UiImage());
        var text = canvas.AddChild("Text").With(new UiRect()).Add(new UiText());
        return root.Add(new CollectResourceCounter { Text = text, Group = group, Icon = icon });
    }
}
