using Quillmoor.Content.Art.Enemies;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Enemies;

/// <summary>
/// The twenty enemies as the game uses them: each model with its body for blows and bolts, its health and bar, its
/// walker, what it sees and what it strikes, and for the bosses their super attacks; and the bodies they leave.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>Sight and reach are centred at chest height, so that they meet the hero whatever the enemy's size.</summary>
    private const float ChestHeight = 1;

    private const float BarAboveHead = 0.4f;
    private const float TurnSpeed = 540;

    /// <summary>A template for every kind, for a location's enemy factory.</summary>
    public static IReadOnlyList<Template<AIEnemy>> All() =>
        [.. EnemyModels.Types.Select(type => new Template<AIEnemy>(() => Build(type)))];

    /// <summary>A body for every kind, for a location's factory of bodies.</summary>
    public static IReadOnlyList<Template<AIEnemyDeath>> Bodies() =>
        [.. EnemyModels.Types.Select(type => new Template<AIEnemyDeath>(() => Body(type)))];

    /// <summary>What a location with enemies needs: their pool, their bodies' pool and the boss's drop.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Enemy factory").Add(new AIEnemyFactory { Templates = All() });
        scene.Add("Enemy body factory").Add(new AIEnemyDeathFactory { Templates = Bodies() });
        scene.Add("Boss drops").Add(new BossEnemyDropController());
    }

    /// <summary>An enemy of the kind, ready for its factory.</summary>
    public static AIEnemy Build(AIEnemyType type)
    {
        var root = EnemyModels.Build(type);
        root.Layer = ObjectLayer.Player;
        var (radius, height) = Measure(type);
        root.Add(new CapsuleHitbox { Radius = radius, Height = height, Center = Vector3.Up * (height / 2) });
        var animator = root.Add(new CharacterAnimator { Animator = EnemyModels.Animate(root, type) });
        var bar = root.AddChild("Health bar anchor", Vector3.Up * (height + BarAboveHead));
        var health = root.Add(new CharacterHealth
        {
            Id = CharacterHealth.EnemyId,
            HealthController = new HealthController { HealthBarRoot = bar.Transform, HealthBarType = HealthBarType.Enemy },
            HitVfx = CustomVfxType.FxHit,
        });
        var agent = root.Add(new NavAgent { AngularSpeed = TurnSpeed });
        var (sight, seen) = Sphere(root, "Sight", new CharacterHealthTriggerTarget { EnemyMask = CharacterHealth.PlayerId });
        var (reach, attack) = Sphere(root, "Reach", Attack(type, root, health, animator));
        var enemy = root.Add(new AIEnemy
        {
            Type = type,
            Agent = agent,
            Animator = animator,
            Health = health,
            VisibleEnemyTriggerTarget = seen,
            Attack = attack,
            WarningTrigger = sight,
            AttackTrigger = reach,
            EntityId = root.Add(new EntityId { Id = type.ToString() }),
            IsBoss = EnemyModels.Bosses.Contains(type),
        });
        BossAttacks.AddTo(enemy, radius);
        return enemy;
    }

    /// <summary>The body a killed enemy of the kind leaves.</summary>
    public static AIEnemyDeath Body(AIEnemyType type)
    {
        var root = EnemyModels.Build(type);
        root.Name = $"{type} body";
        var animator = root.Add(new CharacterAnimator { Animator = EnemyModels.Animate(root, type) });
        return root.Add(new AIEnemyDeath { Type = type, Animator = animator, RestState = EnemyMotion.Idle });
    }

    /// <summary>The girth and height of the kind's body, from its frame: the bosses stand far above the hero.</summary>
    public static (float Radius, float Height) Measure(AIEnemyType type)
    {
        var frame = EnemyModels.Frame(type);
        var height = MathF.Max(frame.Rest.Y * 2.2f, 1.2f);
        return (MathF.Min(0.3f + (0.12f * height), 1.4f), height);
    }

    private static BaseCharacterAttack Attack(AIEnemyType type, SceneObject root, CharacterHealth health,
        CharacterAnimator animator)
    {
        if (!EnemyModels.Shooters.Contains(type))
        {
            return new CharacterMeleeAttack
            {
                EnemyMask = CharacterHealth.PlayerId,
                Attacker = health,
                Animator = animator,
                ToolAction = CharacterAction.UseEmptyHands,
            };
        }

        return new CharacterRangedAttack
        {
            EnemyMask = CharacterHealth.PlayerId,
            Attacker = health,
            Animator = animator,
            ToolAction = CharacterAction.UseEmptyHands,
            BulletAnchor = EnemyModels.Muzzle(root),
            BulletType = BulletOf(type),
        };
    }

    private static BulletType BulletOf(AIEnemyType type) => type switch
    {
        AIEnemyType.SkeletonArcher => BulletType.Arrow,
        AIEnemyType.EvilMage or AIEnemyType.Dragon => BulletType.Magic,
        _ => BulletType.Acid,
    };

    private static (CharacterHealthTrigger Trigger, T Target) Sphere<T>(SceneObject root, string name, T target)
        where T : CharacterHealthTriggerTarget
    {
        var sphere = root.AddChild(new SceneObject(name) { Layer = ObjectLayer.PlayerTrigger });
        sphere.Transform.LocalPosition = Vector3.Up * ChestHeight;
        var hitbox = sphere.Add(new SphereHitbox { Radius = 1, IsTrigger = true });
        sphere.Add(target);
        return (sphere.Add(new CharacterHealthTrigger { Trigger = hitbox, Target = target }), target);
    }
}
