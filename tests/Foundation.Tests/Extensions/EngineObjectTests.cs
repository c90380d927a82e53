/*
 * Checks helpers that delay actions, copy and walk objects, find or add components, and move
 * transforms. A headless host supplies the clock and the frames, and _owner is a marker in the
 * lasting scene that carries the routines. Delayed actions write the frame they ran on into
 * _frames, or -1 when they should not have run at all, so one list shows both timing and
 * cancellation. Tests of plain object trees do not step the host.
 */
using Mivek.Extensions;

namespace Quillmoor.Foundation.Tests.Extensions;

public sealed class EngineObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Marker _owner = Stage.Lasting.Add(new Marker());
    private readonly List<int> _frames = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delay_of_nothing_runs_at_once_and_leaves_nothing_to_kill()
    {
        var routine = _owner.Delayed(() => _frames.Add(Clock.Frame), delay: 0);

        // The action has already run by now, so there is no routine to return and the kill below
        // reports false.
        Assert.Null(routine);
        Assert.Equal([0], _frames);
        Assert.False(_owner.TryKillRoutine(ref routine));
        Assert.Null(_owner.Delayed(action: null, delay: 1));
    }

    [Fact]
    public void A_delay_waits_game_seconds_and_dies_with_its_object()
    {
        _owner.Delayed(() => _frames.Add(Clock.Frame), delay: 0.5f);
        var doomed = Stage.Lasting.Add(new Marker());
        doomed.Delayed(() => _frames.Add(-1), delay: 0.1f);
        // Switching the object off before the first frame ends its routine, so -1 must not appear.
        doomed.SceneObject.Active = false;

        _host.Run(seconds: 1);

        // The host's second has 60 frames, so half a second ends at frame 30.
        Assert.Equal([30], _frames);
    }

    [Fact]
    public void A_frame_delay_runs_that_many_frames_later_unless_killed()
    {
        _host.Step(3);
        _owner.DelayedFrames(() => _frames.Add(Clock.Frame), frames: 2);
        var killed = _owner.DelayedFrames(() => _frames.Add(-1), frames: 1);

        // The kill comes before any further frame and sets the reference to null, which is checked
        // below.
        Assert.True(_owner.TryKillRoutine(ref killed));
        _host.Step(5);

        Assert.Null(killed);
        // The delay was set at frame 3 and waits two frames, hence 5.
        Assert.Equal([5], _frames);
    }

    [Fact]
    public void A_copy_goes_directly_after_its_source()
    {
        var parent = Stage.Lasting.Add("parent");
        var first = parent.AddChild("first");
        var last = parent.AddChild("last");
        first.Add(new Marker { Value = 7 });

        var copyOfLast = last.Duplicate();
        var copiedMarker = first.Require<Marker>().Duplicate();

        Assert.Equal(
            ["first", "first", "last", "last"],
            parent.Transform.Children.Select(child => child.SceneObject.Name));
        // Copies keep their source's name, so the names alone cannot tell a copy from its source;
        // these checks fix the copies at places 1 and 3.
        Assert.Same(copyOfLast.Transform, parent.Transform.Children[3]);
        Assert.Same(copiedMarker.Transform, parent.Transform.Children[1]);
        Assert.Equal(7, copiedMarker.Value);
    }

    [Fact]
    public void Children_are_walked_depth_first_and_layers_set_on_the_whole_tree()
    {
        var a = new SceneObject("a");
        a.AddChild("b").AddChild("c");
        a.AddChild("d");
        var visited = new List<string>();

        // The walk leaves out the starting object and finishes the branch under b before going on
        // to d.
        a.IterateChildren(child => visited.Add(child.Name), recursive: true);
        a.SetLayerRecursively(newLayer: 5);
        var layers = new List<int>();
        a.IterateChildren(child => layers.Add(child.Layer), recursive: true);

        Assert.Equal(["b", "c", "d"], visited);
        Assert.Equal([5, 5, 5], layers);
        // This tree was never put in a scene, which makes it a template; the owner stands in one.
        Assert.True(a.IsTemplate());
        Assert.False(_owner.SceneObject.IsTemplate());
    }

    [Fact]
    public void A_component_is_found_on_an_inactive_object_only_when_no_active_one_has_it()
    {
        // The only marker in this scene sits on an inactive object, so finding it proves the
        // search falls back to those.
        Stage.Register("Sea", scene => scene.Add(new SceneObject("hidden") { Active = false }.With(new Marker())));
        Stage.Register("Shore", scene => scene.Add(new Marker { Value = 2 }));
        Stage.Load("Sea");
        Stage.Load("Shore");
        var unloaded = Stage.Lasting;
        _host.Step();
        var (sea, shore) = (Stage.Loaded[0], Stage.Loaded[1]);

        Assert.Equal("hidden", sea.GetRootComponent<Marker>()!.Name);
        Assert.Equal(2, shore.GetRootComponent<Marker>()!.Value);
        Stage.Unload(shore);
        _host.Step();
        // An unloaded scene gives null instead of throwing.
        Assert.Null(shore.GetRootComponent<Marker>());
        Assert.Same(_owner, unloaded.GetRootComponent<Marker>());
    }

    [Fact]
    public void Required_components_are_added_once_and_templates_spawn_by_path()
    {
        var holder = new SceneObject("holder");

        var added = holder.GetRequiredComponent<Marker>();

        // The first call found nothing and added a marker; the second must return that one and not
        // add another.
        Assert.Same(added, holder.GetRequiredComponent<Marker>());
        var template = new Template<Marker>(() => new SceneObject("spawned").Add(new Marker { Value = 4 }));
        Assets.Register("Templates/Marker", () => template);
        var spawned = EngineClassesExtensions.Instantiate<Marker>("Templates/Marker", _owner.Transform);
        // The spawned object hangs under the owner because its transform was passed as the parent.
        Assert.Equal((4, _owner.SceneObject), (spawned.Value, spawned.SceneObject.Parent));
    }

    [Fact]
    public void Rotating_around_a_pivot_moves_and_turns_alike()
    {
        var transform = new SceneObject("turned", new Transform { LocalPosition = new Vector3(2, 0, 0) }).Transform;
        var quarter = Quaternion.FromYaw(90);

        transform.RotateAround(new Vector3(1, 0, 0), quarter);

        // The offset from the pivot is (1, 0, 0); a quarter turn makes it (0, 0, -1), and adding
        // the pivot gives (1, 0, -1).
        Assert.True(transform.Position.IsNear(new Vector3(1, 0, -1)));
        Assert.True(Quaternion.Dot(quarter, transform.Rotation) > 0.9999f);
        transform.LocalScale = new Vector3(3);
        // Position, rotation and scale all differ from their defaults by now, so Reset has each to
        // restore; the axes not named become 0.
        transform.Reset(z: 2);
        Assert.Equal((new Vector3(0, 0, 2), Vector3.One, Quaternion.Identity), (transform.LocalPosition,
            transform.LocalScale, transform.LocalRotation));
    }
}
