/*
 * Checks the order in which scene objects and their components are created, enabled, started,
 * disabled and destroyed, and how trees are copied. Probes write their hooks into a shared diary,
 * which a test compares with the expected list. Objects go into a registered scene or into
 * Stage.Lasting, and the headless host steps the frames that some hooks wait for. Several tests
 * clear the diary halfway, so that only the later phase is compared.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public sealed class LifeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_loads_on_a_later_frame_with_its_notice_between_enable_and_start()
    {
        Stage.Register("Bay", scene => scene.Add(Probed("a")).AddChild(Probed("b")));
        Stage.SceneLoaded += _ => _diary.Add("loaded");

        Stage.Load("Bay");
        Assert.Empty(_diary);
        _host.Step();

        // Each object is enabled before its child is created, while the start hooks wait until the
        // whole scene stands and the notice has gone out.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "loaded", "a start", "b start"], _diary);
    }

    [Fact]
    public void A_create_hook_finds_active_components_that_are_not_created_yet()
    {
        var found = new List<string>();
        Stage.Register("Bay", scene =>
        {
            scene.Add("first").Add(new Probe(_diary)
            {
                Created = () => found.AddRange(Stage.FindAll<Probe>().Select(probe => probe.Name)),
            });
            scene.Add(Probed("later"));
            scene.Add(Probed("hidden")).Active = false;
        });

        Stage.Load("Bay");
        _host.Step();

        // The hook of "first" already finds "later", so creation begins only after the builder has
        // added everything. The inactive object is neither found nor created.
        Assert.Equal(["first", "later"], found);
        Assert.DoesNotContain("hidden create", _diary);
    }

    [Fact]
    public void An_object_that_deactivates_itself_when_created_holds_back_the_rest_of_its_tree()
    {
        var root = new SceneObject("a");
        root.Add(new Probe(_diary) { Created = () => root.Active = false });
        root.AddChild(Probed("b"));

        Stage.Lasting.Add(root);
        // The hook runs inside Add, without a frame passing. Deactivating there holds back the
        // enable of "a" as well as the create of "b".
        Assert.Equal(["a create"], _diary);

        root.Active = true;
        // Activation goes on where it stopped, so "a" is enabled but not created a second time.
        Assert.Equal(["a create", "a enable", "b create", "b enable"], _diary);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_disables_the_whole_tree_first()
    {
        var root = Stage.Lasting.Add(Probed("a"));
        var child = root.AddChild(Probed("b")).Require<Probe>();
        _host.Step();
        _diary.Clear();

        root.Destroy();
        // The second call must add nothing: the diary below holds each hook once.
        root.Destroy();
        Assert.True(child.IsAlive);
        _host.Step();

        Assert.Equal(["a disable", "b disable", "a destroy", "b destroy"], _diary);
        Assert.False(child.Exists());
        Assert.Empty(Stage.Lasting.Roots);
    }

    [Fact]
    public void At_quit_scenes_go_before_the_objects_that_outlive_them()
    {
        Stage.Lasting.Add(Probed("saver"));
        Stage.Register("Bay", scene => scene.Add(Probed("tree")));
        Stage.Load("Bay");
        _host.Step();
        _diary.Clear();

        Lifecycle.End();

        Assert.Equal(["tree disable", "tree destroy", "saver disable", "saver destroy"], _diary);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var frames = 0;
        // The throwing probe is added first, so the count of the second one shows that the frame
        // went on past it.
        Stage.Lasting.Add(new Probe(_diary) { EachFrame = () => throw new InvalidOperationException("broken") });
        Stage.Lasting.Add(new Probe(_diary) { EachFrame = () => frames++ });

        _host.Step();

        Assert.Equal(1, frames);
        Assert.Equal("broken", Assert.Single(_host.TakeErrors()).Message);
    }

    [Fact]
    public void There_is_never_a_resume_without_a_pause()
    {
        Stage.Lasting.Add(Probed("a"));
        _host.Step();
        _diary.Clear();

        // Only a change writes an entry. The first false finds nothing paused, and the second true
        // and the last false repeat the state before them.
        Array.ForEach([false, true, true, false, false], Lifecycle.SetPaused);

        Assert.Equal(["a pause", "a resume"], _diary);
    }

    [Fact]
    public void A_copy_points_into_itself_where_the_original_did_and_keeps_outside_references()
    {
        var outside = Stage.Lasting.Add("outside").Transform;
        var root = Stage.Lasting.Add("root");
        var inside = root.AddChild("inside", new Vector3(1, 2, 3)).Transform;
        var original = root.Add(new Pointer { Targets = [inside, outside], Visits = 3 });
        original.Visited += () => _diary.Add("visited");

        var copy = TreeCopy.Of(original);
        copy.Visit();

        // The first target becomes the copy's own child, the counterpart of "inside", while
        // "outside" lies beyond the copied tree and stays the same object.
        Assert.Equal([copy.Transform.Children[0], outside], copy.Targets);
        Assert.Equal(inside.LocalPosition, copy.Targets[0].LocalPosition);
        // Visits is marked as not copied, so the copy counts from 0 to 1; carrying over the 3
        // would give 4.
        Assert.Equal(1, copy.Visits);
        // The handler was added to the original's event, and visiting the copy must not reach it.
        Assert.Empty(_diary);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_diary));

    private sealed class Pointer : Component
    {
        public event Action? Visited;

        public required IReadOnlyList<Transform> Targets { get; init; }

        [NotCopied]
        public int Visits { get; set; }

        public void Visit()
        {
            Visits++;
            Visited?.Invoke();
        }
    }
}
