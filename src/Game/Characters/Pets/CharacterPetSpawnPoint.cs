using Quillmoor.Game.Core.Instances;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Pets;

/// <summary>
/// A pet's stand on the island. The pet stands on it, asleep while its rest after a ride runs, with the time left
/// shown over it; while the pet is ridden the stand is empty and the hero rides it, and the ride's end brings the
/// pet back. An island loaded during a ride puts the hero straight onto the pet.
/// </summary>
public sealed class CharacterPetSpawnPoint : TypedInstanceBehaviour<CharacterPetType, CharacterPetSpawnPoint>
{
    private CharacterPet? _characterPet;
    private Routine? _routine;

    public required CharacterPetType PetType { get; init; }

    public override CharacterPetType Type => PetType;

    /// <summary>The countdown over the stand while the pet sleeps.</summary>
    public UITimer? Timer { get; init; }

    /// <summary>Where the pet stands, in the stand's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The pet on the stand; none while it is ridden.</summary>
    public CharacterPet? CharacterPet => _characterPet;

    // A location loaded without the boot scene has no ride timers: its pets are simply ready.
    private static CharacterPetOfferController? Rides => CharacterPetOfferController.Instance;

    /// <summary>Empties the stand and starts it again: it mounts the hero when a ride of its pet runs.</summary>
    public void CreatePet(bool createIcon)
    {
        Clear();
        _routine?.Stop();
        _routine = Run(StandRoutine(createIcon));
    }

    /// <summary>Puts the stand's pet back into its pool.</summary>
    public void Clear()
    {
        if (_characterPet.Exists())
        {
            _characterPet.Destroy();
        }

        _characterPet = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Timer?.Show(false);
        CreatePet(createIcon: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private IEnumerator<Wait> StandRoutine(bool createIcon)
    {
        yield return Island.WaitForSpawnPlayer;
        var player = Island.Instance?.PlayerCharacter;
        var mounted = false;
        if (Rides is { } rides && rides.HasActive(PetType) && player is not null)
        {
            player.SelectPet(PetType);
            mounted = true;
            if (createIcon)
            {
                rides.CreateTimerIcon(PetType);
            }

            while (rides.Exists() && rides.HasActive(PetType))
            {
                yield return Wait.NextFrame;
            }
        }

        var cooldown = Rides?.GetActiveCooldown(PetType) ?? 0;
        _characterPet = CharacterPet.Create(PetType, Transform, Offset, Quaternion.Facing(-Vector3.UnitZ), cooldown);
        if (cooldown > 0)
        {
            Timer?.Show(true);
            Timer?.Initialize(cooldown, () => Timer.Show(false));
        }

        if (mounted && player.Exists())
        {
            player.SelectPet(CharacterPetType.None);
        }
    }
}
