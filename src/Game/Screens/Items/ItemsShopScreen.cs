using PlumoTools.Ui.Buttons;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Items;

/// <summary>
/// The items shop: two tabs, Sell and Buy, each over a page of item cards with a button that sells or buys what is
/// chosen. It opens on the Sell page while the hero stands at the counter, and closes when the hero walks away or
/// the back key is pressed, whatever it is doing.
/// </summary>
public sealed class ItemsShopScreen : PopupScreen<ItemsShopScreen, object?, object?>, IGameplayScreen
{
    private ItemsShopType _itemsShopType = ItemsShopType.None;

    public IReadOnlyList<ItemsShopTab> TabButtons { get; init; } = [];

    public IReadOnlyList<ItemsShopPage> Pages { get; init; } = [];

    /// <summary>What holds the Sell page's button.</summary>
    public SceneObject? SellButtonBase { get; init; }

    public SceneObject? BuyButtonBase { get; init; }

    /// <summary>Covers the screen beside the panel; a tap on it closes the screen.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    /// <summary>The page shown; a new one is made afresh and shown alone.</summary>
    public ItemsShopType ItemsShopType
    {
        get => _itemsShopType;
        set
        {
            if (_itemsShopType == value)
            {
                return;
            }

            _itemsShopType = value;
            UpdatePage();
            UpdateButtons();
        }
    }

    /// <summary>The page shown now.</summary>
    public ItemsShopPage? Page => Pages.FirstOrDefault(page => page.ShopType == _itemsShopType);

    public void Close() => ClosePopup();

    /// <summary>Shows a page and lights its tab.</summary>
    public void TabButton(ItemsShopType type)
    {
        ItemsShopType = type;
        foreach (var tab in TabButtons)
        {
            tab.ActiveState(tab.Type == type);
        }
    }

    public void UpdatePage()
    {
        foreach (var page in Pages)
        {
            var shown = page.ShopType == _itemsShopType;
            page.SceneObject.Active = shown;
            if (shown)
            {
                page.InitializePage();
            }
        }
    }

    public void UpdateButtons()
    {
        if (_itemsShopType is not (ItemsShopType.Buy or ItemsShopType.Sell))
        {
            return;
        }

        BuyButtonBase?.Active = _itemsShopType == ItemsShopType.Buy;
        SellButtonBase?.Active = _itemsShopType == ItemsShopType.Sell;
    }

    protected override void OnCreate()
    {
        TouchBlocker?.OnClick += () =>
        {
            TouchBlocker.Interactable = false;
            Close();
        };
        foreach (var tab in TabButtons)
        {
            tab.TabWasPressed += TabButton;
        }
    }

    protected override void OnLoaded(object? parameters)
    {
        base.OnLoaded(parameters);
        TabButton(ItemsShopType.Sell);
    }
}
