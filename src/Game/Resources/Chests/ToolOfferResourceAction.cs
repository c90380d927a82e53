using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>A tool chest: it shows the tool it offers, and opens the offer of a golden boost of that tool.</summary>
public sealed class ToolOfferResourceAction : BaseOfferResourceAction
{
    private UpgradeType _upgradeType = UpgradeType.None;

    /// <summary>One view per tool that the chest can offer.</summary>
    public IReadOnlyList<ViewContainer> ViewContainers { get; init; } = [];

    public UpgradeType UpgradeType => _upgradeType;

    public override void Initialize(UpgradeType upgradeType)
    {
        _upgradeType = upgradeType;
        foreach (var view in ViewContainers)
        {
            view.Object.Active = view.Type == upgradeType;
        }
    }

    public override void OnCollected()
    {
        if (OfferScreenConroller.Instance is { } offers)
        {
            offers.ShowOfferScreen(_upgradeType);
        }
        else
        {
            Log.Error($"No {nameof(OfferScreenConroller)} to offer the {_upgradeType} boost of a chest");
        }
    }
}
