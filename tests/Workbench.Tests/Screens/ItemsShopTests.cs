/*
 * Sells and buys at the armoury by setting the hero down at its counter, which opens the screen,
 * and then tapping cards, tabs and the page's button. StepUp only places the hero, while
 * StandAtCounter also waits until the screen takes input, so nearly all the tests start from the
 * latter. Results are read from the save's item counts and money and from the cards' states.
 * Prices come from the game's settings through Price, so the sums follow the economy, save for one
 * price text written out.
 */
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Game.Screens.Items;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Screens;

/// <summary>
/// The armoury over the home island of a booted game: stood at, its cards chosen, sold and bought through the
/// pointer as a player would.
/// </summary>
public sealed class ItemsShopTests : IDisposable
{
    private const string Cap = "leather_cap";
    private const string Sword = "golden_sword";
    private readonly BootedGame _game = new();
    /// <summary>
    /// Filled by the save's event, so a test can check the placement an item was collected under,
    /// which the item counts don't tell.
    /// </summary>
    private readonly List<(string Id, string? Placement)> _collected = [];

    public ItemsShopTests()
    {
        // Both equip tutorials are set past their last tap here, before any item is collected or
        // any screen opened.
        Save.FirstEquippedItemTutorialStep = Save.FirstSwordTutorialStep = EquipTutorial.EquipStep + 1;
        Save.InventoryItemCollected += (id, placement) => _collected.Add((id, placement));
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    private Buttons Buttons => _game.Skills.Buttons;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_owned_copy_is_a_card_and_selling_the_chosen_ones_pays_their_sum()
    {
        for (var i = 0; i < 3; i++)
        {
            Save.CollectItem(Cap, placement: null);
        }

        Save.CollectItem(Sword, placement: null);
        Save.EquipItem(InventoryItemType.Weapon, Sword);
        var page = StandAtCounter().Page!;
        Assert.Equal(ItemsShopType.Sell, page.ShopType);
        // Each copy owned has its own card, so three caps and a sword make four, and the equipped
        // sword is offered as well.
        Assert.Equal([Cap, Cap, Cap, Sword], page.Cards.Select(card => card.ID));
        var (cap, sword) = (Price(Cap), Price(Sword));

        Tap(page.Cards[0]);
        Tap(page.Cards[1]);
        // The card tapped last is SelectedInfo and those chosen before it fall back to Selected;
        // both states count towards the price.
        Assert.Equal((ShopCardState.Selected, ShopCardState.SelectedInfo), (page.Cards[0].State, page.Cards[1].State));
        Assert.Equal(2 * cap, page.Price);
        // A second tap takes a card out of the choice: with the cap at 75, the sum goes from 150
        // back to 75.
        Tap(page.Cards[0]);
        Assert.Equal((cap, "75"), (page.Price, page.PriceText.Text));
        Tap(page.Cards[3]);
        Assert.Equal((ShopCardState.Selected, ShopCardState.SelectedInfo), (page.Cards[1].State, page.Cards[3].State));

        var money = Sight.Money;
        Buttons.Tap(page.Button.SceneObject.Require<UiRect>(), "the sell button");
        Assert.Equal(money + cap + sword, Sight.Money);
        // One cap of three and the only sword were still chosen, which leaves two and none; being
        // equipped didn't keep the sword from sale.
        Assert.Equal((2, 0), (Save.GetItemCount(Cap), Save.GetItemCount(Sword)));
        // The page's cards are compared only after a step, which gives it time to drop the sold
        // ones.
        _game.Run.Step();
        Assert.Equal([Cap, Cap], page.Cards.Select(card => card.ID));
        Assert.All(page.Cards, card => Assert.Equal(ShopCardState.Idle, card.State));
    }

    [Fact]
    public void Buying_takes_the_money_when_it_reaches_and_only_then_gives_the_items()
    {
        var screen = StandAtCounter();
        Buttons.Tap(screen.TabButtons[1].Button.SceneObject.Require<UiRect>(), "the Buy tab");
        // Taken after the tab is tapped, since Page gives the page of the tab now open.
        var page = screen.Page!;
        Assert.Equal(ItemsShopType.Buy, page.ShopType);
        Assert.Equal(6, page.Cards.Count);
        var offer = page.Cards[0];
        // ChangeMoney adds a difference, so this leaves the hero one short of the price: with 120
        // in hand and a price of 500 it adds 379, making 499.
        Save.ChangeMoney(Price(offer.ID, ItemsShopType.Buy) - 1 - Sight.Money, placement: null);

        Tap(offer);
        Buttons.Tap(page.Button.SceneObject.Require<UiRect>(), "the buy button");
        Assert.Contains(((CommonAlertsService)AlertsService.Instance).ActiveAlerts,
            alert => alert is CommonAlert { LocalizedText.Key: ItemsShopPage.NotEnoughMoneyKey });
        // The refused purchase also clears the choice, which is why the card is tapped again
        // before the second try.
        Assert.Equal((0, ShopCardState.Idle), (Save.GetItemCount(offer.ID), offer.State));

        // The one coin that was missing makes the money equal to the price, so the purchase must
        // go through and leave exactly 0.
        Save.ChangeMoney(1, placement: null);
        Tap(offer);
        Buttons.Tap(page.Button.SceneObject.Require<UiRect>(), "the buy button");
        Assert.Equal((0, 1), (Sight.Money, Save.GetItemCount(offer.ID)));
        Assert.Equal((offer.ID, "ItemsShop"), _collected.Last());
        // The same card object is still in place, so buying doesn't rebuild the page.
        Assert.Same(offer, page.Cards[0]);

        // Back to the same tab makes nothing anew; another tab and back does.
        Buttons.Tap(screen.TabButtons[1].Button.SceneObject.Require<UiRect>(), "the Buy tab");
        Assert.Same(offer, page.Cards[0]);
        Buttons.Tap(screen.TabButtons[0].Button.SceneObject.Require<UiRect>(), "the Sell tab");
        // Nothing else was ever collected here, so the Sell page lists the bought item alone.
        Assert.Equal([offer.ID], screen.Page!.Cards.Select(card => card.ID));
    }

    [Fact]
    public void The_back_key_closes_the_shop_while_it_is_still_coming_in()
    {
        StepUp();
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<ItemsShopScreen>() is not null, 3, "the armoury to open");
        // Makes sure the screen is still coming in; if it already took input, the key press below
        // would test an ordinary close.
        Assert.False(UIScreenLayout.FindScreen<ItemsShopScreen>()!.CanvasGroup.Interactable);

        _game.Skills.Hand.Escape();
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<ItemsShopScreen>() is null, 2, "the armoury to close");
    }

    // Set down at the counter: the autoplayer's walk declines the armoury's screen when it comes up on the way, as a
    // player passing by would.
    private void StepUp()
    {
        Sight.Player.Transform.Position = LevelItemsShop.Counter;
        // The position is only set above; the game needs a step to notice the hero at the counter.
        _game.Run.Step();
    }

    private ItemsShopScreen StandAtCounter()
    {
        StepUp();
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<ItemsShopScreen>() is { CanvasGroup.Interactable: true },
            3, "the armoury to open");
        _game.Run.Step();
        return UIScreenLayout.FindScreen<ItemsShopScreen>()!;
    }

    private void Tap(ItemsShopCard card) => Buttons.Tap(card.SceneObject.Require<UiRect>(), $"the card of {card.ID}");

    /// <summary>
    /// An id without an economy entry gives 0 instead of failing, and the selling price is the one
    /// given unless Buy is asked for.
    /// </summary>
    private static int Price(string id, ItemsShopType page = ItemsShopType.Sell) =>
        Game.Core.Settings.GameSettings.Instance!.GetInventoryItemEconomyDescriptor(id) is { } item
            ? page == ItemsShopType.Buy ? item.PriceToBuy : item.PriceToSell
            : 0;
}
