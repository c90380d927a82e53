/*
 * Finishes the step on the first item the save reports as collected with the items shop as its
 * placement, while an arrow marks the shop.
 */
namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to buy an item in the items shop; items from drops and chests do not count.</summary>
public sealed class PurchaseAnyInventoryProductTutorialCondition : PointingCondition
{
    public const string ItemsShopPlacement = "ItemsShop";

    /// <summary>
    /// Kept in a field so that OnDeinitialize removes the very delegate that OnInitialize added.
    /// </summary>
    private readonly Action<string, string?> _collected;
    private bool _listening;

    public PurchaseAnyInventoryProductTutorialCondition() =>
        _collected = (_, placement) =>
        {
            // A null placement fails the match too, so such an item leaves the step open.
            if (placement == ItemsShopPlacement)
            {
                PerformCondition();
            }
        };

    public required Transform ItemsShop { get; init; }

    public override Transform? GetCameraFocus() => ItemsShop;

    public void PerformCondition() => Done();

    protected override void OnInitialize()
    {
        PointAt(ItemsShop);
        Save.InventoryItemCollected += _collected;
        _listening = true;
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.InventoryItemCollected -= _collected;
        }

        RemoveArrow();
    }
}
