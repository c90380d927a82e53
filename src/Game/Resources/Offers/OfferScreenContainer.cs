using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>One tool view of the tool offer screen: the golden tool of its upgrade, turning on its holder.</summary>
public sealed class OfferScreenContainer : Component
{
    public UpgradeType UpgradeType { get; init; } = UpgradeType.None;

    /// <summary>The model that turns while the view is shown; the view itself when not given.</summary>
    public Transform? Holder { get; init; }

    public Transform HolderTransform => Holder ?? Transform;
}
