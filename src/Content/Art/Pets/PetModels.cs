using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// The pets that the hero can ride, by type: each one's model, its frame, its three clips and the state machine that
/// plays them. A built pet has a part for each of its frame's bones and a "Seat" transform for the rider.
/// </summary>
public static class PetModels
{
    private static readonly Dictionary<CharacterPetType, StateMachine> Machines = [];

    static PetModels() => Statics.OnReset(Machines.Clear);

    /// <summary>Every pet type, in the order of the type.</summary>
    public static IReadOnlyList<CharacterPetType> Types { get; } =
    [
        CharacterPetType.Pig, CharacterPetType.Unicorn, CharacterPetType.Donkey, CharacterPetType.Wolf,
        CharacterPetType.Seal, CharacterPetType.Snail,
    ];

    /// <summary>The pets as the catalogue lists them, by their types' names.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } = [.. Types.Select(Model)];

    public static Model Model(CharacterPetType type) => new(type.ToString(), _ => Build(type));

    /// <summary>A new detached pet of the type, facing forward, standing with its feet on the ground.</summary>
    public static SceneObject Build(CharacterPetType type) => type switch
    {
        CharacterPetType.Pig => Pig.Build(),
        CharacterPetType.Unicorn => Unicorn.Build(),
        CharacterPetType.Donkey => Donkey.Build(),
        CharacterPetType.Wolf => Wolf.Build(),
        CharacterPetType.Seal => Seal.Build(),
        CharacterPetType.Snail => Snail.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No pet is of this type."),
    };

    public static PetFrame Frame(CharacterPetType type) => type switch
    {
        CharacterPetType.Pig => Pig.Frame,
        CharacterPetType.Unicorn => Unicorn.Frame,
        CharacterPetType.Donkey => Donkey.Frame,
        CharacterPetType.Wolf => Wolf.Frame,
        CharacterPetType.Seal => Seal.Frame,
        CharacterPetType.Snail => Snail.Frame,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No pet is of this type."),
    };

    /// <summary>The machine every pet of the type shares; drive it with the names in <see cref="PetMotion"/>.</summary>
    public static StateMachine Machine(CharacterPetType type)
    {
        if (!Machines.TryGetValue(type, out var machine))
        {
            machine = PetMachine.Build(Frame(type));
            Machines.Add(type, machine);
        }

        return machine;
    }

    /// <summary>The clip of a state of the type's machine: <see cref="PetMotion.Stand"/>, Walk or Sleep.</summary>
    public static Clip Clip(CharacterPetType type, string state) =>
        Machine(type).Base.Find(state)?.Clip ?? throw new KeyNotFoundException($"A {type} has no clip '{state}'.");

    /// <summary>
    /// Adds the type's animator to a pet made by <see cref="Build"/>, and the figure that draws its parts in one
    /// call, and returns the animator.
    /// </summary>
    public static Animator Animate(SceneObject pet, CharacterPetType type)
    {
        pet.Add(new FigureRenderer());
        return pet.Add(new Animator { Machine = Machine(type) });
    }

    /// <summary>The transform of a built pet that its rider sits on.</summary>
    public static Transform Seat(SceneObject pet) =>
        (pet.FindNamed(PetBones.Seat) ?? throw new ArgumentException($"{pet} has no seat.")).Transform;
}
