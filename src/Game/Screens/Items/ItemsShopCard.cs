using System.Globalization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Game.Screens.Items;

/// <summary>
/// One item on a page of the items shop: its icon, tier and main bonus. A tap chooses it and opens its info panel;
/// a second tap lets it go. The panel's info button opens the item screen.
/// </summary>
public sealed class ItemsShopCard : Component
{
    private IInventoryShopManager? _inventoryManager;
    private ShopCardState _state = ShopCardState.None;

    public required UiImage Icon { get; init; }

    /// <summary>The icon again, in the info panel.</summary>
    public UiImage? IconInfo { get; init; }

    /// <summary>The item's tier.</summary>
    public required UiText IconTextPlaceholder { get; init; }

    public required UiImage Back { get; init; }

    public IPainting? DefaultBack { get; init; }

    public IPainting? ActiveBack { get; init; }

    public required HeroAbilitySummary Summary { get; init; }

    /// <summary>What the item sells or buys for on its page.</summary>
    public UiText? PriceText { get; init; }

    public required PlumoButton Button { get; init; }

    public required PlumoButton InfoButton { get; init; }

    /// <summary>The card's info panel, which the page lifts above the other cards.</summary>
    public required SceneObject InfoRoot { get; init; }

    /// <summary>What shows while the panel is open.</summary>
    public required SceneObject InfoBack { get; init; }

    /// <summary>The item's id; setting it also looks up its slot.</summary>
    public string ID
    {
        get;
        private set
        {
            field = value;
            Type = GameSettings.Instance?.GetInventoryItemType(value) ?? InventoryItemType.None;
        }
    } = "";

    public InventoryItemType Type { get; private set; } = InventoryItemType.None;

    public bool IsSelected => _state is ShopCardState.Selected or ShopCardState.SelectedInfo;

    public ShopCardState State
    {
        get => _state;
        set
        {
            if (_state == value)
            {
                return;
            }

            _state = value;
            InfoBack.Active = value == ShopCardState.SelectedInfo;
            if (value == ShopCardState.Idle)
            {
                Back.Painting = DefaultBack;
            }
            else if (value == ShopCardState.Selected)
            {
                Back.Painting = ActiveBack;
            }
        }
    }

    public void Initialize(IInventoryShopManager manager, string id)
    {
        _inventoryManager = manager;
        var settings = GameSettings.Instance;
        Icon.Sprite = settings?.GetInventoryItemContentDescriptor(id)?.Icon;
        IconInfo?.Sprite = Icon.Sprite;
        ID = id;
        if (ItemBoosts.Economy(id) is { Boosts.Count: > 0 } economy)
        {
            IconTextPlaceholder.Text = economy.Tier.ToString(CultureInfo.InvariantCulture);
            Summary.Initialize(ItemBoosts.Types(id));
        }

        State = ShopCardState.Idle;
        UpdateSummary();
    }

    public void UpdateView() => UpdateSummary();

    public void UpdateSummary()
    {
        if (ItemBoosts.SummaryValue(ID) is { } value)
        {
            Summary.UpdateView(value);
        }
    }

    /// <summary>Lets a chosen card go, or chooses a free one and opens its panel.</summary>
    public void ButtonPressed()
    {
        State = IsSelected ? ShopCardState.Idle : ShopCardState.SelectedInfo;
        _inventoryManager?.RefreshCardStates(this);
    }

    public void ResetState() => State = ShopCardState.Idle;

    /// <summary>An open panel closes; the card stays chosen.</summary>
    public void RefreshState()
    {
        if (State == ShopCardState.SelectedInfo)
        {
            State = ShopCardState.Selected;
        }
    }

    public void DropPressedState() => RefreshState();

    /// <summary>Opens the item screen; the card's panel closes when it has gone.</summary>
    public void InfoInventory() =>
        HeroInfoScreen.Show(new HeroInfoScreen.Parameters { CollectedItemId = ID }, _ =>
        {
            if (IsAlive)
            {
                RefreshState();
            }
        });

    protected override void OnCreate()
    {
        InfoButton.OnClick += InfoInventory;
        Button.OnClick += ButtonPressed;
    }
}
