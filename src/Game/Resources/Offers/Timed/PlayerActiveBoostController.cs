using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>Tool offers declined or left lying: while one is on display no new tool offer is made.</summary>
public sealed class PlayerActiveBoostController
    : BaseActiveOfferController<PlayerActiveBoostController, PlayerBoostController, UpgradeType>
{
    public override float OfferTime => GameSettings.Instance!.OfferTime;
}
