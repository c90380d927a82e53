/*
 * Pins down when the engine calls a component's hooks, in which order, and what happens when
 * scenes, objects or the registry change midway. Components write their hooks into one shared
 * diary, and the tests compare it with an expected list after stepping the host. Probe and the
 * nested Lookout record, Thrower fails on request, and Watcher, NightWatcher and Hider exist for
 * the check of overridden hooks. Loads, unloads and removals take effect in a later step, so the
 * place of each Step call is part of what is tested.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Rules;

public sealed class SceneRules : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    /// <summary>
    /// Each text must equal one that Thrower passes to Throw; it is also the message expected in
    /// the log.
    /// </summary>
    public static TheoryData<string> ThrowingHooks =>
        [
            "create", "enable", "start", "frame", "late frame", "physics step", "contact begin", "disable", "destroy",
            "routine",
        ];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_spawned_tree_runs_no_hook_until_it_stands_whole_with_its_references_set()
    {
        var template = new Template<Lookout>(() =>
        {
            var root = new SceneObject("tower");
            var flag = root.AddChild("top", new Vector3(0, 5, 0)).Add(new Probe(_diary));
            return root.Add(new Lookout(_diary) { Flag = flag });
        });

        // Reading the sample and building a copy both make objects that stand on no stage, so the
        // diary has to stay empty until Spawn.
        _ = template.Sample;
        template.Build();
        Assert.Empty(_diary);

        template.Spawn(new Vector3(10, 0, 0), Quaternion.Identity);

        // The root's create hook can already read the child's world position, 10 from the spawn
        // point and 5 from the child's offset. The root is also enabled before the child is
        // created.
        Assert.Equal(["tower sees top at <10, 5, 0> with 1 child", "tower enable", "top create"], _diary[..3]);
    }

    [Fact]
    public void An_unload_and_a_load_asked_for_inside_a_load_both_finish_on_a_later_frame()
    {
        Stage.Register("Bay", scene => scene.Add(new SceneObject("tree").With(new Probe(_diary))));
        Stage.Register("Cave", scene => scene.Add(new SceneObject("rock").With(new Probe(_diary))));
        // The callback asks for Cave while Bay is still loading. The first step finishes Bay only,
        // and the second finishes both Cave and the unload asked for in between.
        Stage.Load("Bay", _ => Stage.Load("Cave"));
        _host.Step();
        Assert.Equal(["Bay"], Stage.Loaded.Select(scene => scene.Name));

        var bay = Stage.Loaded[0];
        Stage.Unload(bay);
        Assert.True(bay.IsLoaded);
        Assert.DoesNotContain("tree disable", _diary);
        _host.Step();

        Assert.False(bay.IsLoaded);
        Assert.Equal(["Cave"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal(["tree disable", "tree destroy"], _diary.Where(entry => entry.StartsWith("tree d")));
    }

    [Fact]
    public void Every_load_of_a_scene_runs_its_hooks_in_the_same_order()
    {
        // Two probes on one object, a child and a second root cover the order among components,
        // from parent to child and between roots.
        Stage.Register("Bay", scene =>
        {
            var dock = scene.Add(new SceneObject("dock").With(new Probe(_diary), new Probe(_diary)));
            dock.AddChild(new SceneObject("post").With(new Probe(_diary)));
            scene.Add(new SceneObject("boat").With(new Probe(_diary)));
        });
        var runs = new List<string[]>();
        for (var load = 0; load < 3; load++)
        {
            _diary.Clear();
            Stage.Load("Bay");
            _host.Step();
            // The last entry of Loaded is the scene that was loaded most recently, here the new
            // Bay.
            Stage.Unload(Stage.Loaded[^1]);
            _host.Step();
            runs.Add([.. _diary]);
        }

        // Four probes with create, enable and start make the first 12 entries. Create and enable
        // run as a pair for each component, and starts follow once all are enabled. The later
        // entries, from the unload, are compared only between runs.
        Assert.Equal(["dock create", "dock enable", "dock create", "dock enable", "post create", "post enable",
            "boat create", "boat enable", "dock start", "dock start", "post start", "boat start"], runs[0][..12]);
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    [Fact]
    public void An_inactive_object_gets_no_hook_until_first_activated_and_a_disabled_component_is_only_created()
    {
        var hidden = new SceneObject("hidden") { Active = false }.With(new Probe(_diary));
        var off = new Probe(_diary) { Enabled = false };
        hidden.AddChild(new SceneObject("off").With(off));
        Stage.Lasting.Add(hidden);
        _host.Step();
        Assert.Empty(_diary);

        hidden.Active = true;
        Assert.Equal(["hidden create", "hidden enable", "off create"], _diary);

        // Switching off and on before the first step brings a disable and an enable but no second
        // create, and the start still waits for the step. The other probe was created while
        // disabled, so enabling it gives its first enable.
        hidden.Active = false;
        hidden.Active = true;
        off.Enabled = true;
        _host.Step();
        Assert.Equal(["hidden create", "hidden enable", "off create", "hidden disable", "hidden enable",
            "off enable", "hidden start", "off start"], _diary);
    }

    [Fact]
    public void A_removed_component_goes_at_the_end_of_the_frame_and_then_its_fields_and_events_still_work()
    {
        var holder = Stage.Lasting.Add(new SceneObject("holder").With(new Probe(_diary), new Lookout(_diary)));
        var lookout = holder.Require<Lookout>();
        _host.Step();
        _diary.Clear();
        var heard = 0;
        lookout.Spotted += () => heard++;

        // Removal is only requested here, so the component stays alive until the step. Lookout and
        // Probe write the same words, which is why the probe is checked separately for still
        // running.
        lookout.RemoveFromObject();
        Assert.True(lookout.IsAlive);
        _host.Step();

        Assert.Equal(["holder disable", "holder destroy"], _diary);
        Assert.False(lookout.IsAlive);
        Assert.Null(holder.Get<Lookout>());
        Assert.True(holder.Require<Probe>().IsRunning);
        // The component is no longer alive, yet its plain C# state must work: 4 plus one sighting
        // is 5, and the handler added earlier hears it once.
        lookout.Sightings = 4;
        lookout.Spot();
        Assert.Equal((5, 1), (lookout.Sightings, heard));
    }

    [Theory]
    [MemberData(nameof(ThrowingHooks))]
    public void A_hook_that_throws_is_logged_and_everything_else_goes_on(string hook)
    {
        var frames = 0;
        // The broken object and the zone share the origin, so their hitboxes meet and the contact
        // hook runs. Destroying the object after the first step brings the disable and destroy
        // hooks, and the steady probe counts 1 + 2 frames throughout.
        var broken = new SceneObject("broken").With(new Thrower(hook), new SphereHitbox());
        Stage.Lasting.Add(broken);
        Stage.Lasting.Add(new SceneObject("zone").With(new SphereHitbox { IsTrigger = true }));
        Stage.Lasting.Add(new SceneObject("steady").With(new Probe(_diary) { EachFrame = () => frames++ }));
        _host.Step();
        broken.Destroy();
        _host.Step(2);

        Assert.Equal(3, frames);
        Assert.Equal(["steady create", "steady enable", "steady start"], _diary);
        Assert.Equal(hook, Assert.Single(_host.TakeErrors()).Message);
    }

    [Fact]
    public void Only_the_hooks_a_class_overrides_are_called_for_it_also_through_a_base_class()
    {
        Assert.Equal(Hook.OnFrame | Hook.OnContactBegin, Hooks.OverriddenBy(typeof(Watcher)));
        Assert.Equal(
            Hook.OnFrame | Hook.OnContactBegin | Hook.OnPause, Hooks.OverriddenBy(typeof(NightWatcher)));
        // A method declared new takes a separate virtual slot, so Hider overrides nothing. Lookout
        // does override create, enable, disable and destroy, and None shows that these are not
        // part of the flags.
        Assert.Equal(Hook.None, Hooks.OverriddenBy(typeof(Hider)));
        Assert.Equal(Hook.None, Hooks.OverriddenBy(typeof(Lookout)));
    }

    [Fact]
    public void A_registry_keeps_insertion_order_while_it_changes_during_a_walk()
    {
        var registry = new Registry<string>();
        string[] names = ["a", "b", "c", "d", "e"];
        Array.ForEach(names, name => registry.Add(name));
        var walked = new List<string>();

        foreach (var name in registry)
        {
            walked.Add(name);
            if (name == "b")
            {
                // At "b", "c" is still ahead and must be skipped, while "a" is behind and moves to
                // the end when added again. Neither it nor "f" shows up in the walk under way, but
                // the next walk has both last.
                registry.Remove("c");
                registry.Remove("a");
                registry.Add("a");
                registry.Add("f");
            }
        }

        Assert.Equal(["a", "b", "d", "e"], walked);
        Assert.False(registry.Add("b"));
        Assert.Equal(["b", "d", "e", "a", "f"], Walk(registry));
        // A hundred names that come and go must leave the order of the remaining five untouched.
        for (var i = 0; i < 100; i++)
        {
            var passing = $"x{i}";
            registry.Add(passing);
            registry.Remove(passing);
        }

        Assert.Equal(["b", "d", "e", "a", "f"], Walk(registry));
    }

    private static List<string> Walk(Registry<string> registry)
    {
        var walked = new List<string>();
        foreach (var name in registry)
        {
            walked.Add(name);
        }

        return walked;
    }

    private sealed class Lookout(List<string> diary) : Component
    {
        public event Action? Spotted;

        public Probe? Flag { get; init; }

        public int Sightings { get; set; }

        public void Spot()
        {
            Sightings++;
            Spotted?.Invoke();
        }

        /// <summary>
        /// The text holds the flag's name, its world position and the child count, so a tree that
        /// was only partly assembled would read differently. Without a flag nothing is written.
        /// </summary>
        protected override void OnCreate()
        {
            if (Flag is { } flag)
            {
                diary.Add($"{Name} sees {flag.Name} at {flag.Transform.Position} with {Transform.Children.Count} child");
            }
        }

        protected override void OnEnable() => diary.Add($"{Name} enable");

        protected override void OnDisable() => diary.Add($"{Name} disable");

        protected override void OnDestroy() => diary.Add($"{Name} destroy");
    }

    /// <summary>
    /// The bodies stay empty because only the fact of overriding is examined.
    /// </summary>
    private class Watcher : Component
    {
        protected override void OnFrame()
        {
        }

        protected override void OnContactBegin(Hitbox other)
        {
        }
    }

    private sealed class NightWatcher : Watcher
    {
        protected override void OnPause(bool paused)
        {
        }
    }

    private class Hider : Component
    {
        // Hides the hook instead of overriding it, so the engine must not call it.
        protected new virtual void OnFrame()
        {
        }
    }

    private sealed class Thrower(string hook) : Component
    {
        private bool _hasThrown;

        protected override void OnCreate() => Throw("create");

        /// <summary>
        /// When the enable hook is the one to fail, the exception leaves before Run, so the routine
        /// never starts in that case.
        /// </summary>
        protected override void OnEnable()
        {
            Throw("enable");
            Run(Steps());
        }

        protected override void OnStart() => Throw("start");

        protected override void OnFrame() => Throw("frame");

        protected override void OnLateFrame() => Throw("late frame");

        protected override void OnPhysicsStep() => Throw("physics step");

        protected override void OnContactBegin(Hitbox other) => Throw("contact begin");

        protected override void OnDisable() => Throw("disable");

        protected override void OnDestroy() => Throw("destroy");

        private IEnumerator<Wait> Steps()
        {
            // Waiting a frame first makes the exception come out of a resumed routine and not out
            // of the Run call inside the enable hook.
            yield return Wait.NextFrame;
            Throw("routine");
        }

        /// <summary>
        /// Throwing once keeps hooks that repeat, such as the frame hook, down to the single logged
        /// error the test expects.
        /// </summary>
        private void Throw(string name)
        {
            if (name == hook && !_hasThrown)
            {
                _hasThrown = true;
                throw new InvalidOperationException(name);
            }
        }
    }
}
