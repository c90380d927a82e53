using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>Starts a backpack bonus once its offer is taken; backpack offers are never left on display.</summary>
public sealed class CharacterBackpackActiveOfferController
    : BaseActiveOfferController<CharacterBackpackActiveOfferController, CharacterBackpackOfferController, BackpackType>
{
    public override float OfferTime => GameSettings.Instance!.BackpackOfferTime;
}
