using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Bullets;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Fights up close: every bullet in flight with its streak, seen from the game's pitch but nearer, and a hero
/// struck as a target dummy, at the height of the flash and as its number rises, plainly and critically; and the
/// hero on the home island hit by a bone thrown at it, through the game's camera.
/// </summary>
internal sealed class CombatSheet : IGallerySheet
{
    private const int Side = 400;
    private const float BulletDistance = 7;
    private const float DummyDistance = 11;
    private const float FieldOfView = 40;

    private const float FlightSeconds = 0.3f;

    private static readonly Vector3 Heading = Vector3.Normalize(new Vector3(1, 0, 0.25f));

    public string Name => "combat";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var type in BulletModels.Kinds)
        {
            yield return new Exhibit($"{type}", scene => Shoot(scene, type))
            {
                Width = Side,
                Height = Side,
                Seconds = FlightSeconds,
            };
        }

        foreach (var (seconds, critical) in new[] { (0.06f, false), (0.6f, false), (0.06f, true), (0.6f, true) })
        {
            var title = $"{(critical ? "Critical hit" : "Hit")} {seconds:0.00}s";
            yield return new Exhibit(title, scene => Strike(scene, critical))
            {
                Width = Side,
                Height = Side,
                Seconds = seconds,
            };
        }

        yield return new Exhibit("Reach of hands and bow", Reach) { Width = Side * 2, Height = Side * 2 };
        foreach (var seconds in new[] { 0.15f, 0.5f })
        {
            yield return new Exhibit($"On the island {seconds:0.00}s after the hit", OnTheIsland)
            {
                Seconds = Thrower.HitAt + seconds,
            };
        }
    }

    private static void OnTheIsland(Scene scene)
    {
        GalleryGame.Start().IntroWasPassed = true;
        scene.Add("Stats").Add(new GameplayData()).Initialize();
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home, growing: true);
        scene.Add(new SceneObject("Thrower")).Add(new Thrower());
    }

    private static void Shoot(Scene scene, BulletType type)
    {
        Ground(scene);
        Look(scene, new Vector3(0, 1, 0), BulletDistance);
        scene.Add("Bullets").Add(BulletTemplates.Factory());
        scene.Add(new SceneObject("Shooter")).Add(new Shooter { Type = type });
    }

    private static void Strike(Scene scene, bool critical)
    {
        Ground(scene);
        Look(scene, new Vector3(0, 1.4f, 0), DummyDistance);
        scene.Add("Numbers").Add(CounterTemplates.DamageFactory());
        scene.Add("Bars").Add(HealthBarTemplates.Factory());
        GameEffects.AddTo(scene);
        var hero = Hero.Build();
        hero.Layer = ObjectLayer.Player;
        hero.Add(new CapsuleHitbox { Radius = 0.5f, Height = 2.2f, Center = new Vector3(0, 1.1f, 0) });
        var health = hero.Add(new CharacterHealth
        {
            Id = CharacterHealth.EnemyId,
            HealthController = new HealthController
            {
                HealthBarRoot = hero.AddChild("Bar", new Vector3(0, Hero.Height + 0.2f, 0)).Transform,
                HealthBarType = HealthBarType.Player,
            },
            HitVfx = critical ? CustomVfxType.FxHitRed : CustomVfxType.FxHit,
        });
        scene.Add(hero).Transform.Rotation = Quaternion.FromYaw(200);
        hero.Add(new Striker { Health = health, Critical = critical });
    }

    // The rings the hero's spheres draw on the ground while foes are about, for bare hands and the bow.
    private static void Reach(Scene scene)
    {
        Ground(scene);
        Look(scene, new Vector3(0, 0, 0), distance: 20);
        var hero = Hero.Build();
        var tools = Content.Art.Clips.HeroTools.Attach(hero);
        var rig = HeroAttacks.Attach(hero, hero.Add(new CharacterHealth()), hero.Add(
            new Game.Characters.Animation.CharacterAnimator { Animator = Content.Art.Clips.HeroRig.Attach(hero) }), tools);
        scene.Add(hero);
        hero.Add(new RingShower { Rings = [rig.Hands, rig.Bow] });
    }

    private static void Ground(Scene scene) =>
        Stages.Put(scene, Stages.Slab(new Vector3(40, 1, 40)), new Material("Gallery ground"), new Vector3(0, -1, 0));

    private static void Look(Scene scene, Vector3 focus, float distance)
    {
        var camera = scene.Add(new Camera { FieldOfView = FieldOfView, Background = Palette.Grass });
        camera.Transform.Rotation = Quaternion.FromAngles(Stages.Pitch, 0, 0);
        camera.Transform.Position = focus - camera.Transform.Forward * distance;
        Stages.AddSun(scene);
    }

    /// <summary>Looses the bullet across the view once the scene stands.</summary>
    private sealed class Shooter : Component
    {
        public required BulletType Type { get; init; }

        // From as far back as it flies in the moment shown, so that it is drawn in the middle of the tile.
        protected override void OnStart()
        {
            var from = new Vector3(0, 1, 0) - Heading * (BulletTemplates.SpeedOf(Type) * FlightSeconds);
            Bullet.Create(Type, attacker: null, "", from, Heading, damage: 1, critical: false);
        }
    }

    /// <summary>Strikes the dummy once the scene stands, as a blow from nowhere would.</summary>
    private sealed class Striker : Component
    {
        public required CharacterHealth Health { get; init; }

        public required bool Critical { get; init; }

        protected override void OnStart()
        {
            Health.SetParameters(health: 100, healthRestore: 0);
            Health.TakeDamage(attacker: null, Critical ? 37 : 12, Critical);
        }
    }

    /// <summary>Throws a bone at the hero from a few steps away once the island stands.</summary>
    private sealed class Thrower : Component
    {
        public const float HitAt = 1;

        private const float Distance = 4;
        private const float Damage = 18;
        private bool _thrown;

        protected override void OnFrame()
        {
            if (_thrown || Island.Instance is not { IsLoaded: true, PlayerCharacter: { } hero })
            {
                return;
            }

            _thrown = true;
            var speed = BulletTemplates.SpeedOf(BulletType.Bone);
            var from = hero.Transform.Position + new Vector3(Distance, 1, 0);
            var flight = (Distance - 0.5f) / speed;
            Run(ThrowAfter(HitAt - flight, from));
        }

        private static IEnumerator<Wait> ThrowAfter(float seconds, Vector3 from)
        {
            yield return Wait.Seconds(seconds);
            Bullet.Create(BulletType.Bone, attacker: null, CharacterHealth.PlayerId, from, -Vector3.UnitX, Damage,
                critical: false);
        }
    }

    /// <summary>Shows rings once the hero stands, after its tools have made their first choice.</summary>
    private sealed class RingShower : Component
    {
        public required IReadOnlyList<CharacterHealthTrigger> Rings { get; init; }

        protected override void OnStart()
        {
            foreach (var ring in Rings)
            {
                ring.ShowTriggerBound(true);
            }
        }
    }
}
