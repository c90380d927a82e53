using PlumoTools.Ui.Screens;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Offers;

namespace Quillmoor.Game.Characters.Pets;

/// <summary>
/// The touch volume of a pet on its stand: walking into it offers a ride, unless a ride runs, an offer is out or
/// the pet still rests; walking out takes the offer away. A ride taken empties the stand and mounts the hero.
/// </summary>
public sealed class CharacterPetTrigger : BehaviourTrigger<PlayerCharacter>
{
    // The screen arrives a frame or more after it is asked for, and the hero's body and pickup zone each come in.
    private static bool _isLoading;

    static CharacterPetTrigger() => Statics.OnReset(() => _isLoading = false);

    public required CharacterPet CharacterPet { get; init; }

    private static bool IsScreenOpen => _isLoading || UIScreenLayout.FindScreen<PetScreen>() is not null;

    public override void OnBeginInteraction(PlayerCharacter target)
    {
        var type = CharacterPet.Type;
        if (IsScreenOpen || CharacterPetActiveOfferController.Instance is not { } offers
            || CharacterPetOfferController.Instance is not { } rides
            || offers.HasActive() || rides.HasActive() || rides.HasActiveCooldown(type))
        {
            return;
        }

        var minutes = (int)GameSettings.Instance!.PetOfferTime / 60;
        _isLoading = true;
        PetScreen.Show(new PetScreen.Input(type, minutes), result =>
        {
            if (result is { PetWasGotten: true })
            {
                offers.ApplyOfferBonus(type);
                CharacterPetSpawnPoint.GetInstance(type)?.CreatePet(createIcon: false);
            }
        }, shownCallback: CloseIfLeft);
    }

    public override void OnEndInteraction(PlayerCharacter target) => UIScreenLayout.FindScreen<PetScreen>()?.Close();

    // The screen loads on a later frame: a player who has walked off by then does not find it open.
    private void CloseIfLeft(PetScreen screen)
    {
        _isLoading = false;
        if (Targets.Count == 0 || !IsAlive)
        {
            screen.Close();
        }
    }
}
