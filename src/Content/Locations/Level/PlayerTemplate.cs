using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Content.Templates.Pets;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Grass;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The player character as a location makes it: the hero's model, alive, on a walker of the navigation grid, with
/// a body that trigger volumes notice, an anchor for the bubbles above its head, and the pets it can ride.
/// </summary>
public static class PlayerTemplate
{
    private const float BodyHeight = 2.2f;

    /// <summary>How near a pickup must come for the hero to take it.</summary>
    public const float PickupReach = 1.4f;

    /// <summary>A new recipe each time, so that no tree of an earlier run is kept by it.</summary>
    public static Template<PlayerCharacter> Template => new(Build);

    public static PlayerCharacter Build()
    {
        var root = new SceneObject("Player") { Layer = ObjectLayer.Player };

        // The player turns itself to face the stick, at once.
        var agent = root.Add(new NavAgent { UpdateRotation = false });
        root.Add(new CapsuleHitbox
        {
            Radius = LevelObstacles.BodyRadius,
            Height = BodyHeight,
            Center = new Vector3(0, BodyHeight / 2, 0),
        });
        var hero = Hero.Build();
        root.AddChild(hero);
        var rig = HeroRig.Attach(hero);
        hero.Add(new TurnLean { Animator = rig });
        var animator = hero.Add(new CharacterAnimator { Animator = rig });
        var anchor = root.AddChild("Message anchor", new Vector3(0, Hero.Height + 0.5f, 0));

        // The hero lies where it fell while the death runs its course, so its object stays on.
        var health = root.Add(new CharacterHealth
        {
            HealthController = new HealthController
            {
                HealthBarRoot = root.AddChild("Health bar anchor", new Vector3(0, Hero.Height + 0.2f, 0)).Transform,
                HealthBarType = HealthBarType.Player,
            },
            ActiveInDeath = true,
            HitVfx = CustomVfxType.FxHitRed,
        });
        var bag = root.Add(new ResourceStorage
        {
            EnityId = root.Add(new EntityId { Id = ResourceStorage.PlayerStorageName }),
        });
        CharacterPetController? mounts = null;
        var tools = HeroTools.Attach(hero, animator, isRiding: () => mounts is { PetType: not CharacterPetType.None });
        HeroTools.AttachBackpack(hero);
        var attacks = HeroAttacks.Attach(root, health, animator, tools);
        root.Add(new GrassAgent());
        var collector = root.Add(new ResourceCollector
        {
            Animator = animator,
            ResourceStorage = bag,
            ToolController = tools,
        });
        var zone = root.AddChild(new SceneObject("Pickup zone") { Layer = ObjectLayer.PlayerTrigger });
        zone.Add(new SphereHitbox { Radius = PickupReach, IsTrigger = true });
        zone.Add(new ResourceTrigger { Target = collector });
        mounts = new CharacterPetController
        {
            Agent = agent,
            CharacterAnimator = animator,
            Pets = PetTemplates.AttachRiding(root, hero),
        };
        var player = root.Add(new PlayerCharacter
        {
            Agent = agent,
            Animator = animator,
            MessageAnchor = anchor.Transform,
            Collector = collector,
            PetController = mounts,
            CharacterHealth = health,
            Attacks = attacks.Attacks,
            CharacterAttackTriggerSet = attacks.TriggerSet,
        });

        // After the player, whose enable sets the walking speed, so that a ride under way keeps its own.
        root.Add(mounts);
        return player;
    }
}
