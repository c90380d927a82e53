/*
 * Checks which pairs of volumes touch, from shape, pose and scale, and that flattened volumes
 * touch nothing. The theory takes a name from Cases, has Build place the pair for it, steps the
 * host once and compares IsTouching with the expected answer. Ball, Capsule and Box are shorthands
 * over Spawn, which puts the hitbox on the lasting stage. Many cases come as a hit and a near
 * miss, so a small error in a distance flips one of them.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

public sealed class ShapeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Each name is a key into the switch in Build and has to match its arm there letter for
    /// letter.
    /// </summary>
    public static TheoryData<string, bool> Cases =>
    [
        ("capsule end meets sphere", true),
        ("capsule end misses sphere", false),
        ("lying capsule meets sphere", true),
        ("lying capsule misses sphere", false),
        ("turned capsule meets sphere", true),
        ("crossed capsules meet", true),
        ("crossed capsules miss", false),
        ("turned box corner meets sphere", true),
        ("square box misses sphere", false),
        ("turned box corner meets box", true),
        ("turned box corner misses box", false),
        ("turned box corner meets capsule", true),
        ("turned box corner misses capsule", false),
        ("scaled sphere meets sphere", true),
        ("stretched box meets sphere", true),
        ("tilted boxes edge to edge", true),
    ];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Volumes_overlap_as_their_shapes_and_poses_say(string name, bool overlaps)
    {
        var (first, second) = Build(name);
        _host.Step();

        // Asking from both sides keeps the answer from depending on which shape comes first in the
        // pair.
        Assert.Equal(overlaps, first.IsTouching(second));
        Assert.Equal(overlaps, second.IsTouching(first));
    }

    [Fact]
    public void A_volume_of_zero_scale_meets_and_stops_nothing_until_it_grows()
    {
        var zone = Spawn(new SphereHitbox { Radius = 3, IsTrigger = true }, Vector3.Zero);
        var flat = new[]
        {
            Spawn(new SphereHitbox(), Vector3.Zero, scale: new Vector3(1, 0, 1)),
            Spawn(new CapsuleHitbox(), Vector3.Zero, scale: Vector3.Zero),
            Spawn(new BoxHitbox(), Vector3.Zero, scale: new Vector3(0, 1, 1)),
            Spawn(new BoxHitbox { Size = new Vector3(1, 0, 1) }, Vector3.Zero),
        };
        // Ten steps with a body on a box of no thickness would bring out a division by zero as NaN
        // or infinity in its position or velocity.
        var body = flat[2].SceneObject.Add(new Body());
        _host.Step(10);

        Assert.Equal(0, zone.ContactCount);
        Assert.False(PhysicsWorld.CastRay(new Ray(new Vector3(0, 5, 0), Vector3.Down), out _, hitTriggers: false));
        // The single find is the zone itself. The buffer has room for all five hitboxes, so a flat
        // one that was found would raise the count.
        Assert.Equal(1, PhysicsWorld.FindInSphere(Vector3.Zero, radius: 1, new Hitbox[8]));
        Assert.True(float.IsFinite(body.Transform.Position.Y) && float.IsFinite(body.Velocity.Y));

        // Restoring the scale alone, without adding the hitbox again, must be enough for the next
        // step to report the contact.
        flat[0].Transform.LocalScale = Vector3.One;
        _host.Step();
        Assert.True(zone.IsTouching(flat[0]));
    }

    private (Hitbox First, Hitbox Second) Build(string name)
    {
        var turned = new Vector3(0, 45, 0);
        // The margins are small. A capsule on Y has its end centre at y = 1, so a ball at (1.4,
        // 0.9) on y and z is 0.985 away and touches within 1, while 1.6 gives 1.08 and misses. A
        // box of size 2 turned by 45 degrees reaches 1.414 on x instead of 1. The last arm also
        // takes any name without its own arm; its boxes lie 1.98 apart along a shared axis, just
        // under the 2 of their half sizes.
        return name switch
        {
            "capsule end meets sphere" => (Capsule(Axis.Y, Vector3.Zero), Ball(new Vector3(0, 1.4f, 0.9f))),
            "capsule end misses sphere" => (Capsule(Axis.Y, Vector3.Zero), Ball(new Vector3(0, 1.6f, 0.9f))),
            "lying capsule meets sphere" => (Capsule(Axis.X, Vector3.Zero), Ball(new Vector3(1.9f, 0, 0.85f))),
            "lying capsule misses sphere" => (Capsule(Axis.X, Vector3.Zero), Ball(new Vector3(1.9f, 0, 0.95f))),
            "turned capsule meets sphere" => (
                Capsule(Axis.Y, Vector3.Zero, angles: new Vector3(0, 0, 90)), Ball(new Vector3(1.2f, 0.9f, 0))),
            "crossed capsules meet" => (Capsule(Axis.X, Vector3.Zero), Capsule(Axis.Z, new Vector3(0, 0.9f, 0))),
            "crossed capsules miss" => (Capsule(Axis.X, Vector3.Zero), Capsule(Axis.Z, new Vector3(0, 1.1f, 0))),
            "turned box corner meets sphere" => (Box(Vector3.Zero, turned), Ball(new Vector3(1.5f, 0, 0), 0.2f)),
            "square box misses sphere" => (Box(Vector3.Zero, default), Ball(new Vector3(1.5f, 0, 0), 0.2f)),
            "turned box corner meets box" => (Box(Vector3.Zero, turned), Box(new Vector3(1.8f, 0, 0), default, 1)),
            "turned box corner misses box" => (Box(Vector3.Zero, turned), Box(new Vector3(2, 0, 0), default, 1)),
            "turned box corner meets capsule" => (
                Box(Vector3.Zero, turned), Capsule(Axis.Z, new Vector3(1.6f, 0, 0), radius: 0.25f)),
            "turned box corner misses capsule" => (
                Box(Vector3.Zero, turned), Capsule(Axis.Z, new Vector3(1.7f, 0, 0), radius: 0.25f)),
            "scaled sphere meets sphere" => (
                Spawn(new SphereHitbox(), Vector3.Zero, scale: Vector3.One * 2), Ball(new Vector3(1.4f, 0, 0))),
            "stretched box meets sphere" => (
                Spawn(new BoxHitbox(), Vector3.Zero, scale: new Vector3(2, 1, 1)), Ball(new Vector3(1.2f, 0, 0), 0.25f)),
            _ => (Box(Vector3.Zero, new Vector3(0, 0, 45)), Box(new Vector3(1.4f, 1.4f, 0), new Vector3(0, 0, 45))),
        };
    }

    private Hitbox Ball(Vector3 position, float radius = 0.5f) =>
        Spawn(new SphereHitbox { Radius = radius }, position);

    /// <summary>
    /// Height counts the round ends, so the inner segment is the height less two radii: 3 - 1 puts
    /// the end centres at 1 on Y, and 4 - 1 puts them at 1.5 on X or Z.
    /// </summary>
    private Hitbox Capsule(Axis axis, Vector3 position, Vector3 angles = default, float radius = 0.5f) =>
        Spawn(new CapsuleHitbox { Axis = axis, Radius = radius, Height = axis == Axis.Y ? 3 : 4 }, position, angles);

    private Hitbox Box(Vector3 position, Vector3 angles, float size = 2) =>
        Spawn(new BoxHitbox { Size = Vector3.One * size }, position, angles);

    /// <summary>
    /// A missing scale is null and becomes one. A plain default would be the zero vector, which is
    /// a scale the tests pass on purpose.
    /// </summary>
    private static Hitbox Spawn(Hitbox hitbox, Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var transform = new Transform
        {
            LocalPosition = position,
            LocalAngles = angles,
            LocalScale = scale ?? Vector3.One,
        };
        Stage.Lasting.Add(new SceneObject(hitbox.GetType().Name, transform).With(hitbox));
        return hitbox;
    }
}
