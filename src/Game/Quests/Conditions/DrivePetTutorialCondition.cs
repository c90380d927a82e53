namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to ride a pet: the free one, where the first pet is free; otherwise any pet the player takes, as the pet
/// stand reports it through <see cref="PetTaken"/>.
/// </summary>
public sealed class DrivePetTutorialCondition : IslandTutorialCondition
{
    private readonly Action _gotten;
    private bool _listening;

    public DrivePetTutorialCondition() => _gotten = PetTaken;

    /// <summary>Where the pet stand is.</summary>
    public Transform? Pet { get; init; }

    public override Transform? GetCameraFocus() => Pet;

    /// <summary>A pet was taken; with the first pet free, only the free one is reported here.</summary>
    public void PetTaken()
    {
        if (IsInitialized)
        {
            CurrentValue = 1;
        }
    }

    protected override void OnInitialize()
    {
        if (Save.FreePetWasGotten)
        {
            CurrentValue = 1;
            return;
        }

        Save.FreePetGotten += _gotten;
        _listening = true;
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.FreePetGotten -= _gotten;
        }
    }
}
