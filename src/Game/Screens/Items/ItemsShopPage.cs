using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Game.Screens.Items;

/// <summary>
/// One page of the items shop: on the Sell page a card for every owned copy of every item, on the Buy page one
/// offer for each kind of equipment. The player chooses any number of cards, and the page's button sells or buys
/// them all for the sum it shows. The page is made afresh each time it is shown.
/// </summary>
public sealed class ItemsShopPage : Component, IInventoryShopManager
{
    public const string SellPlacement = "ItemsShopSell";
    public const string BuyPlacement = "ItemsShopBuy";
    public const string NotEnoughMoneyKey = "not_enough_money_key";
    public const float AlertSeconds = 0.8f;

    private readonly List<ItemsShopCard> _cards = [];

    public ItemsShopType ShopType { get; init; } = ItemsShopType.None;

    /// <summary>Where the cards are made, a grid that places them.</summary>
    public required SceneObject ScrollGrid { get; init; }

    /// <summary>A layer over the grid that holds the cards' info panels, so that they draw above the cards.</summary>
    public required SceneObject ScrollGridOverlay { get; init; }

    public required Func<ItemsShopCard> CardTemplate { get; init; }

    public required UiText PriceText { get; init; }

    /// <summary>Sells or buys what is chosen.</summary>
    public required PlumoButton Button { get; init; }

    public IReadOnlyList<ItemsShopCard> Cards => _cards;

    /// <summary>What the chosen cards come to, at this page's prices.</summary>
    public int Price { get; private set; }

    /// <summary>Makes the page's cards afresh from what is owned or offered now.</summary>
    public void InitializePage()
    {
        ClearCards();
        var save = GameSaveData.Instance!;
        if (ShopType == ItemsShopType.Buy)
        {
            foreach (var id in GameSettings.Instance?.GetInventoryItemsForShop() ?? [])
            {
                AddCards(id, count: 1);
            }
        }
        else
        {
            foreach (var (id, count) in save.GetCollectedItems())
            {
                AddCards(id, count);
            }
        }

        UiLayout.ForceRebuild();
        Run(LiftInfoPanels());
        UpdateButton();
    }

    public void ClearCards()
    {
        for (var i = _cards.Count - 1; i >= 0; i--)
        {
            Remove(_cards[i]);
        }

        _cards.Clear();
    }

    public void AddCards(string itemId, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var card = CardTemplate();
            ScrollGrid.AddChild(card.SceneObject);
            card.Initialize(this, itemId);
            card.PriceText?.Text = AANotationNumberFormatter.Default.FormatNumber(PriceOf(itemId));
            _cards.Add(card);
        }
    }

    public void ResetCardStates()
    {
        foreach (var card in _cards)
        {
            card.ResetState();
        }

        UpdateButton();
    }

    public void CardWasChosen(ItemsShopCard card) => RefreshCardStates(card);

    public void RefreshCardStates(ItemsShopCard card)
    {
        foreach (var other in _cards)
        {
            if (other != card)
            {
                other.RefreshState();
            }
        }

        UpdateButton();
    }

    /// <summary>Sums the chosen cards' prices and shows the sum.</summary>
    public void UpdateButton()
    {
        Price = 0;
        foreach (var card in _cards)
        {
            if (card.IsSelected)
            {
                Price += PriceOf(card.ID);
            }
        }

        PriceText.Text = AANotationNumberFormatter.Default.FormatNumber(Price);
    }

    public void OnButtonClicked()
    {
        if (Price > 0)
        {
            FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
        }
        else
        {
            FeedbacksLibrary.SimulateButtonClick();
        }

        if (ShopType == ItemsShopType.Buy)
        {
            OnBuyButtonClicked();
            ResetCardStates();
        }
        else if (ShopType == ItemsShopType.Sell)
        {
            OnSellButtonClicked();
        }

        UpdateButton();
    }

    /// <summary>Pays for the chosen cards and takes their items out of the inventory; equipped ones too.</summary>
    public void OnSellButtonClicked()
    {
        var save = GameSaveData.Instance!;
        save.ChangeCurrency((int)Currency.Money, Price, SellPlacement);
        for (var i = _cards.Count - 1; i >= 0; i--)
        {
            if (_cards[i].IsSelected)
            {
                save.RemoveItem(_cards[i].ID);
                Remove(_cards[i]);
                _cards.RemoveAt(i);
            }
        }
    }

    /// <summary>Buys the chosen offers when the money reaches; the offers stay on the page.</summary>
    public void OnBuyButtonClicked()
    {
        var save = GameSaveData.Instance!;
        if (save.GetMoney() < Price)
        {
            AlertsService.Instance.ShowMessage("", NotEnoughMoneyKey, AlertSeconds);
            return;
        }

        save.ChangeCurrency((int)Currency.Money, -Price, BuyPlacement);
        foreach (var card in _cards)
        {
            if (card.IsSelected)
            {
                save.CollectItem(card.ID, Quests.Conditions.PurchaseAnyInventoryProductTutorialCondition
                    .ItemsShopPlacement);
            }
        }
    }

    /// <summary>What an item sells or buys for on this page; 0 for an item the settings do not price.</summary>
    public int PriceOf(string itemId) => GameSettings.Instance?.GetInventoryItemEconomyDescriptor(itemId) is { } item
        ? ShopType == ItemsShopType.Buy ? item.PriceToBuy : item.PriceToSell
        : 0;

    protected override void OnCreate() => Button.OnClick += OnButtonClicked;

    // Its panel goes back under the card first, so that nothing of it stays behind on the layer.
    private static void Remove(ItemsShopCard card)
    {
        card.InfoRoot.Transform.SetParent(card.Transform, keepWorldPose: false);

        // Off at once, so that the grid lays out the cards that stay before the card has gone.
        card.SceneObject.Active = false;
        card.SceneObject.Destroy();
    }

    private IEnumerator<Wait> LiftInfoPanels()
    {
        yield return Wait.NextFrame;
        foreach (var card in _cards)
        {
            if (card.InfoRoot.Parent != ScrollGridOverlay)
            {
                OverlayPanels.Lift(card.InfoRoot, ScrollGridOverlay);
            }
        }
    }
}
