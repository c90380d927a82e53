using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to ride a pet: the free one, where the first pet is free; otherwise any pet the player rides, as a ride
/// starts or when one already runs as the step begins.
/// </summary>
public sealed class DrivePetTutorialCondition : IslandTutorialCondition
{
    private readonly Action _gotten;
    private readonly Action<CharacterPetType, float> _rideStarted;
    private CharacterPetOfferController? _rides;
    private bool _listening;

    public DrivePetTutorialCondition()
    {
        _gotten = PetTaken;
        _rideStarted = (_, _) => PetTaken();
    }

    /// <summary>Where the pet stand is.</summary>
    public Transform? Pet { get; init; }

    public override Transform? GetCameraFocus() => Pet;

    /// <summary>A pet was taken: the free one where the first pet is free, any ride otherwise.</summary>
    public void PetTaken()
    {
        if (IsInitialized)
        {
            CurrentValue = 1;
        }
    }

    protected override void OnInitialize()
    {
        if (Settings.UseFirstPetForFree)
        {
            if (Save.FreePetWasGotten)
            {
                CurrentValue = 1;
                return;
            }

            Save.FreePetGotten += _gotten;
            _listening = true;
            return;
        }

        _rides = CharacterPetOfferController.Instance;
        if (_rides?.HasActive() == true)
        {
            CurrentValue = 1;
            return;
        }

        _rides?.Created += _rideStarted;
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.FreePetGotten -= _gotten;
        }

        if (_rides.Exists())
        {
            _rides.Created -= _rideStarted;
        }

        _rides = null;
    }
}
