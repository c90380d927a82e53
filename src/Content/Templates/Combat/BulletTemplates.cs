using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Bullets;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Combat;

/// <summary>
/// The shots as the game pools them: a model on a small sphere of the projectile layer, carried by a body that
/// flies straight and feels no gravity, with a streak behind it in the shot's own colour. Thrown things tumble.
/// </summary>
public static class BulletTemplates
{
    private const float TrailLife = 0.22f;

    /// <summary>How fast, how it spins and how large its hitbox is, per kind.</summary>
    private static (float Speed, float Spin, Vector3 Axis, float Radius, float TrailWidth) Flight(BulletType type) =>
        type switch
        {
            BulletType.Arrow => (16, 0, Vector3.Forward, 0.18f, 0.12f),
            BulletType.Bolt => (20, 0, Vector3.Forward, 0.2f, 0.16f),
            BulletType.Bone => (10, 720, Vector3.Up, 0.28f, 0.22f),
            BulletType.Magic => (9, 240, Vector3.Forward, 0.32f, 0.5f),
            BulletType.Shuriken => (13, 1080, Vector3.Up, 0.25f, 0.18f),
            BulletType.Acid => (9, 0, Vector3.Forward, 0.25f, 0.3f),
            _ => (8, 120, Vector3.Forward, 0.3f, 0.36f),
        };

    public static BulletFactory Factory() => new()
    {
        Templates = [.. BulletModels.Kinds.Select(type => new Template<Bullet>(() => Build(type)))],
    };

    public static Bullet Build(BulletType type)
    {
        var (speed, spin, axis, radius, trailWidth) = Flight(type);
        var root = new SceneObject($"Bullet {type}") { Layer = ObjectLayer.Projectile };
        var body = root.Add(new Body { UseGravity = false, IsKinematic = true });
        root.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        var model = Sculpt.Object("Model", BulletModels.Mesh(type), isStatic: false);
        root.AddChild(model);
        var color = BulletModels.TrailColor(type);
        var trail = root.AddChild("Trail").Add(new Trail
        {
            Lifetime = TrailLife,
            MinDistance = 0.08f,
            MaxPoints = 24,
            Width = trailWidth,
            ColorOverLength = Gradient.Between(color with { A = 0.8f }, color with { A = 0 }),
        });
        return root.Add(new Bullet
        {
            Type = type,
            Rigidbody = body,
            Speed = speed,
            MeshToRotate = spin > 0 ? model.Transform : null,
            LocalAxis = axis,
            RotationSpeed = spin,
            Trails = [trail],
            ImpactVfx = type == BulletType.Magic ? CustomVfxType.FxFirePoof : CustomVfxType.FxHit,
        });
    }
}
