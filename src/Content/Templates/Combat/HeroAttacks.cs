using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Content.Templates.Combat;

/// <summary>
/// The hero's automatic attacks: a melee attack for bare hands and blades and a ranged one for bows and crossbows,
/// each fed by spheres of reach round the hero, one per kind of weapon, with a ring on the ground for each.
/// </summary>
public static class HeroAttacks
{
    public const float HandsReach = 1.4f;
    public const float BladeReach = 1.5f;
    public const float BowReach = 6;
    public const float CrossbowReach = 7;

    // The spheres are centred at chest height, so that they meet foes of any size standing on the ground.
    private const float ChestHeight = 1;
    private const float RingLift = 0.04f;

    private static readonly Vector3 BowHand = new(0.2f, 1.3f, 0.6f);
    private static readonly Color RingColor = Color.Hex(0xFFFFFF);

    /// <summary>
    /// What a weapon needs to fight with: the attack and sphere of its swing. A weapon made for the hero joins
    /// them with <see cref="Arm"/>.
    /// </summary>
    public sealed record Rig(
        CharacterMeleeAttack Melee,
        CharacterRangedAttack Ranged,
        CharacterAttackTriggerSet TriggerSet,
        CharacterAttackTrigger Hands,
        CharacterAttackTrigger Blade,
        CharacterAttackTrigger Bow,
        CharacterAttackTrigger Crossbow)
    {
        public IReadOnlyList<BaseCharacterAttack> Attacks => [Melee, Ranged];

        /// <summary>The attack a swing belongs to: shots are ranged, everything else is melee.</summary>
        public BaseCharacterAttack AttackFor(CharacterAction swing) => IsShot(swing) ? Ranged : Melee;

        /// <summary>The sphere of a swing.</summary>
        public CharacterAttackTrigger SphereFor(CharacterAction swing) => swing switch
        {
            CharacterAction.UseBow => Bow,
            CharacterAction.UseCrossbow => Crossbow,
            CharacterAction.UseEmptyHands => Hands,
            _ => Blade,
        };

        /// <summary>Lets a weapon switch on the sphere of its swing when it is worn.</summary>
        public void Arm(CharacterWeapon weapon) => SphereFor(weapon.ToolAction).Weapons.Add(weapon);

        private static bool IsShot(CharacterAction swing) =>
            swing is CharacterAction.UseBow or CharacterAction.UseCrossbow;
    }

    public static Rig Attach(SceneObject root, CharacterHealth health, CharacterAnimator animator,
        CharacterToolController tools)
    {
        var melee = root.Add(new CharacterMeleeAttack
        {
            Attacker = health,
            Animator = animator,
            ToolController = tools,
            ToolAction = CharacterAction.UseEmptyHands,
            StartAttackTime = HeroFightClips.PunchTime,
            EnemyMask = CharacterHealth.EnemyId,
        });
        var anchor = root.AddChild("Bow hand", BowHand);
        var ranged = root.Add(new CharacterRangedAttack
        {
            Attacker = health,
            Animator = animator,
            ToolController = tools,
            ToolAction = CharacterAction.UseBow,
            StartAttackTime = HeroFightClips.BowLooseTime,
            EnemyMask = CharacterHealth.EnemyId,
            BulletAnchor = anchor.Transform,
            BulletType = BulletType.Arrow,
        });
        var spheres = root.AddChild("Attack spheres");
        var hands = Sphere(spheres, "Hands", HandsReach, melee);
        var blade = Sphere(spheres, "Blade", BladeReach, melee);
        var bow = Sphere(spheres, "Bow", BowReach, ranged);
        var crossbow = Sphere(spheres, "Crossbow", CrossbowReach, ranged);
        var set = spheres.Add(new CharacterAttackTriggerSet
        {
            Triggers = [hands, blade, bow, crossbow],
            DefaultAttackTrigger = hands,
            ControlTriggerBound = true,

            // The blade and the bows show their reach on the ground; bare fists do not.
            BattleTools = [.. tools.Tools.Where(tool => tool.CharacterAction is CharacterAction.UseSword
                or CharacterAction.UseBow or CharacterAction.UseCrossbow)],
        });
        tools.TriggerSet = set;
        var rig = new Rig(melee, ranged, set, hands, blade, bow, crossbow);

        // The fists, the blade and the bows in the hand time the blows of the attack they serve.
        foreach (var tool in tools.Tools)
        {
            if (tool.CharacterAction is CharacterAction.UseEmptyHands or CharacterAction.UseSword
                or CharacterAction.UseBow or CharacterAction.UseCrossbow)
            {
                tool.Attack = rig.AttackFor(tool.CharacterAction);
            }
        }

        return rig;
    }

    private static CharacterAttackTrigger Sphere(SceneObject parent, string name, float radius,
        CharacterHealthTriggerTarget attack)
    {
        var sphere = parent.AddChild(new SceneObject($"{name} reach") { Layer = ObjectLayer.PlayerTrigger });
        sphere.Transform.LocalPosition = Vector3.Up * ChestHeight;
        var hitbox = sphere.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        var ring = Sculpt.Object("Ring", RingMesh(), isStatic: false, material: ArtMaterials.Ground);
        sphere.AddChild(ring);
        ring.Transform.LocalPosition = Vector3.Up * (RingLift - ChestHeight);
        ring.Active = false;
        var bound = ring.Add(new TriggerBound());
        var trigger = sphere.Add(new CharacterAttackTrigger { Trigger = hitbox, TriggerBound = bound, Target = attack });
        trigger.SetRadius(radius);
        return trigger;
    }

    // A thin band round a circle of unit diameter, which the sphere's ring scales to its reach.
    private static Mesh RingMesh() => Sculpt.Mesh("Attack ring", builder =>
        builder.Lathe([new(0.5f, 0), new(0.46f, 0)], segments: 48, RingColor, capEnds: false));
}
