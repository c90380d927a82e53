using PlumoTools;
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Art.Enemies;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Templates.Enemies;

/// <summary>
/// The bosses' super attacks. The dragon rears up over a red ring, then charges through a burning ring of its own;
/// the mage raises its staff over a violet ring, then looses three rings of bolts all round it. Each ring on the
/// ground lasts the wind-up, so a hero who sees it can get clear.
/// </summary>
public static class BossAttacks
{
    /// <summary>How far beyond the dragon's body its fire burns.</summary>
    public const float FireReach = 1.6f;

    public const float FirePerSecond = 60;

    private const float RingLift = 0.05f;
    private const float MageRingRadius = 3;

    private static readonly Color DragonWarning = Color.Hex(0xE8553A);
    private static readonly Color MageWarning = Color.Hex(0xA86BE8);

    public static void AddTo(AIEnemy boss, float bodyRadius)
    {
        if (boss.Type == AIEnemyType.Dragon)
        {
            var reach = bodyRadius + FireReach;
            var fire = boss.SceneObject.AddChild(new SceneObject("Fire") { Layer = ObjectLayer.PlayerTrigger });
            fire.Transform.LocalPosition = Vector3.Up;
            fire.Add(new SphereHitbox { Radius = reach, IsTrigger = true });
            var zone = fire.Add(new DamageZone
            {
                Attacker = boss.Health!,
                DamagePerSecond = FirePerSecond,
                Vfx = Flames(fire, reach),
            });
            boss.SceneObject.Add(new CastAndChaseAttack
            {
                AIEnemy = boss,
                DamageZone = zone,
                SuperAttackStartAnimationName = EnemyMotion.ChargeClip,
                WarningMark = Ring(boss.SceneObject, reach, DragonWarning),
            });
        }
        else if (boss.Type == AIEnemyType.EvilMage)
        {
            var muzzle = EnemyModels.Muzzle(boss.SceneObject).SceneObject;
            muzzle.Add(new EvilMageBossAttack
            {
                AIEnemy = boss,
                BulletType = BulletType.Magic,
                SuperAttackStartAnimationName = EnemyMotion.ChargeClip,
                WarningMark = Ring(boss.SceneObject, MageRingRadius, MageWarning),
            });
        }
    }

    // A band on the ground of the given radius, hidden until a wind-up shows it.
    private static SceneObject Ring(SceneObject boss, float radius, Color color)
    {
        var mesh = Sculpt.Mesh($"Warning ring {radius}", builder =>
            builder.Lathe([new(radius, 0), new(radius * 0.86f, 0)], segments: 48, color, capEnds: false));
        var ring = Sculpt.Object("Warning ring", mesh, isStatic: false, material: ArtMaterials.Ground);
        boss.AddChild(ring);
        ring.Transform.LocalPosition = Vector3.Up * RingLift;
        ring.Active = false;
        return ring;
    }

    // Flames licking up all round the dragon while its charge burns.
    private static Vfx Flames(SceneObject fire, float reach)
    {
        var holder = fire.AddChild("Flames", Vector3.Down);
        var flames = holder.Add(new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            PlaysOnEnable = false,
            Looping = true,
            RatePerSecond = 40,
            MaxParticles = 48,
            Shape = EmitterShape.Circle,
            Radius = reach,
            Lifetime = new FloatRange(0.35f, 0.6f),
            StartSpeed = new FloatRange(0.8f, 1.6f),
            StartSize = new FloatRange(0.7f, 1.1f),
            StartRotation = new FloatRange(0, 360),
            Gravity = -4,
            ColorOverLife = new Gradient((0, Palette.PetalYellow), (0.4f, Palette.Roof), (1, Palette.Roof with { A = 0 })),
            SizeOverLife = new LifeCurve((0, 0.5f), (0.3f, 1), (1, 0.4f)),
        });
        return holder.Add(new Vfx { MainSystem = flames });
    }
}
