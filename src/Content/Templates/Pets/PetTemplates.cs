using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Templates.Pets;

/// <summary>
/// The pets as the game uses them: standing on a stand with the volume that offers a ride, and as riding models
/// under the hero, who sits on each one's saddle while it carries the hero and its steps are heard.
/// </summary>
public static class PetTemplates
{
    /// <summary>How far from a pet on its stand the hero is offered a ride.</summary>
    public const float TouchRadius = 0.75f;

    /// <summary>Riding models are a little bigger than the pets on the stands, so that the hero sits on them well.</summary>
    public const float RideScale = 1.25f;

    private const float SleepAboveHead = 0.7f;

    /// <summary>A template for each pet on a stand, for the island's pet factory.</summary>
    public static IReadOnlyList<Template<CharacterPet>> Stands() =>
        [.. PetModels.Types.Select(type => new Template<CharacterPet>(() => OnStand(type)))];

    /// <summary>The pet on its stand: awake or asleep, with the volume the hero walks into.</summary>
    public static CharacterPet OnStand(CharacterPetType type)
    {
        var root = PetModels.Build(type);
        root.Layer = ObjectLayer.ResourceTrigger;
        var animator = PetModels.Animate(root, type);
        root.Add(new SphereHitbox { Radius = TouchRadius, IsTrigger = true, Center = Vector3.Up * 0.5f });
        var frame = PetModels.Frame(type);
        var sleep = SleepBubbles.Attach(root, frame.Rest + frame.HeadAt + Vector3.Up * SleepAboveHead);
        var pet = root.Add(new CharacterPet
        {
            Type = type,
            Animator = animator,
            MountAction = MountOf(type),
            SleepVfx = sleep,
        });
        root.Add(new CharacterPetTrigger { CharacterPet = pet });
        return pet;
    }

    /// <summary>
    /// The riding models under a player, one per pet, hidden until ridden: each seats the hero on its saddle and
    /// plays its footfalls through the hero's step sounds.
    /// </summary>
    public static IReadOnlyList<CharacterPet> AttachRiding(SceneObject player, SceneObject hero)
    {
        var hips = hero.FindNamed("Hips")?.Transform ?? throw new ArgumentException($"{hero} has no hips.");
        var steps = hero.Require<CharacterAudioEmitter>();
        var pets = new List<CharacterPet>();
        foreach (var type in PetModels.Types)
        {
            var model = PetModels.Build(type);
            model.Name = $"Ridden {type}";
            model.Transform.LocalScale = new Vector3(RideScale);
            player.AddChild(model);
            var pet = model.Add(new CharacterPet
            {
                Type = type,
                Animator = PetModels.Animate(model, type),
                MountAction = MountOf(type),
                StepsInvoker = model.Add(new MountStepsInvoker { PlayerAudioEmitter = steps }),
            });
            model.Add(new RiderSeat { Rider = hero.Transform, Hips = hips, Seat = PetModels.Seat(model) });
            model.Active = false;
            pets.Add(pet);
        }

        return pets;
    }

    /// <summary>The rider's action on a pet: each pet has its own, in the order of the pets.</summary>
    public static CharacterAction MountOf(CharacterPetType type) => CharacterAction.PigMount + (int)type;
}
