/*
 * Checks which contact hooks fire, in what order and on which object, as hitboxes meet, stay
 * together and part. The helpers place a hitbox together with a ContactDiary, and all diaries
 * write to one shared list, so its lines keep the order of calls across objects. A test changes
 * the scene, steps the host and compares that list with the exact lines expected. Contacts are
 * worked out during a step, so a change shows up in the diary only after the next one.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Shared by every diary of a test; tests that care only about later events clear it after the
    /// setup step.
    /// </summary>
    private readonly List<string> _diary = [];

    public static TheoryData<string> Entries => ["spawn", "enable", "activate", "move", "grow"];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Entries))]
    public void Begin_fires_once_per_entry_however_the_volume_arrives_and_the_newcomer_hears_first(string entry)
    {
        Sphere("zone", Vector3.Zero, radius: 2, isTrigger: true);
        // The spawn case has no ball yet; in the others it waits at 5, clear of the zone, whose
        // radius and its own reach only 2.5.
        var ball = entry == "spawn" ? null : Sphere("ball", new Vector3(5, 0, 0), radius: 0.5f);
        // Settles the scene without a contact, so that the entry below is what causes the begin.
        _host.Step();
        switch (entry)
        {
            case "spawn":
                Sphere("ball", new Vector3(1, 0, 0), radius: 0.5f);
                break;
            case "enable":
                ball!.Enabled = false;
                ball.Transform.Position = new Vector3(1, 0, 0);
                // This step passes with the ball already inside but switched off, so the enabling
                // alone has to count as the entry.
                _host.Step();
                ball.Enabled = true;
                break;
            case "activate":
                ball!.SceneObject.Active = false;
                ball.Transform.Position = new Vector3(1, 0, 0);
                _host.Step();
                ball.SceneObject.Active = true;
                break;
            case "move":
                ball!.Transform.Position = new Vector3(1, 0, 0);
                break;
            case "grow":
                ((SphereHitbox)ball!).Radius = 4;
                break;
        }

        // Three steps rather than one, to show that begin is not repeated while the two stay
        // together.
        _host.Step(3);

        Assert.Equal(["ball begin zone", "zone begin ball"], _diary);
    }

    [Fact]
    public void A_listener_that_comes_while_nobody_hears_stays_hears_those_of_a_contact_already_made()
    {
        var zone = Stage.Lasting.Add(new SceneObject("zone").With(new SphereHitbox { Radius = 1, IsTrigger = true }));
        Stage.Lasting.Add(new SceneObject("other", new Transform { LocalPosition = new Vector3(0.5f, 0, 0) })
            .With(new SphereHitbox { Radius = 1, IsTrigger = true }));
        // The contact is made here with no diary on either object.
        _host.Step(3);

        zone.Add(new ContactDiary(_diary) { NotesStays = true });
        _host.Step(2);

        // The late listener gets one stay for each of its two steps and no begin, since the
        // contact is older than it is.
        Assert.Equal(["zone stay other", "zone stay other"], _diary);
    }

    [Fact]
    public void Stay_runs_each_later_step_and_end_once_they_part()
    {
        var zone = Sphere("zone", Vector3.Zero, radius: 1, isTrigger: true, notesStays: true);
        var other = Sphere("other", new Vector3(0.5f, 0, 0), radius: 1, isTrigger: true);
        // The first step gives the begins and the next two a stay each, noted only by the zone.
        _host.Step(3);
        other.Transform.Position = new Vector3(9, 0, 0);
        // The first step after the move gives the ends; the second must add nothing.
        _host.Step(2);

        Assert.Equal(["zone begin other", "other begin zone", "zone stay other", "zone stay other", "zone end other",
            "other end zone"], _diary);
        Assert.Equal(0, zone.ContactCount);
    }

    [Fact]
    public void The_layer_matrix_keeps_apart_the_layers_it_separates()
    {
        var player = Layers.Define("Player");
        var resource = Layers.Define("Resource");
        PhysicsWorld.SetLayersMeet(player, resource, meet: false);
        // Layers are set after the spheres join the stage but before the first step, so the
        // contacts must use the new layers. The log overlaps both others, yet only hero and gate
        // share a layer that meets.
        Sphere("hero", Vector3.Zero, radius: 1).SceneObject.Layer = player;
        Sphere("log", Vector3.Zero, radius: 1, isTrigger: true).SceneObject.Layer = resource;
        Sphere("gate", Vector3.Zero, radius: 1, isTrigger: true).SceneObject.Layer = player;
        _host.Step();

        Assert.Equal(["hero begin gate", "gate begin hero"], _diary);
        // Asked in the opposite order from the setting, to show that the rule holds both ways.
        Assert.False(PhysicsWorld.LayersMeet(resource, player));
        Assert.True(PhysicsWorld.LayersMeet(resource, resource));
    }

    [Fact]
    public void Only_volumes_that_moved_or_changed_are_tested_again()
    {
        // Neighbours stand 1 apart with radius 1, so contacts exist throughout and the zero below
        // is not due to an empty scene.
        var zones = Enumerable.Range(0, 50).Select(i => Sphere($"zone {i}", new Vector3(i, 0, 0), radius: 1, true)).ToList();
        _host.Step();
        Assert.Equal(50, Contacts.TestedLastStep);

        _host.Step();
        Assert.Equal(0, Contacts.TestedLastStep);

        zones[3].Transform.Position += Vector3.Up;
        zones[7].Radius = 2;
        zones[9].Center = Vector3.Forward;
        _host.Step();
        // A move, a new radius and a new centre each bring back just their own volume.
        Assert.Equal(3, Contacts.TestedLastStep);
    }

    [Fact]
    public void Faces_that_touch_do_not_overlap()
    {
        // Every gap is exactly zero: the boxes share the face x = 1, the sphere meets the top at y
        // = 1, and the capsule meets the side at x = -1.
        Box("left", Vector3.Zero, Vector3.One * 2);
        Box("right", new Vector3(2, 0, 0), Vector3.One * 2);
        Sphere("above", new Vector3(0, 2, 0), radius: 1);
        Capsule("beside", new Vector3(-2, 0, 0), radius: 1, height: 4, Axis.Y);
        _host.Step();

        Assert.Empty(_diary);
    }

    [Fact]
    public void Deactivating_an_object_forgets_its_contacts_while_disabling_a_hitbox_ends_them()
    {
        var zone = Sphere("zone", Vector3.Zero, radius: 2, isTrigger: true);
        var ball = Sphere("ball", Vector3.Zero, radius: 1);
        _host.Step();
        _diary.Clear();

        // Neither side hears an end, yet the zone's count must still drop to zero.
        ball.SceneObject.Active = false;
        _host.Step(2);
        Assert.Empty(_diary);
        Assert.Equal(0, zone.ContactCount);

        // Since the old contact was forgotten, coming back is a fresh begin; disabling the hitbox
        // then tells both sides of the end.
        ball.SceneObject.Active = true;
        _host.Step();
        ball.Enabled = false;
        _host.Step();

        Assert.Equal(["ball begin zone", "zone begin ball", "ball end zone", "zone end ball"], _diary);
    }

    [Fact]
    public void Destroying_either_side_ends_the_contact_for_the_other()
    {
        Sphere("zone", Vector3.Zero, radius: 2, isTrigger: true);
        var ball = Sphere("ball", Vector3.Zero, radius: 1);
        var stone = Sphere("stone", new Vector3(0, 0, 1), radius: 0.5f);
        _host.Step();
        _diary.Clear();

        // The ball goes with its whole object, while the stone loses only its hitbox and its
        // object stays.
        ball.SceneObject.Destroy();
        stone.RemoveFromObject();
        _host.Step(2);

        // Only the surviving side matters here, so lines written by the other objects are filtered
        // out.
        Assert.Equal(["zone end ball", "zone end stone"], _diary.Where(line => line.StartsWith("zone")));
    }

    [Fact]
    public void Hooks_reach_the_object_of_the_body_and_name_the_other_hitbox()
    {
        var rider = Stage.Lasting.Add("rider");
        rider.With(new Body { UseGravity = false }, new ContactDiary(_diary));
        // The hitbox sits on a child, while the body and the diary are on the parent. The parent
        // must therefore hear the hook, while the zone is told the name of the child.
        var foot = rider.AddChild("foot").Add(new SphereHitbox { Radius = 0.5f });
        rider.Transform.Position = new Vector3(0, 5, 0);
        Sphere("zone", new Vector3(0, 5, 0), radius: 1, isTrigger: true);
        _host.Step();

        Assert.Equal(["rider begin zone", "zone begin foot"], _diary);
        // Roots[1] is the zone, the second object added at the top level; the foot is a child and
        // does not count as a root.
        Assert.True(foot.IsTouching(Stage.Lasting.Roots[1].Require<Hitbox>()));
    }

    [Fact]
    public void A_physics_step_wait_resumes_after_the_contacts_of_its_step()
    {
        var owner = Stage.Lasting.Add(new ContactDiary(_diary));
        Sphere("zone", Vector3.Zero, radius: 2, isTrigger: true);
        _host.Step();
        // The wait starts before the ball is added, so the same step makes the contact and ends
        // the wait, and the order of lines shows which came first.
        owner.Run(AfterStep());
        Sphere("ball", Vector3.Zero, radius: 1);
        _host.Step();

        Assert.Equal(["ball begin zone", "zone begin ball", "resumed"], _diary);

        IEnumerator<Wait> AfterStep()
        {
            yield return Wait.PhysicsStep;
            _diary.Add("resumed");
        }
    }

    [Fact]
    public void A_hook_that_disables_the_other_side_is_followed_by_its_end_and_no_stay()
    {
        var zone = Stage.Lasting.Add(new SceneObject("zone"));
        zone.With(new SphereHitbox { Radius = 2, IsTrigger = true }, new Remover());
        Sphere("ball", Vector3.Zero, radius: 1, notesStays: true);
        _host.Step(3);

        // The ball hears its begin first; then the zone's hook switches the ball off. The ball
        // notes stays, so their absence over three steps shows that the contact really ended. The
        // zone has no diary and adds no lines.
        Assert.Equal(["ball begin zone", "ball end zone"], _diary);
    }

    private SphereHitbox Sphere(
        string name, Vector3 position, float radius, bool isTrigger = false, bool notesStays = false)
    {
        var sphere = new SphereHitbox { Radius = radius, IsTrigger = isTrigger };
        Place(name, position, sphere, notesStays);
        return sphere;
    }

    private BoxHitbox Box(string name, Vector3 position, Vector3 size)
    {
        var box = new BoxHitbox { Size = size };
        Place(name, position, box, notesStays: false);
        return box;
    }

    private void Capsule(string name, Vector3 position, float radius, float height, Axis axis) =>
        Place(name, position, new CapsuleHitbox { Radius = radius, Height = height, Axis = axis }, notesStays: false);

    /// <summary>
    /// The diary is attached before the object joins the stage, so it is listening when the first
    /// contact is made.
    /// </summary>
    private void Place(string name, Vector3 position, Hitbox hitbox, bool notesStays)
    {
        var target = new SceneObject(name, new Transform { LocalPosition = position });
        target.With(hitbox, new ContactDiary(_diary) { NotesStays = notesStays });
        Stage.Lasting.Add(target);
    }

    /// <summary>Switches off whatever hitbox touches it.</summary>
    private sealed class Remover : Component
    {
        protected override void OnContactBegin(Hitbox other) => other.Enabled = false;
    }
}
