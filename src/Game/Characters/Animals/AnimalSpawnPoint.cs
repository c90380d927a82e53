using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// A place on a hunting ground where an animal can roam: one of its zone's candidates. Made active it lets out an
/// animal of one of its kinds; once that animal has been hunted, the zone waits for the next.
/// </summary>
public sealed class AnimalSpawnPoint : ZoneElement<AnimalSpawnPoint>
{
    private readonly Action<TypedFactoryProduct<AIAnimalType>> _returned;
    private bool _active;
    private AIAnimal? _animal;

    public AnimalSpawnPoint() => _returned = OnAnimalReturned;

    /// <summary>The kinds of animal that may come here, one chosen at random each time.</summary>
    public required IReadOnlyList<AIAnimalType> AnimalTypes { get; init; }

    /// <summary>The animal out from this point, if any.</summary>
    public AIAnimal? Animal => _animal;

    public override bool Active
    {
        get => _active;
        set
        {
            if (value == _active)
            {
                return;
            }

            _active = value;
            if (value && AnimalTypes.Count > 0)
            {
                var type = AnimalTypes[Rng.Range(0, AnimalTypes.Count)];
                _animal = AIAnimal.Create(type, Transform.Position, Transform.Rotation);
                _animal?.ReturnedToFactory += _returned;
            }
        }
    }

    protected override void OnEnableAgain() => AnimalManager.Instance?.UpdateElementsAfterUnlock();

    // The animal went back to its pool: it was hunted, and the zone waits for the respawn.
    private void OnAnimalReturned(TypedFactoryProduct<AIAnimalType> animal)
    {
        animal.ReturnedToFactory -= _returned;
        _animal = null;
        if (Zone is { } zone)
        {
            GameSaveData.Instance?.AnimalUpdate.ClearActiveElement(zone.Id, Id);
        }
    }
}
