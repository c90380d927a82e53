/*
 * Checks the views that turn a storage's contents into counters, a placeholder, animator values
 * and visible objects. Each test assembles a holder with a storage and one view and puts it on the
 * stage only when the parts are linked. It then changes the amounts, through the storage or
 * directly through Save, and reads the view's output straight after. The Shed id ties storage,
 * counters and limit to the same record.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Tests.Resources.Storages;

public sealed class StorageViewTests : HarvestRun
{
    private const string Shed = "Shed";

    [Fact]
    public void An_empty_storehouse_shows_its_placeholder_and_a_stored_type_shows_its_own_counter_instead()
    {
        Save.SetResourcesLimit(Shed, 120);
        var holder = new SceneObject("Storehouse");
        var storage = Storage(holder, Shed);
        var counters = new[] { ResourceType.Wood, ResourceType.Stone }.Select(type => Counter(holder, type)).ToList();
        var placeholder = holder.AddChild("Placeholder").Add(new PlaceholderStorehouse
        {
            Text = holder.AddChild("Text").With(new UiRect()).Add(new UiText()),
        });
        holder.Add(new ResourceStorehouse { ResourceStorage = storage, Counters = counters, Placeholder = placeholder });
        Stage.Lasting.Add(holder);

        Assert.Equal("0 / 120", placeholder.Text.Text);
        // The order is wood counter, stone counter, placeholder. Stone is never stored here, so
        // its counter has to stay hidden throughout.
        Assert.Equal((false, false, true), Shown());

        storage.AddResource(ResourceType.Wood, count: 1);
        Assert.Equal((true, false, false), Shown());
        Assert.Equal(1, counters[0].Count);

        storage.RemoveResource(ResourceType.Wood, count: 1);
        Assert.Equal((false, false, true), Shown());

        (bool, bool, bool) Shown() =>
            (counters[0].SceneObject.Active, counters[1].SceneObject.Active, placeholder.SceneObject.Active);
    }

    [Fact]
    public void A_full_bag_takes_the_full_pose_once_and_leaves_it_once_and_the_fill_stops_short_of_one()
    {
        Save.SetResourcesLimit(Shed, 4);
        var holder = new SceneObject("Bag");
        // The machines declare their parameters through the view's own constants, and the checks
        // below read them back by literal name, which ties the two together.
        var fill = holder.Add(new Animator { Machine = new StateMachine().Float(ResourceStorageFillView.FillingValue) });
        var body = holder.Add(new Animator { Machine = new StateMachine().Float(ResourceStorageFillView.FullBackpackId) });
        var storage = Storage(holder, Shed);
        holder.Add(new ResourceStorageFillView
        {
            ResourceStorage = storage,
            FillingAnimator = fill,
            CharacterAnimator = holder.Add(new CharacterAnimator { Animator = body }),
        });
        Stage.Lasting.Add(holder);
        Host.Step();

        storage.AddResource(ResourceType.Wood, count: 4);
        // Four of four would be a fill of 1, but the view stops at 0.999; the pose parameter does
        // go to a full 1.
        Assert.Equal((0.999f, 1f), (fill.GetFloat("Value"), body.GetFloat("FullBackpack")));

        storage.RemoveResource(ResourceType.Wood, count: 1);
        // Three of four gives 0.75, and dropping below the limit sends the pose back to 0.
        Assert.Equal((0.75f, 0f), (fill.GetFloat("Value"), body.GetFloat("FullBackpack")));

        // Below the limit the pose is not sent again.
        body.SetFloat("FullBackpack", 7);
        // The 7 is a marker the view would not write itself: had it sent the pose again, the value
        // would now be 0.
        storage.RemoveResource(ResourceType.Wood, count: 1);
        Assert.Equal(7, body.GetFloat("FullBackpack"));

        // Without a limit the fill is left as it was.
        Save.SetResourcesLimit(Shed, 0);
        storage.AddResource(ResourceType.Wood, count: 1);
        // The last fill with a limit was 2 of 4, and that 0.5 remains although the storage now
        // holds 3.
        Assert.Equal(0.5f, fill.GetFloat("Value"));
    }

    /// <summary>
    /// There are five views, so 7 units show 5 and nothing runs past the end of the list.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    [InlineData(0, 0)]
    public void A_discrete_view_shows_one_object_per_unit_in_order(int count, int shown)
    {
        var holder = new SceneObject("Pile");
        var views = Enumerable.Range(0, 5).Select(i => holder.AddChild($"Log {i}")).ToList();
        holder.Add(new ResourceStorageDiscreteFillView
        {
            ResourceStorage = Storage(holder, Shed),
            ResourceType = ResourceType.Wood,
            Views = views,
        });
        Stage.Lasting.Add(holder);
        // The stone must not count towards a view set to Wood: in the case of 3 wood, a view that
        // used the total of 5 would show all the logs.
        Save.AddResource(Shed, ResourceType.Stone, count: 2, placement: null);
        Save.AddResource(Shed, ResourceType.Wood, count, placement: null);

        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < shown), views.Select(view => view.Active));
    }

    private static ResourceStorage Storage(SceneObject holder, string id) =>
        holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = id }) });

    /// <summary>
    /// The counter carries an EntityId of its own with the Shed id, so it follows the storage
    /// through the record and not through a reference. Its ResourceType is set only after its text
    /// and identity are linked.
    /// </summary>
    private static ResourceCounter Counter(SceneObject holder, ResourceType type)
    {
        var made = holder.AddChild($"{type} counter");
        var counter = made.Add(new ResourceCounter
        {
            Type = ResourceIndicatorType.Simple,
            EnityId = made.Add(new EntityId { Id = Shed }),
            Counter = made.AddChild("Count").With(new UiRect()).Add(new UiText()),
        });
        counter.ResourceType = type;
        return counter;
    }
}
