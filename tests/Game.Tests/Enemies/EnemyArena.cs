/*
 * Sets up the ground for enemy tests: settings with known numbers, factories for enemies and their
 * bodies, and a foe to fight. The constructor hands the settings to TinyLocation and leaves a
 * callback that fills the scene, ending with whatever a derived class put in AddMore. Spawn loads
 * the location when there is none yet and takes an enemy from the factory; Foe needs that
 * location, so it comes after Spawn or Load. The builders at the end assemble each enemy from
 * hitboxes, two trigger spheres, an agent and an animator.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Enemies;

/// <summary>
/// The tiny location with enemies of boxes in a factory, their bodies, and a foe of the player's side to fight:
/// skeletons that see five units and strike at one and a half, and a boss.
/// </summary>
public abstract class EnemyArena : TinyLocation
{
    /// <summary>
    /// These constants feed the descriptors below and the expected values in the tests, so both
    /// change together.
    /// </summary>
    public const float Sight = 5;
    public const float StrikeReach = 1.5f;
    public const float SkeletonHealth = 90;
    public const float SkeletonDamage = 10;

    protected EnemyArena()
        : base(new GameSettings
        {
            UseIntro = false,
            Enemies =
            [
                Descriptor(AIEnemyType.SkeletonSwordsman, speed: 3),
                Descriptor(AIEnemyType.Dragon, speed: 3),
                Descriptor(AIEnemyType.EvilMage, speed: 0),
            ],
            EnemyIncrements = new GameSettings.EnemyUpgradeDescriptor { HealthIncrement = 10, DamageIncrement = 5 },
        }) => AddToScene = scene =>
        {
            scene.Add("Enemies").Add(new AIEnemyFactory { Templates = [.. Kinds.Select(Template)] });
            scene.Add("Bodies").Add(new AIEnemyDeathFactory { Templates = [.. Kinds.Select(BodyTemplate)] });
            // AddMore is read when the scene is filled, not here. That is why a derived
            // constructor, which runs after this one, can still set it.
            AddMore?.Invoke(scene);
        };

    /// <summary>
    /// Each kind listed here gets an enemy and a body template, and needs a descriptor in the
    /// settings above as well.
    /// </summary>
    protected static AIEnemyType[] Kinds { get; } =
        [AIEnemyType.SkeletonSwordsman, AIEnemyType.Dragon, AIEnemyType.EvilMage];

    /// <summary>What a test adds to the arena besides.</summary>
    protected Action<Scene>? AddMore { get; set; }

    protected AIEnemy Spawn(Vector3 at, AIEnemyType type = AIEnemyType.SkeletonSwordsman)
    {
        // The full name is needed because Island alone means the member inherited from
        // TinyLocation. A test that has already loaded keeps its location.
        if (Game.World.Islands.Island.Instance is null)
        {
            Load();
        }

        var enemy = AIEnemy.Create(type, at, Quaternion.Identity)!;
        // One frame lets the new enemy start, so tests see it with its numbers taken.
        Host.Step();
        return enemy;
    }

    /// <summary>A character of the player's side, standing still where it is put.</summary>
    protected static CharacterHealth Foe(Vector3 at, float health = 100)
    {
        var root = new SceneObject("Foe") { Layer = ObjectLayer.Player };
        root.Transform.Position = at;
        root.Add(new SphereHitbox { Radius = 0.5f, Center = Vector3.Up * 0.5f });
        // This id is what the enemies' masks look for; without it they would not take the
        // character for a target.
        var foe = root.Add(new CharacterHealth { Id = CharacterHealth.PlayerId });
        Game.World.Islands.Island.Instance!.SceneObject.Scene!.Add(root);
        // No health is restored, so a loss that a test measures comes from damage alone.
        foe.SetParameters(health, healthRestore: 0);
        return foe;
    }

    /// <summary>
    /// All kinds share the same numbers except speed; the mage has 0 and stays where it is put.
    /// </summary>
    private static GameSettings.EnemyDescriptor Descriptor(AIEnemyType type, float speed) => new()
    {
        Type = type,
        Health = SkeletonHealth,
        Damage = SkeletonDamage,
        HealthRestore = 1,
        AttackPeriod = 1,
        MinAttackPeriod = 0.5f,
        StartAttackTime = 0.3f,
        Speed = speed,
        AttackRadius = StrikeReach,
        TriggerRadius = Sight,
    };

    /// <summary>
    /// Builds a new object at each call, so pooled enemies share no components.
    /// </summary>
    private static Template<AIEnemy> Template(AIEnemyType type) => new(() => Build(type));

    private static Template<AIEnemyDeath> BodyTemplate(AIEnemyType type) => new(() =>
    {
        var root = new SceneObject($"{type} body");
        return root.Add(new AIEnemyDeath { Type = type, Animator = Animated(root) });
    });

    private static AIEnemy Build(AIEnemyType type)
    {
        var root = new SceneObject(type.ToString()) { Layer = ObjectLayer.Player };

        // Tall enough that the eye, a unit up, is inside it and the enemy does not block its own view.
        root.Add(new CapsuleHitbox { Radius = 0.4f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        // Enemies are on the same layer as the foe; the sides differ by this id, which the masks
        // below do not name.
        var health = root.Add(new CharacterHealth { Id = "Enemy" });
        var animator = Animated(root);
        var (sight, seen) = Sphere<CharacterHealthTriggerTarget>(root, "Sight",
            new CharacterHealthTriggerTarget { EnemyMask = CharacterHealth.PlayerId });
        // The type argument is inferred, so the attack comes back as CharacterMeleeAttack and can
        // be assigned to Attack without a cast.
        var (reach, melee) = Sphere(root, "Reach", new CharacterMeleeAttack
        {
            EnemyMask = CharacterHealth.PlayerId,
            Attacker = health,
            Animator = animator,
        });
        // Whatever is not the skeleton counts as a boss, and so would a kind added later.
        var boss = type != AIEnemyType.SkeletonSwordsman;
        var enemy = new AIEnemy
        {
            Type = type,
            Agent = root.Add(new NavAgent()),
            Animator = animator,
            Health = health,
            VisibleEnemyTriggerTarget = seen,
            Attack = melee,
            WarningTrigger = sight,
            AttackTrigger = reach,
            EntityId = root.Add(new EntityId { Id = type.ToString() }),
            IsBoss = boss,
            SuperAttackBehavior = null,
        };
        return root.Add(enemy);
    }

    private static (CharacterHealthTrigger Trigger, T Target) Sphere<T>(SceneObject root, string name, T target)
        where T : CharacterHealthTriggerTarget
    {
        var sphere = root.AddChild(new SceneObject(name) { Layer = ObjectLayer.PlayerTrigger });
        // The radius of 1 holds only until the enemy takes its descriptor's numbers, 5 for sight
        // and 1.5 for reach.
        var hitbox = sphere.Add(new SphereHitbox { Radius = 1, IsTrigger = true });
        // The target joins the sphere before the trigger that refers to it.
        sphere.Add(target);
        return (sphere.Add(new CharacterHealthTrigger { Trigger = hitbox, Target = target }), target);
    }

    private static CharacterAnimator Animated(SceneObject root)
    {
        // Declares the two movement parameters and a single state without clips, which is why a
        // boss logs a warning in place of playing its attack.
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        // The inner Add runs first, so the Animator is on the object before the CharacterAnimator
        // that uses it.
        return root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
    }
}
