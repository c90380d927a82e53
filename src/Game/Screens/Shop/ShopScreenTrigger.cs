using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Shop;

/// <summary>
/// The trade shop's counter. It opens the shop only once the bag has held stone, iron ore or fruit, unless it is
/// told to open it from the start.
/// </summary>
public sealed class ShopScreenTrigger : PlaceScreenTrigger<ShopScreen>
{
    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    public ResourceType MoneyType { get; init; } = ResourceType.Money;

    /// <summary>Offers for the settings' list of the main shop instead of its own.</summary>
    public bool UseMainShopResourceTypesFromSettings { get; init; }

    public bool ForceMultyConverter { get; init; }

    protected override bool Open(Action<ShopScreen> arrived)
    {
        if (!ForceMultyConverter && GameSaveData.Instance?.IsMultyConverterEnabled != true)
        {
            return false;
        }

        var types = UseMainShopResourceTypesFromSettings
            ? GameSettings.Instance?.MainShopResourceTypes ?? []
            : ResourceTypes;
        // With nothing the counter buys in the bag, the shop says so instead of standing open and blank.
        ShopScreen.Show(new ShopScreen.Parameters
        {
            ResourceTypes = types,
            MoneyType = MoneyType,
            UseEmptyIllustration = true,
        }, shownCallback: arrived);
        return true;
    }

    protected override bool IsGoing(ShopScreen screen) => screen.IsLeaving;
}
