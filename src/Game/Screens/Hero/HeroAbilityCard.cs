using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// An owned item on the hero screen. Tapped, it opens its info panel with an equip button and an info button; it
/// is lit while its item is equipped. A card without an id is an empty filler of the grid.
/// </summary>
public sealed class HeroAbilityCard : Component
{
    private IInventoryManager? _inventoryManager;
    private CardState _state = CardState.None;

    public required UiImage Icon { get; init; }

    public SceneObject? IconBack { get; init; }

    /// <summary>The item's id, written where it has no icon.</summary>
    public UiText? IconTextPlaceholder { get; init; }

    /// <summary>The icon again, in the info panel.</summary>
    public UiImage? IconInfo { get; init; }

    public required UiImage Back { get; init; }

    public IPainting? DefaultBack { get; init; }

    /// <summary>The back while the item is equipped.</summary>
    public IPainting? ActiveBack { get; init; }

    public required HeroAbilitySummary Summary { get; init; }

    public SceneObject? NewBadge { get; init; }

    public required PlumoButton Button { get; init; }

    /// <summary>The info panel, shown while the card is pressed.</summary>
    public required SceneObject InfoBack { get; init; }

    /// <summary>What holds the info panel, which the screen lifts above the other cards; the panel itself if none.</summary>
    public SceneObject? InfoRoot { get; init; }

    public required PlumoButton InfoButton { get; init; }

    /// <summary>Equips the card's item.</summary>
    public required PlumoButton GetButton { get; init; }

    /// <summary>The item's id; setting it also looks up its slot.</summary>
    public string? ID
    {
        get;
        private set
        {
            field = value;
            Type = string.IsNullOrEmpty(value)
                ? InventoryItemType.None
                : GameSettings.Instance?.GetInventoryItemType(value) ?? InventoryItemType.None;
        }
    }

    public InventoryItemType Type { get; private set; } = InventoryItemType.None;

    public bool IsEmpty { get; private set; }

    public CardState State
    {
        get => _state;
        set
        {
            if (_state == value)
            {
                return;
            }

            _state = value;
            InfoBack.Active = value == CardState.Pressed;
            if (value == CardState.Idle)
            {
                Back.Painting = DefaultBack;
            }
            else if (value == CardState.Selected)
            {
                Back.Painting = ActiveBack;
            }
        }
    }

    /// <summary>Fills the card with an item, or leaves it an empty filler when the id is blank.</summary>
    public void Initialize(IInventoryManager manager, string? id, bool isNew)
    {
        _inventoryManager = manager;
        IsEmpty = string.IsNullOrWhiteSpace(id);
        Icon.SceneObject.Active = !IsEmpty;
        Summary.SceneObject.Active = !IsEmpty;
        IconBack?.Active = !IsEmpty;
        Button.Interactable = !IsEmpty;
        if (IsEmpty)
        {
            return;
        }

        if (GameSettings.Instance?.GetInventoryItemContentDescriptor(id!) is { } content)
        {
            Icon.Sprite = content.Icon;
        }

        IconTextPlaceholder?.Text = Icon.Sprite is not null ? "" : id!;
        IconInfo?.Sprite = Icon.Sprite;
        NewBadge?.Active = isNew;
        ID = id;
        if (ItemBoosts.Types(id) is { } types)
        {
            Summary.Initialize(types);
        }

        RefreshState();
        UpdateSummary();
    }

    /// <summary>Lit while the item is equipped in any slot, plain otherwise; an open panel closes.</summary>
    public void RefreshState()
    {
        var equipped = GameSaveData.Instance?.GetEquippedItems().Values.Contains(ID) == true;
        State = equipped ? CardState.Selected : CardState.Idle;
    }

    public void DropPressedState() => RefreshState();

    public void UpdateView() => UpdateSummary();

    public void UpdateSummary()
    {
        if (ItemBoosts.SummaryValue(ID) is { } value)
        {
            Summary.UpdateView(value);
        }
    }

    /// <summary>Opens the card's panel, closes every other, and leads the equip tutorial to the equip button.</summary>
    public void ButtonPressed()
    {
        State = CardState.Pressed;
        _inventoryManager?.RefreshCardStates(this);
        NewBadge?.Active = false;
        if (EquipTutorial.Advance(EquipTutorial.GetButtonStep))
        {
            ShowGetButtonTutorial();
        }
    }

    public void ShowGetButtonTutorial() => EquipTutorial.PointAt(GetButton.Transform);

    /// <summary>Equips the item in its slot, and ends the equip tutorial when it was waiting for this.</summary>
    public void GetInventory()
    {
        if (ID is not { } id)
        {
            return;
        }

        FeedbacksLibrary.Instance?.EquipItem?.Play();
        GameSaveData.Instance?.EquipItem(Type, id);
        RefreshState();
        _inventoryManager?.CardWasChosen(this);
        if (EquipTutorial.IsAt(EquipTutorial.EquipStep))
        {
            EquipTutorial.HideAll();
            EquipTutorial.Advance(EquipTutorial.EquipStep);
        }
    }

    /// <summary>Opens the item screen, whose button equips the item.</summary>
    public void InfoInventory()
    {
        RefreshState();
        _inventoryManager?.RefreshCardStates(this);
        HeroInfoScreen.Show(new HeroInfoScreen.Parameters { CollectedItemId = ID ?? "", IsHeroScreen = true },
            result =>
            {
                if (result?.Collected == true && IsAlive)
                {
                    GetInventory();
                }
            });
    }

    protected override void OnCreate()
    {
        GetButton.OnClick += GetInventory;
        InfoButton.OnClick += InfoInventory;
        Button.OnClick += ButtonPressed;
    }
}
