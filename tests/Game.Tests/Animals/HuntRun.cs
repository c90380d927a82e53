/*
 * Sets up hunting on top of TinyLocation through its hooks. The constructor fills the settings and
 * stores DressPlayer and AddToScene, which take effect only when the location loads, so a test
 * that extends AddToScene must do so before LoadWithBoar. Loading runs Dress, which fills
 * Collector, Mounts and HuntReach; until then all three are null. Chase then plays the hero
 * through the joystick, frame by frame, so that movement passes through the game's own input.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Animals;

/// <summary>
/// The tiny location with a hunter: the player has a body, a collector, the hunting reach and a pet controller, and
/// the location a boar of boxes (walks at 1.5, runs at 4, watches 3 units, a hunt of 1 s), meat and the puff.
/// </summary>
public abstract class HuntRun : TinyLocation
{
    /// <summary>
    /// The constants are written into the settings JSON below, so tests compare against the very
    /// figures the game runs on.
    /// </summary>
    protected const float HuntTime = 1;
    protected const float WalkingSpeed = 1.5f;
    protected const float RunningSpeed = 4;
    protected const float WarningRadius = 3;

    protected HuntRun()
    {
        // PopulateObject writes into the existing Settings object, so whatever the JSON leaves out
        // keeps its value. In this raw string single braces are JSON and double ones insert a
        // constant.
        JsonConvert.PopulateObject($$"""
            {
              "_animals": [ { "_type": 0, "_walkingSpeed": {{WalkingSpeed}}, "_runingSpeed": {{RunningSpeed}},
                "_triggerRadius": {{WarningRadius}}, "_arealRadius": 2, "_huntTime": {{HuntTime}} } ],
              "_huntSensivity": 0.85, "_animalRespawnTime": 60
            }
            """, Settings);
        // Faster than the boar's 4, so a hero at full tilt gains about 1.5 units a second and can
        // run it down.
        Settings.PlayerCharacter.PlayerSpeed = 5.5f;
        DressPlayer = Dress;
        AddToScene = scene =>
        {
            // Templates are functions, so each object made from one gets its own components and
            // shares no state with the last.
            scene.Add("Animals").Add(new AIAnimalFactory { Templates = [new Template<AIAnimal>(Boar)] });
            scene.Add("Pickups").Add(new ResourceFactory { Templates = [new Template<Resource>(Meat)] });
            scene.Add("Effects").Add(new CustomVfxFactory
            {
                Templates = [new Template<CustomVfx>(() =>
                    new SceneObject("Poof").Add(new CustomVfx { Type = CustomVfxType.FxFirePoof }))],
            });
        };
    }

    protected ResourceCollector Collector { get; private set; } = null!;

    protected HuntTargetTrigger HuntReach { get; private set; } = null!;

    protected CharacterPetController Mounts { get; private set; } = null!;

    /// <summary>Loads the location, hands the hero the hunting tool unless told not to, and lets a boar out.</summary>
    protected AIAnimal LoadWithBoar(Vector3 at, bool huntingTool = true)
    {
        Load();
        // The collector exists only after Load, so the power cannot be set any earlier.
        Collector.SetPower(UpgradeType.HuntTool, huntingTool ? 1 : 0);
        var boar = AIAnimal.Create(AIAnimalType.Boar, at, Quaternion.Identity)!;
        Host.Step(2);
        return boar;
    }

    /// <summary>Steers the hero at a target with the stick for a while, at a tilt, stopping once within reach.</summary>
    protected void Chase(Func<Vector3> target, float seconds, float tilt = 1, float within = 0, Func<bool>? until = null)
    {
        Press();
        // Remembers the stick offset already applied, since Drag takes a change and not a
        // position.
        var held = Vector2.Zero;
        // Sixty frames make a second. The condition is checked before each frame, so one that
        // already holds moves nothing; running out of time is not reported, and callers must
        // assert the outcome themselves.
        for (var frame = 0; frame < seconds * 60 && until?.Invoke() != true; frame++)
        {
            var away = (target() - Player.Transform.Position).Flat;
            // Within reach the stick goes back to the centre. The test also covers a distance of
            // zero, which has no direction to normalise.
            var wanted = away.Length() <= within ? Vector2.Zero : away.XZ.Normalized * (Joystick.MaxStickTilt * tilt);
            // Sends only the difference: a steady direction drags by nothing, and turning from
            // full right to full left drags by twice the maximum.
            Drag(wanted - held, frames: 1);
            held = wanted;
        }

        Release();
    }

    protected static IEnumerable<Resource> Meats() =>
        Stage.FindAll<Resource>().Where(resource => resource.Type == ResourceType.Meat);

    /// <summary>
    /// Built in order of need: the collector takes the storage, the reach takes the collector and
    /// the pet controller, and the threat takes the reach.
    /// </summary>
    private void Dress(SceneObject root, Game.Characters.Player.PlayerCharacter player)
    {
        root.Add(new CapsuleHitbox { Radius = 0.4f, Height = 2, Center = new Vector3(0, 1, 0) });
        var storage = root.Add(new ResourceStorage
        {
            EnityId = root.Add(new EntityId { Id = ResourceStorage.PlayerStorageName }),
        });
        Collector = root.Add(new ResourceCollector { ResourceStorage = storage, Animator = player.Animator });
        Mounts = root.Add(new CharacterPetController { Agent = player.Agent, CharacterAnimator = player.Animator });
        // The reach sits on a child, so its trigger of radius 1.3 stays apart from the solid
        // capsule of radius 0.4 on the root.
        var reach = root.AddChild("Hunt reach");
        reach.Add(new SphereHitbox { Radius = 1.3f, IsTrigger = true });
        HuntReach = reach.Add(new HuntTargetTrigger
        {
            ResourceCollector = Collector,
            CharacterPetController = Mounts,
            Renderer = reach.Add(new ModelRenderer(new Mesh("Ring"), new Material("Ring"))),
            Color = Color.White,
        });
        root.Add(new PlayerCharacterAnimalThreat { PlayerCharacter = player, HuntTargetTrigger = HuntReach });
    }

    private static AIAnimal Boar()
    {
        var root = new SceneObject("Boar");
        var agent = root.Add(new NavAgent());
        // Raised by its own radius, so the sphere rests on the ground instead of being half sunk
        // in it.
        root.Add(new SphereHitbox { Radius = 0.6f, IsTrigger = true, Center = new Vector3(0, 0.6f, 0) });
        var body = root.AddChild("Body").Add(new ModelRenderer(new Mesh("Boar"), new Material("Boar")));
        // Declares the two floats that describe a character's motion. One idle state is enough,
        // since the hunting tests never look at the boar's pose.
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        var animator = root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
        var animal = root.Add(new AIAnimal
        {
            Type = AIAnimalType.Boar,
            Agent = agent,
            Animator = animator,
            WarningTrigger = Volume(root, "Warning", startHunt: false),
            StartHuntTrigger = Volume(root, "Hunt range", startHunt: true),
        });
        root.Add(new HuntTarget { Animal = animal, Renderers = [body] });
        return animal;
    }

    /// <summary>
    /// Each volume gets a child of its own, which keeps the two triggers apart from each other and
    /// from the boar's body.
    /// </summary>
    private static AIAnimalThreatTrigger Volume(SceneObject root, string name, bool startHunt)
    {
        var volume = root.AddChild(name);
        return volume.Add(new AIAnimalThreatTrigger
        {
            Trigger = volume.Add(new SphereHitbox { Radius = 1, IsTrigger = true }),
            StartHunt = startHunt,
        });
    }

    private static Resource Meat()
    {
        var root = new SceneObject("Meat");
        var piece = root.AddChild("Mesh");
        piece.Add(new ModelRenderer(new Mesh("Meat"), new Material("Meat")));
        // Both the fall and the resource get the child's transform, so the visible piece can move
        // while the root stays put.
        var mesh = piece.Transform;
        var fall = root.Add(new DropDownResourceBehaviour { Mesh = mesh });
        return root.Add(new Resource { Type = ResourceType.Meat, MeshRoot = mesh, ResourceBehaviour = fall });
    }
}
