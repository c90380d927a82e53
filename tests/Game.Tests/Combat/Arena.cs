/*
 * Prepares the ground for combat tests through two hooks of the tiny location: the constructor
 * sets AddToScene to fill the scene with pools, and MakePlayer replaces the plain player with an
 * armed one. The properties Hero, Punch, Bow and Spheres read from that player, so they work only
 * once it exists. Dummy and Wall put their objects into the active scene, so a test calls them
 * after loading. The remaining helpers build the bullets, numbers and bars that the pools hand
 * out.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Combat;

/// <summary>
/// The tiny location set for a fight: a hero with health, a punch and a bow on their own spheres, pools of bullets,
/// bars and damage numbers, and dummies of the enemies' group to be hit, each a box on the characters' layer.
/// </summary>
public abstract class Arena : TinyLocation
{
    /// <summary>
    /// Reaches are radii of trigger spheres around the hero. A dummy's capsule adds 0.4, so the
    /// punch sphere touches one whose centre is up to 1.9 away, and the bow's sphere one up to 6.4
    /// away.
    /// </summary>
    public const float PunchReach = 1.5f;
    public const float BowReach = 6;
    public const float HeroHealth = 100;

    protected Arena()
    {
        // AddArena is read when the scene is filled, not here, so a derived test can set it after
        // this constructor has run. It is called last, when the pools are already in the scene.
        AddToScene = scene =>
        {
            // One template for each type of bullet the arena offers; a further type needs its own
            // line here.
            scene.Add("Bullets").Add(new BulletFactory
            {
                Templates =
                [
                    new(() => MakeBullet(BulletType.Arrow)), new(() => MakeBullet(BulletType.Bolt)),
                    new(() => MakeBullet(BulletType.Magic)),
                ],
            });
            scene.Add("Numbers").Add(new SimpleCounterFactory { Template = new(MakeNumber) });
            scene.Add("Bars").Add(new HealthBarFactory { Templates = [new(() => MakeBar(HealthBarType.Player))] });
            AddArena?.Invoke(scene);
        };
    }

    protected CharacterHealth Hero => Player.CharacterHealth!;

    /// <summary>
    /// The indexes here and in Bow follow the order of Attacks in MakePlayer. Swapping the two
    /// there would make both casts fail.
    /// </summary>
    protected CharacterMeleeAttack Punch => (CharacterMeleeAttack)Player.Attacks[0];

    protected CharacterRangedAttack Bow => (CharacterRangedAttack)Player.Attacks[1];

    protected CharacterAttackTriggerSet Spheres => Player.CharacterAttackTriggerSet!;

    /// <summary>What a test adds to the location besides.</summary>
    protected Action<Scene>? AddArena { get; set; }

    /// <summary>The damage numbers shown so far, as their texts.</summary>
    protected static List<string> Numbers =>
        [.. SimpleCounterFactory.Instance!.SceneObject.FindAllBelow<SimpleCounter>().Select(n => n.Text.Text)];

    /// <summary>A dummy of a group standing at a point, with a health and a box to flash.</summary>
    protected static CharacterHealth Dummy(Vector3 at, string id = CharacterHealth.EnemyId, float health = 50,
        bool activeInDeath = false)
    {
        var root = new SceneObject("Dummy") { Layer = ObjectLayer.Player };
        root.Transform.Position = at;
        // The capsule is 2 high with its centre at 1, so the dummy's position is the point at its
        // feet. The drawn box has the same height and width.
        root.Add(new CapsuleHitbox { Radius = 0.4f, Height = 2, Center = new Vector3(0, 1, 0) });
        root.AddChild("Box").Add(new ModelRenderer(Cube(), new Material("Dummy")));
        var dummy = root.Add(new CharacterHealth { Id = id, ActiveInDeath = activeInDeath });
        Stage.ActiveScene.Add(root);
        // No health is restored over time, so what is missing afterwards is the damage done.
        dummy.SetParameters(health, healthRestore: 0);
        return dummy;
    }

    /// <summary>A wall of the default layer across the line between two points, halfway.</summary>
    protected static SceneObject Wall(Vector3 from, Vector3 to)
    {
        var wall = new SceneObject("Wall") { Layer = ObjectLayer.Default };
        // The wall faces along the line, so its thin side of 0.3 lies in the direction of a shot
        // and its width of 4 across it. Only the flat part of the line is used, which keeps the
        // wall upright; the two points must therefore differ on the ground and not just in height.
        wall.Transform.Place((from + to) / 2, Quaternion.Facing((to - from).Flat.Normalized));
        wall.Add(new BoxHitbox { Size = new Vector3(4, 4, 0.3f) });
        Stage.ActiveScene.Add(wall);
        return wall;
    }

    protected override PlayerCharacter MakePlayer()
    {
        var root = new SceneObject("Player") { Layer = ObjectLayer.Player };
        var agent = root.Add(new NavAgent { UpdateRotation = false });
        root.Add(new CapsuleHitbox { Radius = 0.4f, Height = 2, Center = new Vector3(0, 1, 0) });
        // The machine declares the two floats that CharacterAnimator names and has a single state
        // with nothing to play, which is enough for the hero to move and attack without any clips.
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        var animator = root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
        // One anchor above the head serves both the health bar and the player's messages.
        var anchor = root.AddChild("Anchor", new Vector3(0, 3, 0));
        var health = root.Add(new CharacterHealth
        {
            HealthController = new HealthController { HealthBarRoot = anchor.Transform },
            ActiveInDeath = true,
        });
        // The attacks are made before the spheres, which take them as targets. EnemyMask is the id
        // a dummy gets by default, so a dummy made with another id lies outside the mask.
        var punch = root.Add(new CharacterMeleeAttack
        {
            Attacker = health,
            Animator = animator,
            StartAttackTime = 0.2f,
            EnemyMask = CharacterHealth.EnemyId,
        });
        var bow = root.Add(new CharacterRangedAttack
        {
            Attacker = health,
            Animator = animator,
            StartAttackTime = 0.3f,
            EnemyMask = CharacterHealth.EnemyId,
            BulletAnchor = root.AddChild("Hand", new Vector3(0, 1.2f, 0.3f)).Transform,
        });
        // Child of the player, so the spheres move along with it.
        var spheres = root.AddChild("Spheres");
        var hands = Sphere(spheres, "Hands", PunchReach, punch);
        var far = Sphere(spheres, "Bow", BowReach, bow);
        // The hands are the default trigger; the set also holds the bow's wider sphere.
        var set = spheres.Add(new CharacterAttackTriggerSet { Triggers = [hands, far], DefaultAttackTrigger = hands });
        return root.Add(new PlayerCharacter
        {
            Agent = agent,
            Animator = animator,
            MessageAnchor = anchor.Transform,
            CharacterHealth = health,
            Attacks = [punch, bow],
            CharacterAttackTriggerSet = set,
        });
    }

    protected static CharacterAttackTrigger Sphere(SceneObject parent, string name, float radius,
        CharacterHealthTriggerTarget attack)
    {
        var sphere = parent.AddChild(new SceneObject(name) { Layer = ObjectLayer.PlayerTrigger });
        // Raised to the middle of the body, level with the centre of a dummy's capsule on the same
        // ground, so the full radius counts between them.
        sphere.Transform.LocalPosition = new Vector3(0, 1, 0);
        var hitbox = sphere.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        return sphere.Add(new CharacterAttackTrigger { Trigger = hitbox, Target = attack });
    }

    protected static Bullet MakeBullet(BulletType type)
    {
        var root = new SceneObject($"Bullet {type}") { Layer = ObjectLayer.Projectile };
        // Neither gravity nor forces move the body, so the flight is left to the bullet: at speed
        // 10 it crosses the bow's reach of 6 in 0.6 seconds.
        var body = root.Add(new Body { UseGravity = false, IsKinematic = true });
        root.Add(new SphereHitbox { Radius = 0.2f, IsTrigger = true });
        return root.Add(new Bullet { Type = type, Rigidbody = body, Speed = 10 });
    }

    private static SimpleCounter MakeNumber()
    {
        var canvas = UiCanvas.CreateWorld("Number", new Vector2(100, 50));
        // The text is stretched over the whole canvas and handed to the counter, where Numbers
        // reads it back.
        var text = canvas.AddChild(new SceneObject("Text").With(new UiRect().Stretch())).Add(new UiText());
        return canvas.Add(new SimpleCounter { Text = text, Group = canvas.Add(new UiGroup()) });
    }

    private static HealthBar MakeBar(HealthBarType type)
    {
        var canvas = UiCanvas.CreateWorld("Bar", new Vector2(100, 20));
        // Each call adds a new image to the canvas, so "Fill" comes before "Trailing" among the
        // children.
        UiImage Fill(string name) => canvas.AddChild(new SceneObject(name).With(new UiRect().Stretch()))
            .Add(new UiImage { Kind = ImageKind.Filled, FillKind = FillKind.Horizontal });
        return canvas.Add(new HealthBar { Type = type, Image = Fill("Fill"), AdditionalImage = Fill("Trailing") });
    }

    private static Mesh Cube()
    {
        var builder = new ShapeBuilder();
        // Centred at height 1 and 2 tall, the box stands on the ground from 0 to 2, as the capsule
        // does.
        builder.BevelledBox(new Vector3(0, 1, 0), new Vector3(0.8f, 2, 0.8f), bevel: 0, Color.White);
        return builder.ToMesh("Dummy");
    }
}
