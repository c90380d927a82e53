using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>Starts a pet ride once its offer is taken; pet offers are never left on display.</summary>
public sealed class CharacterPetActiveOfferController
    : BaseActiveOfferController<CharacterPetActiveOfferController, CharacterPetOfferController, CharacterPetType>
{
    public override float OfferTime => GameSettings.Instance!.PetOfferTime;
}
