using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Templates.Animals;

/// <summary>
/// The huntable animals as the island's animal factory makes them: the boar on a walker of the grid, a body the
/// hunter touches, the volume it watches for threats and the wider one in which a hunter raises the tool, whose
/// edge shows on the ground while the hunter is inside.
/// </summary>
public static class AnimalTemplates
{
    private const float BodyRadius = 0.65f;
    private const float BodyHeight = 0.7f;
    private static readonly Color RangeColor = Color.Hex(0xFFE08A);

    public static IReadOnlyList<Template<AIAnimal>> All { get; } = [new(Boar)];

    public static AIAnimal Boar()
    {
        var root = new SceneObject("Boar") { Layer = ObjectLayer.Default };
        var agent = root.Add(new NavAgent { Speed = Descriptor.WalkingSpeed, AngularSpeed = 480, Acceleration = 14 });
        root.Add(new SphereHitbox { Radius = BodyRadius, IsTrigger = true, Center = new Vector3(0, BodyHeight, 0) });
        var model = root.AddChild(Art.Boar.Build());
        var rig = BoarMachine.Animate(model);
        var animator = model.Add(new CharacterAnimator { Animator = rig });
        var warning = Volume(root, "Warning", Descriptor.TriggerRadius, startHunt: false, shown: null);
        var huntRadius = Descriptor.TriggerRadius + AIAnimal.HuntReachBeyondWarning;
        var edge = HuntRing.Build(huntRadius, RangeColor);
        var huntRange = Volume(root, "Hunt range", huntRadius, startHunt: true, shown: edge);
        var animal = root.Add(new AIAnimal
        {
            Type = AIAnimalType.Boar,
            Agent = agent,
            Animator = animator,
            WarningTrigger = warning,
            StartHuntTrigger = huntRange,
        });
        root.Add(new HuntTarget { Animal = animal, Renderers = model.FindAllBelow<ModelRenderer>(includeInactive: true) });
        return animal;
    }

    private static GameSettings.AnimalDescriptor Descriptor => CharacterTable.Animals[0];

    private static AIAnimalThreatTrigger Volume(SceneObject root, string name, float radius, bool startHunt,
        SceneObject? shown)
    {
        var volume = root.AddChild(new SceneObject(name) { Layer = ObjectLayer.ResourceTrigger });
        var sphere = volume.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        if (shown is not null)
        {
            volume.AddChild(shown);
        }

        return volume.Add(new AIAnimalThreatTrigger { Trigger = sphere, StartHunt = startHunt, ObjectToEnable = shown });
    }
}
