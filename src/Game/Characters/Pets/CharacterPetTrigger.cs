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
    public required CharacterPet CharacterPet { get; init; }

    private static bool IsScreenOpen => UIScreenLayout.FindScreen<PetScreen>() is not null;

    public override void OnBeginInteraction(PlayerCharacter target)
    {
        var type = CharacterPet.Type;
        if (IsScreenOpen
            || CharacterPetActiveOfferController.Instance!.HasActive()
            || CharacterPetOfferController.Instance!.HasActive()
            || CharacterPetOfferController.Instance.HasActiveCooldown(type))
        {
            return;
        }

        var minutes = (int)GameSettings.Instance!.PetOfferTime / 60;
        PetScreen.Show(new PetScreen.Input(type, minutes), result =>
        {
            if (result is { PetWasGotten: true })
            {
                CharacterPetActiveOfferController.Instance!.ApplyOfferBonus(type);
                CharacterPetSpawnPoint.GetInstance(type)?.CreatePet(createIcon: false);
            }
        }, shownCallback: CloseIfLeft);
    }

    public override void OnEndInteraction(PlayerCharacter target) => UIScreenLayout.FindScreen<PetScreen>()?.Close();

    // The screen loads on a later frame: a player who has walked off by then does not find it open.
    private void CloseIfLeft(PetScreen screen)
    {
        if (Targets.Count == 0 || !IsAlive)
        {
            screen.Close();
        }
    }
}
